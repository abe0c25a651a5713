namespace Cloudrail.Engine;

/// <summary>
/// An event with no argument: handlers run in subscription order. Subscribing or leaving
/// during a raise takes effect from the next raise. Template copies start with no handlers.
/// += and -= work on an ordinary field or variable (C# does not allow them on a readonly one).
/// </summary>
[NotCopied]
public sealed class GameEvent
{
    private HandlerList<Action> handlers;

    /// <summary>How many subscriptions there are.</summary>
    public int Count => handlers.Count;

    public void Add(Action handler) => handlers.Add(handler);

    /// <summary>Drops the latest subscription of this handler; false when it was not subscribed.</summary>
    public bool Remove(Action handler) => handlers.Remove(handler);

    public void operator +=(Action handler) => Add(handler);

    public void operator -=(Action handler) => Remove(handler);

    /// <summary>Calls every handler subscribed when the raise starts, in subscription order.</summary>
    public void Raise()
    {
        var current = handlers.Snapshot;
        for (int i = 0; i < current.Length; i++) current[i]();
    }
}
