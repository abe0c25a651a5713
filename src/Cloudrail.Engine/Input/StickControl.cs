using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A thumbstick, -1..1 on each axis, up positive. A radial dead zone hides the wobble of a stick
/// at rest and rescales the rest of the travel so full deflection still reads 1.
/// </summary>
public sealed class StickControl : Vector2Control
{
    private float deadZoneMin = 0.15f;
    private float deadZoneMax = 0.95f;

    internal StickControl(InputDevice device, string name) : base(device, name, -1f, 1f) { }

    /// <summary>Deflection (0..1 of full travel) below which the stick reads as centred; 0..DeadZoneMax.</summary>
    public float DeadZoneMin
    {
        get => deadZoneMin;
        set => deadZoneMin = value >= 0f && value < deadZoneMax ? value : throw new ArgumentOutOfRangeException(nameof(DeadZoneMin), value, "The inner dead zone is 0 up to the outer one.");
    }

    /// <summary>Deflection (0..1 of full travel) from which the stick reads as full; DeadZoneMin..1.</summary>
    public float DeadZoneMax
    {
        get => deadZoneMax;
        set => deadZoneMax = value > deadZoneMin && value <= 1f ? value : throw new ArgumentOutOfRangeException(nameof(DeadZoneMax), value, "The outer dead zone is above the inner one, up to 1.");
    }

    internal override void Commit()
    {
        base.Commit();
        var raw = Value;
        float length = raw.Length();
        float scaled = length <= deadZoneMin ? 0f : (MathF.Min(length, deadZoneMax) - deadZoneMin) / (deadZoneMax - deadZoneMin);
        X.OverrideValue(length > 0f ? raw.X / length * scaled : 0f);
        Y.OverrideValue(length > 0f ? raw.Y / length * scaled : 0f);
    }
}
