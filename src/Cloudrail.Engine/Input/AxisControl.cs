using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A control with one float: a stick axis, a trigger, a coordinate. Raw writes land in
/// <see cref="Write"/>; the committed <see cref="Value"/> changes only at the input update.
/// </summary>
public class AxisControl : InputControl
{
    private float raw;
    private float peak;

    internal AxisControl(InputDevice device, string name, float min = float.NegativeInfinity, float max = float.PositiveInfinity, bool accumulates = false)
        : base(device, name)
    {
        Min = min;
        Max = max;
        Accumulates = accumulates;
    }

    /// <summary>Lowest value the control takes; writes below it are clamped.</summary>
    public float Min { get; }

    /// <summary>Highest value the control takes; writes above it are clamped.</summary>
    public float Max { get; }

    /// <summary>True for movement controls (deltas, scroll): writes add up and the value lasts one update.</summary>
    public bool Accumulates { get; }

    /// <summary>The value for this frame.</summary>
    public float Value { get; private set; }

    /// <summary>The value of the previous frame.</summary>
    public float PreviousValue { get; private set; }

    public override bool IsVector => false;

    public override Vector2 ReadVector() => new(Value, 0f);

    public override float ReadFloat() => Value;

    public override void WriteVector(Vector2 value) => Write(value.X);

    /// <summary>Writes a raw value (clamped to Min..Max); a movement control adds it to this update's total.</summary>
    public void Write(float value)
    {
        if (float.IsNaN(value)) return;
        if (Accumulates) { raw += value; return; }
        raw = Math.Clamp(value, Min, Max);
        if (MathF.Abs(raw) > MathF.Abs(peak)) peak = raw;
    }

    /// <summary>
    /// Takes the raw value as this frame's value. A control that left rest and came back between
    /// two updates (a tap shorter than a frame, an on-screen press and release in one frame)
    /// still shows its peak for one frame, so no press is lost.
    /// </summary>
    internal void Commit()
    {
        float next = raw;
        if (Accumulates) raw = 0f;
        else if (next == 0f && Value == 0f && peak != 0f) next = peak;
        peak = 0f;
        SetValue(next);
    }

    /// <summary>Sets this frame's value directly (derived controls: dead zones, touch state).</summary>
    internal void SetValue(float value)
    {
        PreviousValue = Value;
        Value = value;
    }

    /// <summary>Replaces this frame's value after the commit, keeping the previous one (dead zones).</summary>
    internal void OverrideValue(float value) => Value = value;

    internal override void Reset()
    {
        raw = peak = 0f;
        Value = PreviousValue = 0f;
    }
}
