namespace Cloudrail.Engine;

/// <summary>
/// The UI of one running engine: its canvases in draw order, the window size they fit, the
/// pointers fed to it, and the event system that turns those pointers into pointer events for
/// the top-most element under each one. Game code reaches it as <see cref="EventSystem.Current"/>.
/// </summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> canvases = new(8);
    private int enableCount;
    private float dragThreshold = 10f;

    public UiSystem(Display display)
    {
        Display = display;
        display.Changed += FitAll;
    }

    /// <summary>The window size the canvases fit.</summary>
    public Display Display { get; }

    /// <summary>
    /// Enabled canvases, bottom first (the order they draw in). Within a canvas the painter walks
    /// the hierarchy depth first in sibling order, skipping inactive objects and disabled graphics,
    /// draws each graphic in <see cref="Graphic.DrawColor"/>, and clips the descendants of a
    /// clipping <see cref="ScrollRect"/> to its viewport.
    /// </summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The pointers the host passes to <see cref="ProcessPointers"/> each frame.</summary>
    public PointerFeed Pointers { get; } = new();

    /// <summary>
    /// Screen pixels a pressed pointer must move from where it went down before a drag starts,
    /// 0..100; a press that moves this far is no longer a click.
    /// </summary>
    public float DragThreshold
    {
        get => dragThreshold;
        set => dragThreshold = value is >= 0f and <= 100f ? value : throw new ArgumentOutOfRangeException(nameof(DragThreshold), value, "The drag threshold is 0..100 pixels.");
    }

    internal void Register(Canvas canvas)
    {
        canvas.EnableSequence = enableCount++;
        canvases.Add(canvas);
        canvas.Fit(Display);
        SortCanvases();
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void SortCanvases() => canvases.Sort(static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.EnableSequence.CompareTo(b.EnableSequence));

    private void FitAll()
    {
        for (int i = 0; i < canvases.Count; i++) canvases[i].Fit(Display);
    }
}
