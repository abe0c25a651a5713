namespace Cloudrail.Raylib;

/// <summary>The gamepad buttons a reading carries, in the standard (Xbox) layout.</summary>
internal enum PadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder,
    LeftTrigger, RightTrigger,
    LeftStick, RightStick,
    Start, Select,
    DpadUp, DpadDown, DpadLeft, DpadRight,
}
