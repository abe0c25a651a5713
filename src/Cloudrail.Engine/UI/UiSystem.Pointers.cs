using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class UiSystem
{
    private readonly List<PointerState> pointers = new(11);
    private readonly Stack<PointerState> freePointers = new(11);
    private readonly List<UiRaycastResult> pointerHits = new(16);

    /// <summary>
    /// Frame step 1, after the devices are polled: turns this frame's pointers into enter, exit,
    /// down, up, click and drag events for the top-most raycast target under each. A pointer
    /// missing from the samples has gone away: it is released where it was last seen.
    /// </summary>
    public void ProcessPointers(ReadOnlySpan<PointerSample> samples)
    {
        for (int i = 0; i < pointers.Count; i++) pointers[i].Seen = false;
        foreach (var sample in samples)
        {
            var state = StateOf(sample.Id);
            state.Seen = true;
            Process(state, sample);
        }
        int kept = 0;
        for (int i = 0; i < pointers.Count; i++)
        {
            var state = pointers[i];
            if (state.Seen) { pointers[kept++] = state; continue; }
            Forget(state);
            freePointers.Push(state);
        }
        pointers.RemoveRange(kept, pointers.Count - kept);
    }

    private PointerState StateOf(int id)
    {
        for (int i = 0; i < pointers.Count; i++)
            if (pointers[i].Id == id) return pointers[i];
        var state = freePointers.Count > 0 ? freePointers.Pop() : new PointerState(this);
        state.Reset(id);
        pointers.Add(state);
        return state;
    }

    private void Process(PointerState state, PointerSample sample)
    {
        var data = state.Data;
        data.Delta = state.HasPosition ? sample.ScreenPosition - data.Position : default;
        data.Position = sample.ScreenPosition;
        state.HasPosition = true;
        RaycastAll(data.Position, pointerHits);
        var over = pointerHits.Count > 0 ? pointerHits[0].GameObject : null;
        pointerHits.Clear();

        UpdateHover(state, over);
        bool wasDown = state.IsDown;
        state.IsDown = sample.IsDown;
        if (sample.IsDown && !wasDown) Press(data, over);
        if (sample.IsDown) MoveDrag(data);
        else if (wasDown) Release(data, over);
    }

    /// <summary>A pointer that went away: released if pressed, then it leaves everything it hovered.</summary>
    private static void Forget(PointerState state)
    {
        if (state.IsDown) Release(state.Data, state.Data.PointerEnter);
        UpdateHover(state, null);
    }

    private static void Press(PointerEventData data, GameObject? over)
    {
        data.EligibleForClick = true;
        data.IsDragging = false;
        data.PressPosition = data.Position;
        data.RawPointerPress = over;
        data.PointerPress = PointerEvents.Bubble(over, data, PointerEvents.Down) ?? PointerEvents.FindHandler<IPointerClickHandler>(over);
        data.PointerDrag = PointerEvents.FindHandler<IDragHandler>(over);
    }

    private void MoveDrag(PointerEventData data)
    {
        // Moving past the threshold ends the chance of a click, and starts a drag when something drags.
        if (data.EligibleForClick && PastThreshold(data)) StartDrag(data);
        if (data.IsDragging && data.Delta != default) PointerEvents.Send(data.PointerDrag, data, PointerEvents.Drag);
    }

    private bool PastThreshold(PointerEventData data)
    {
        float moved = Vector2.Distance(data.Position, data.PressPosition);
        return moved > 0f && moved >= dragThreshold;
    }

    private static void StartDrag(PointerEventData data)
    {
        data.EligibleForClick = false;
        if (data.PointerDrag is not { IsDestroyed: false } dragged) return;
        PointerEvents.Send(dragged, data, PointerEvents.BeginDrag);
        data.IsDragging = true;
        if (data.PointerPress == dragged) return;
        // The drag takes the pointer over: what was pressed lets go now.
        PointerEvents.Send(data.PointerPress, data, PointerEvents.Up);
        data.PointerPress = null;
        data.RawPointerPress = null;
    }

    private static void Release(PointerEventData data, GameObject? over)
    {
        var pressed = data.PointerPress;
        PointerEvents.Send(pressed, data, PointerEvents.Up);
        if (data.EligibleForClick && pressed is not null && pressed == PointerEvents.FindHandler<IPointerClickHandler>(over))
            PointerEvents.Send(pressed, data, PointerEvents.Click);
        if (data.IsDragging) PointerEvents.Send(data.PointerDrag, data, PointerEvents.EndDrag);
        data.PointerPress = null;
        data.RawPointerPress = null;
        data.PointerDrag = null;
        data.IsDragging = false;
        data.EligibleForClick = false;
    }

    /// <summary>Exits what the pointer left and enters what it came over, deepest first, keeping shared ancestors.</summary>
    private static void UpdateHover(PointerState state, GameObject? over)
    {
        var data = state.Data;
        if (over == data.PointerEnter) return;
        var next = state.NextHovered;
        next.Clear();
        for (var t = over?.Transform; t is not null; t = t.Parent) next.Add(t.GameObject);
        var old = state.Hovered;
        for (int i = 0; i < old.Count; i++)
            if (!next.Contains(old[i])) PointerEvents.Send(old[i], data, PointerEvents.Exit);
        data.PointerEnter = over;
        for (int i = 0; i < next.Count; i++)
            if (!old.Contains(next[i])) PointerEvents.Send(next[i], data, PointerEvents.Enter);
        state.SwapHoverChains();
    }
}
