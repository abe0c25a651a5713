namespace Cloudrail.Engine;

/// <summary>
/// A key or button: 0 released, 1 pressed; triggers give the values between. It counts as
/// pressed from <see cref="PressPoint"/> up.
/// </summary>
public sealed class ButtonControl : AxisControl
{
    /// <summary>Value from which a button counts as pressed.</summary>
    public const float PressPoint = 0.5f;

    internal ButtonControl(InputDevice device, string name) : base(device, name, 0f, 1f) { }

    /// <summary>Held this frame.</summary>
    public bool IsPressed => Value >= PressPoint;

    /// <summary>Went down this frame; holding it does not repeat.</summary>
    public bool WasPressedThisFrame => IsPressed && PreviousValue < PressPoint;

    /// <summary>Came up this frame.</summary>
    public bool WasReleasedThisFrame => !IsPressed && PreviousValue >= PressPoint;
}
