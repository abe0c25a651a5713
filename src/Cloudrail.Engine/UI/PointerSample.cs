using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// One pointer (the mouse or a finger) as it is this frame: a stable id while it exists, its
/// position in screen pixels (origin bottom-left, y up) and whether it is pressed.
/// </summary>
public readonly record struct PointerSample(int Id, Vector2 ScreenPosition, bool IsDown);
