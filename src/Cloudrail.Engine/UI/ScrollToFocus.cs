using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Beside a <see cref="ScrollRect"/>: when the keyboard or gamepad focus moves to an element in
/// its content that lies partly outside the viewport, the content scrolls just far enough to show
/// it whole, with a margin for the focus ring. A drag in progress is left alone.
/// </summary>
public sealed class ScrollToFocus : Behaviour
{
    private Selectable? shown;

    /// <summary>Space kept between the focused element and the viewport's edge, reference pixels.</summary>
    public float Margin = 24f;

    /// <summary>Runs after the frame's updates, so the move is drawn in the same frame.</summary>
    protected override void LateUpdate()
    {
        var focused = EngineContext.Current.Ui.Focused;
        if (focused == shown) return;
        shown = focused;
        if (GetComponent<ScrollRect>() is not { Content: { } content, IsDragging: false } scroll) return;
        if (focused is null || !focused.Transform.IsChildOf(content)) return;
        var view = scroll.ViewportRect.WorldRect;
        var rect = ((RectTransform)focused.Transform).WorldRect;
        var shift = new Vector2(
            scroll.Horizontal ? Shift(rect.Min.X, rect.Max.X, view.Min.X + Margin, view.Max.X - Margin) : 0f,
            scroll.Vertical ? Shift(rect.Min.Y, rect.Max.Y, view.Min.Y + Margin, view.Max.Y - Margin) : 0f);
        if (shift != Vector2.Zero) content.Position += new Vector3(shift, 0f);
    }

    /// <summary>The move along one axis that brings [min, max] inside [low, high]; the low edge wins when it cannot fit.</summary>
    private static float Shift(float min, float max, float low, float high)
    {
        if (min < low) return low - min;
        if (max > high) return high - max;
        return 0f;
    }
}
