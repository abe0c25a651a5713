/*
 * Four ButtonControls hold all the state, and the vector and float are worked out from their
 * committed values at each read. Writes reach only the buttons' raw values, so they show after the
 * next Commit.
 */
using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>A gamepad's direction pad: four buttons, and as a vector right minus left, up minus down.</summary>
public sealed class DpadControl : InputControl
{
    internal DpadControl(InputDevice device, string name) : base(device, name)
    {
        Up = new ButtonControl(device, name + "/up");
        Down = new ButtonControl(device, name + "/down");
        Left = new ButtonControl(device, name + "/left");
        Right = new ButtonControl(device, name + "/right");
    }

    public ButtonControl Up { get; }
    public ButtonControl Down { get; }
    public ButtonControl Left { get; }
    public ButtonControl Right { get; }

    public override bool IsVector => true;

    /// <summary>
    /// Opposite buttons held together cancel out: left and right both at 1 give X = 0.
    /// </summary>
    public override Vector2 ReadVector() => new(Right.Value - Left.Value, Up.Value - Down.Value);

    public override float ReadFloat() => ReadVector().Length();

    /// <summary>Presses the buttons the vector points to (each axis beyond half way).</summary>
    public override void WriteVector(Vector2 value)
    {
        // All four are written each time, so (0.7, -0.2) presses right and releases the other
        // three.
        Right.Write(value.X >= ButtonControl.PressPoint ? 1f : 0f);
        Left.Write(value.X <= -ButtonControl.PressPoint ? 1f : 0f);
        Up.Write(value.Y >= ButtonControl.PressPoint ? 1f : 0f);
        Down.Write(value.Y <= -ButtonControl.PressPoint ? 1f : 0f);
    }

    /// <summary>
    /// Call once per update: a second commit would copy Value into PreviousValue and hide a fresh
    /// press from WasPressedThisFrame.
    /// </summary>
    internal void Commit()
    {
        Up.Commit();
        Down.Commit();
        Left.Commit();
        Right.Commit();
    }

    internal override void Reset()
    {
        Up.Reset();
        Down.Reset();
        Left.Reset();
        Right.Reset();
    }
}
