using System.Numerics;

namespace Cloudrail.Raylib;

/// <summary>One gamepad slot as the platform reports it, before any conversion.</summary>
internal sealed class PadReading
{
    public static readonly int ButtonCount = Enum.GetValues<PadButton>().Length;

    /// <summary>A pad is plugged into the slot.</summary>
    public bool Connected;

    /// <summary>The pad's name, read when it connects.</summary>
    public string Name = "";

    /// <summary>Indexed by <see cref="PadButton"/>.</summary>
    public readonly bool[] Buttons = new bool[ButtonCount];

    /// <summary>Sticks, -1..1 per axis, down positive as the platform gives them.</summary>
    public Vector2 LeftStick, RightStick;

    /// <summary>Analog triggers, -1 released .. 1 fully pulled.</summary>
    public float LeftTrigger = -1f, RightTrigger = -1f;

    /// <summary>Back to a pad at rest.</summary>
    public void Rest()
    {
        Array.Clear(Buttons);
        LeftStick = RightStick = Vector2.Zero;
        LeftTrigger = RightTrigger = -1f;
    }

    public void CopyFrom(PadReading other)
    {
        Connected = other.Connected;
        Name = other.Name;
        Array.Copy(other.Buttons, Buttons, ButtonCount);
        LeftStick = other.LeftStick;
        RightStick = other.RightStick;
        LeftTrigger = other.LeftTrigger;
        RightTrigger = other.RightTrigger;
    }
}
