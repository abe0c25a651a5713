using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>Two floats with an axis control each ("x", "y"): positions, movement, sticks.</summary>
public class Vector2Control : InputControl
{
    internal Vector2Control(InputDevice device, string name, float min = float.NegativeInfinity, float max = float.PositiveInfinity, bool accumulates = false)
        : base(device, name)
    {
        X = new AxisControl(device, name + "/x", min, max, accumulates);
        Y = new AxisControl(device, name + "/y", min, max, accumulates);
    }

    /// <summary>The horizontal part, path "name/x".</summary>
    public AxisControl X { get; }

    /// <summary>The vertical part (up is positive), path "name/y".</summary>
    public AxisControl Y { get; }

    /// <summary>The value for this frame.</summary>
    public Vector2 Value => new(X.Value, Y.Value);

    public override bool IsVector => true;

    public override Vector2 ReadVector() => Value;

    public override float ReadFloat() => Value.Length();

    /// <summary>Writes both parts; a movement control adds them to this update's total.</summary>
    public override void WriteVector(Vector2 value)
    {
        X.Write(value.X);
        Y.Write(value.Y);
    }

    internal virtual void Commit()
    {
        X.Commit();
        Y.Commit();
    }

    /// <summary>Sets this frame's value directly (derived controls).</summary>
    internal void SetValue(Vector2 value)
    {
        X.SetValue(value.X);
        Y.SetValue(value.Y);
    }

    internal override void Reset()
    {
        X.Reset();
        Y.Reset();
    }
}
