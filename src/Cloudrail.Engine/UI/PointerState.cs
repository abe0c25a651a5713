namespace Cloudrail.Engine;

/// <summary>The event system's memory of one pointer between frames.</summary>
internal sealed class PointerState(UiSystem system)
{
    public readonly PointerEventData Data = new(system);

    /// <summary>The hovered element and its ancestors, deepest first.</summary>
    public List<GameObject> Hovered = new(16);

    /// <summary>Scratch for the next hover chain; swapped with <see cref="Hovered"/>.</summary>
    public List<GameObject> NextHovered = new(16);

    public int Id;
    public bool IsDown;
    public bool HasPosition;
    public bool Seen;

    public void Reset(int id)
    {
        Id = id;
        IsDown = false;
        HasPosition = false;
        Seen = false;
        Hovered.Clear();
        NextHovered.Clear();
        Data.Reset(id);
    }

    public void SwapHoverChains() => (Hovered, NextHovered) = (NextHovered, Hovered);
}
