namespace Cloudrail.Engine;

/// <summary>A focusable component that uses some directions itself (a slider takes left and right) instead of passing the focus on.</summary>
public interface IMoveHandler
{
    /// <summary>Runs in frame step 1 when the focus would move, and on each repeat; true keeps the focus here.</summary>
    bool OnMove(MoveDirection direction);
}
