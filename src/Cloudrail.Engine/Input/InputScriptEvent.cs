using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// One scripted input event: at the start of <see cref="Frame"/> (the engine's frame count, the
/// first frame is 0) the command acts on the control at <see cref="Path"/>, or on the touch slot
/// <see cref="Slot"/> for touch commands (<see cref="Path"/> is then "&lt;Touchscreen&gt;").
/// </summary>
public readonly record struct InputScriptEvent(int Frame, InputScriptCommand Command, string Path, Vector2 Value, int Slot, int Line);
