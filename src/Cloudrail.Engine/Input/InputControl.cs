using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// One control of a device (a key, a stick, a stick's axis, a touch's position), addressed by
/// its path <c>&lt;Layout&gt;/name</c>. Backends and scripts write raw state into controls
/// before the frame; the input update commits it, so every reader sees one value per frame.
/// </summary>
public abstract class InputControl
{
    private string? path;

    protected InputControl(InputDevice device, string name)
    {
        Device = device;
        Name = name;
    }

    /// <summary>The device this control belongs to.</summary>
    public InputDevice Device { get; }

    /// <summary>The control's path within its device ("w", "leftStick/x", "touch3/delta").</summary>
    public string Name { get; }

    /// <summary>The full path, for example "&lt;Gamepad&gt;/leftStick/x".</summary>
    public string Path => path ??= $"<{Device.Layout}>/{Name}";

    /// <summary>True for controls whose value is two floats (sticks, positions, deltas).</summary>
    public abstract bool IsVector { get; }

    /// <summary>The committed value as two floats; a single float reads as (value, 0).</summary>
    public abstract Vector2 ReadVector();

    /// <summary>The committed value as one float; a vector reads as its length.</summary>
    public abstract float ReadFloat();

    /// <summary>How far the control is from rest: the absolute value, or the vector's length.</summary>
    public float Magnitude => IsVector ? ReadVector().Length() : MathF.Abs(ReadFloat());

    /// <summary>Writes a raw value as a backend or a script would; a float control takes x.</summary>
    public abstract void WriteVector(Vector2 value);

    /// <summary>Puts the control back to rest at once, with no edge (device removed or reset).</summary>
    internal abstract void Reset();

    public override string ToString() => Path;
}
