namespace Cloudrail.Engine;

/// <summary>
/// Turns a held direction into focus moves: one at once, then, after a pause, one every
/// interval while it stays held. Counted in real seconds, so a paused game's menu still moves.
/// </summary>
internal sealed class NavigationRepeat
{
    /// <summary>Seconds a direction is held before it repeats.</summary>
    public const float Delay = 0.4f;

    /// <summary>Seconds between repeats.</summary>
    public const float Interval = 0.12f;

    private MoveDirection? held;
    private float untilNext;

    /// <summary>The move this frame for the direction held now (null for none), or null.</summary>
    public MoveDirection? Step(MoveDirection? direction, float seconds)
    {
        if (direction != held)
        {
            held = direction;
            untilNext = Delay;
            return direction;
        }
        if (direction is null) return null;
        untilNext -= seconds;
        if (untilNext > 0f) return null;
        untilNext += Interval;
        return direction;
    }
}
