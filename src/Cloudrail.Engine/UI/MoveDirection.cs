namespace Cloudrail.Engine;

/// <summary>A direction the focus moves in.</summary>
public enum MoveDirection
{
    Up,
    Down,
    Left,
    Right,
}
