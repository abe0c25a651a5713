using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Hardening.Soak;

/// <summary>
/// A gamepad the soak takes over when a run is to end: the autopilot is switched off, which hands
/// the car back to the player's input, and the pad steers it off the road at full throttle.
/// </summary>
internal sealed class SoakPad
{
    private readonly Gamepad pad;

    public SoakPad(InputSystem input)
    {
        pad = input.AddGamepad("Soak driver");
        pad.LeftStick.DeadZoneMin = 0f;
        pad.LeftStick.DeadZoneMax = 1f;
    }

    /// <summary>Full throttle and full right: off the road and down, to end a run.</summary>
    public void LeaveRoad()
    {
        pad.LeftStick.WriteVector(Vector2.UnitX);
        pad.RightTrigger.Write(1f);
    }

    /// <summary>Hands off the controls (between runs).</summary>
    public void Release()
    {
        pad.LeftStick.WriteVector(Vector2.Zero);
        pad.RightTrigger.Write(0f);
        pad.LeftTrigger.Write(0f);
    }
}
