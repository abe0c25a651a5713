using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class UiSystem
{
    private readonly List<Selectable> selectables = new(32);
    private Selectable? focused;

    /// <summary>
    /// The element with the keyboard and gamepad focus, or null. The focus lives on the top-most
    /// canvas that has something to focus, so a dialog on a higher canvas takes it from the screen
    /// below and gives it back when it closes. When the focused element goes away the first one in
    /// reading order (top row first, left to right) takes over.
    /// </summary>
    public Selectable? Focused => focused;

    /// <summary>Gives the focus to an element that can take it; false (and no change) otherwise.</summary>
    public bool SetFocus(Selectable? target)
    {
        if (target is not null && !target.CanFocus) return false;
        if (target == focused) return true;
        var old = focused;
        focused = target;
        if (old.Exists()) old.OnFocusChanged();
        if (target.Exists()) target.OnFocusChanged();
        return true;
    }

    internal void Register(Selectable selectable) => selectables.Add(selectable);

    internal void Unregister(Selectable selectable)
    {
        selectables.Remove(selectable);
        if (focused == selectable) focused = null;
    }

    /// <summary>A pointer came over an element: it takes the focus unless a higher canvas holds it.</summary>
    internal void FocusFromPointer(Selectable selectable)
    {
        if (selectable.CanFocus && CanvasOrder(selectable.Canvas) >= CanvasOrder(FocusLayer())) SetFocus(selectable);
    }

    /// <summary>Keeps the focus on something that can take it, on the top-most canvas that has one.</summary>
    private void RefreshFocus()
    {
        var layer = FocusLayer();
        if (focused is not null && focused.CanFocus && focused.Canvas == layer) return;
        SetFocus(layer is null ? null : FirstInReadingOrder(layer));
    }

    private Canvas? FocusLayer()
    {
        Canvas? top = null;
        int topOrder = -1;
        for (int i = 0; i < selectables.Count; i++)
        {
            if (!selectables[i].CanFocus) continue;
            var canvas = selectables[i].Canvas;
            int order = CanvasOrder(canvas);
            if (order > topOrder) (top, topOrder) = (canvas, order);
        }
        return top;
    }

    private int CanvasOrder(Canvas? canvas) => canvas is null ? -1 : canvases.IndexOf(canvas);

    /// <summary>The neighbour set for the direction when it can take the focus, else the best one that way by position.</summary>
    private Selectable? NeighbourOf(Selectable from, MoveDirection direction)
    {
        if (from.NeighbourTo(direction) is { CanFocus: true } set) return set;
        var way = direction switch
        {
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            MoveDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var rect = ((RectTransform)from.Transform).WorldRect;
        // From the middle of the edge facing that way, so wide and narrow neighbours compare fairly.
        var origin = rect.Center + way * rect.Size * 0.5f;
        var canvas = from.Canvas;
        Selectable? best = null;
        float bestScore = 0f;
        for (int i = 0; i < selectables.Count; i++)
        {
            var candidate = selectables[i];
            if (candidate == from || !candidate.CanFocus || candidate.Canvas != canvas) continue;
            var offset = candidate.Centre - origin;
            float along = Vector2.Dot(offset, way);
            if (along <= 0f) continue;
            // Straight ahead and near beats off to the side or far away.
            float score = along / offset.LengthSquared();
            if (score > bestScore) (best, bestScore) = (candidate, score);
        }
        return best;
    }

    /// <summary>The next (or previous) element in reading order on the same canvas, wrapping round.</summary>
    private Selectable? Cycle(Selectable from, bool backwards)
    {
        var canvas = from.Canvas;
        var at = from.Centre;
        Selectable? next = null, wrap = null;
        for (int i = 0; i < selectables.Count; i++)
        {
            var candidate = selectables[i];
            if (candidate == from || !candidate.CanFocus || candidate.Canvas != canvas) continue;
            var c = candidate.Centre;
            if (ReadsBefore(at, c) != backwards && (next is null || ReadsBefore(c, next.Centre) != backwards)) next = candidate;
            if (wrap is null || ReadsBefore(c, wrap.Centre) != backwards) wrap = candidate;
        }
        return next ?? wrap;
    }

    private Selectable? FirstInReadingOrder(Canvas canvas)
    {
        Selectable? first = null;
        for (int i = 0; i < selectables.Count; i++)
        {
            var candidate = selectables[i];
            if (candidate.CanFocus && candidate.Canvas == canvas && (first is null || ReadsBefore(candidate.Centre, first.Centre))) first = candidate;
        }
        return first;
    }

    /// <summary>Reading order: the higher row first (within half a pixel counts as one row), then left to right.</summary>
    private static bool ReadsBefore(Vector2 a, Vector2 b) => MathF.Abs(a.Y - b.Y) > 0.5f ? a.Y > b.Y : a.X < b.X;
}
