namespace Cloudrail.Engine;

/// <summary>
/// A list of callbacks a button raises, wired by scene builders. A method of a scene component
/// (<c>OnClick.AddListener(menu.LoadLevel1)</c>) follows template copies: the copy calls the
/// copied component. Other callbacks (lambdas) stay with the original and are not copied.
/// Listeners run in the order they were added; a listener on a destroyed component is skipped.
/// </summary>
public sealed class UiEvent
{
    private UiListener[] listeners = [];

    /// <summary>Number of listeners.</summary>
    public int Count => listeners.Length;

    /// <summary>Adds a callback at the end of the list.</summary>
    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var grown = new UiListener[listeners.Length + 1];
        listeners.CopyTo(grown, 0);
        grown[^1] = new UiListener(listener);
        listeners = grown;
    }

    /// <summary>Removes the first listener equal to this callback (same target and method).</summary>
    public bool RemoveListener(Action listener)
    {
        int index = Array.FindIndex(listeners, l => l.Matches(listener));
        if (index < 0) return false;
        var shrunk = new UiListener[listeners.Length - 1];
        Array.Copy(listeners, 0, shrunk, 0, index);
        Array.Copy(listeners, index + 1, shrunk, index, shrunk.Length - index);
        listeners = shrunk;
        return true;
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners = [];

    /// <summary>Calls the listeners in order; changes made meanwhile apply from the next call.</summary>
    public void Invoke()
    {
        var current = listeners;
        for (int i = 0; i < current.Length; i++) current[i].Invoke();
    }
}
