namespace Cloudrail.Engine;

/// <summary>
/// Copy-on-write array of handlers: adding or removing builds a new array, so a raise that
/// walks the old one is never disturbed and raising allocates nothing.
/// </summary>
internal struct HandlerList<T> where T : Delegate
{
    private T[]? handlers;

    public readonly T[] Snapshot => handlers ?? [];

    public readonly int Count => handlers?.Length ?? 0;

    public void Add(T handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        var old = Snapshot;
        var next = new T[old.Length + 1];
        old.CopyTo(next, 0);
        next[^1] = handler;
        handlers = next;
    }

    /// <summary>Removes the latest subscription equal to the handler; false when there is none.</summary>
    public bool Remove(T handler)
    {
        var old = Snapshot;
        int index = Array.LastIndexOf(old, handler);
        if (index < 0) return false;
        var next = new T[old.Length - 1];
        Array.Copy(old, 0, next, 0, index);
        Array.Copy(old, index + 1, next, index, old.Length - index - 1);
        handlers = next;
        return true;
    }
}
