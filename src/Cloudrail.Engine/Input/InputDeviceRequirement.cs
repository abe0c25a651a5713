namespace Cloudrail.Engine;

/// <summary>A device a control scheme asks for, by device path ("&lt;Gamepad&gt;"); optional, or an alternative to the one before it.</summary>
public readonly record struct InputDeviceRequirement(string ControlPath, bool IsOptional, bool IsOr);
