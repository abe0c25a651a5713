using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// A scroll view: dragging anywhere on it (or on its content) moves <see cref="Content"/>
/// along the allowed axes. The content is kept over the viewport: larger content cannot leave
/// a gap at an edge, smaller content cannot leave the viewport. With <see cref="Clip"/> the
/// painter and the ray casts show only what lies inside the viewport.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private Vector2 pointerStart;
    private Vector3 contentStart;
    private bool dragging;

    /// <summary>The element that moves.</summary>
    public RectTransform? Content;

    /// <summary>The visible window; null uses the scroll view's own rectangle.</summary>
    public RectTransform? Viewport;

    /// <summary>Dragging moves the content sideways.</summary>
    public bool Horizontal = true;

    /// <summary>Dragging moves the content up and down.</summary>
    public bool Vertical = true;

    /// <summary>Draws and hits only what lies inside the viewport.</summary>
    public bool Clip = true;

    /// <summary>How far one notch of the mouse wheel moves the content, canvas pixels.</summary>
    public float WheelStep = 80f;

    /// <summary>The viewport's rectangle.</summary>
    public RectTransform ViewportRect => Viewport ?? (RectTransform)Transform;

    /// <summary>True while a pointer drags the content.</summary>
    public bool IsDragging => dragging;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!Content.Exists() || ViewportRect.Canvas is not { } canvas) return;
        dragging = true;
        // From the press, so the content stays under the finger that started the drag.
        pointerStart = canvas.ScreenToCanvas(eventData.PressPosition);
        contentStart = Content.Position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || !Content.Exists() || ViewportRect.Canvas is not { } canvas) return;
        var moved = canvas.ScreenToCanvas(eventData.Position) - pointerStart;
        if (!Horizontal) moved.X = 0f;
        if (!Vertical) moved.Y = 0f;
        Content.Position = contentStart + new Vector3(moved, 0f);
        KeepOverViewport(Content);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    /// <summary>
    /// Moves the content for wheel notches (y up is away from the user): turning the wheel toward
    /// the user shows what lies below, or, in a view that only scrolls sideways, what lies to the right.
    /// </summary>
    public void ScrollBy(Vector2 notches)
    {
        if (!Content.Exists() || dragging) return;
        var move = Vertical
            ? new Vector2(Horizontal ? -notches.X : 0f, -notches.Y)
            : new Vector2(notches.Y - notches.X, 0f);
        Content.Position += new Vector3(move * WheelStep, 0f);
        KeepOverViewport(Content);
    }

    protected override void Awake() => UiElement.RequireRect(this);

    protected override void OnDisable() => dragging = false;

    private void KeepOverViewport(RectTransform content)
    {
        var view = ViewportRect.WorldRect;
        var rect = content.WorldRect;
        var shift = new Vector2(
            Horizontal ? AllowedShift(rect.Min.X, rect.Max.X, view.Min.X, view.Max.X) : 0f,
            Vertical ? AllowedShift(rect.Min.Y, rect.Max.Y, view.Min.Y, view.Max.Y) : 0f);
        if (shift != Vector2.Zero) content.Position += new Vector3(shift, 0f);
    }

    /// <summary>
    /// The smallest move along one axis that brings the content back: between lining up the
    /// lower edges and lining up the upper edges (in either order) nothing moves.
    /// </summary>
    private static float AllowedShift(float contentMin, float contentMax, float viewMin, float viewMax)
    {
        float alignLower = viewMin - contentMin;
        float alignUpper = viewMax - contentMax;
        return Math.Clamp(0f, MathF.Min(alignLower, alignUpper), MathF.Max(alignLower, alignUpper));
    }
}
