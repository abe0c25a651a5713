using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors in its parent's rectangle.
/// Canvas space is in reference pixels, origin at the canvas's bottom-left corner, y up; a
/// child's local position is the offset of its pivot from its parent's pivot. The anchored
/// position is the pivot's offset from the anchor point: the spot inside the anchor box (the
/// part of the parent's rectangle between <see cref="AnchorMin"/> and <see cref="AnchorMax"/>)
/// at the pivot's fractions. When a parent's rectangle changes, children keep their anchored
/// positions, so an element anchored to a corner follows that corner.
/// Add it with <c>AddComponent&lt;RectTransform&gt;()</c>; it replaces the plain transform.
/// </summary>
public sealed partial class RectTransform : Transform
{
    private static readonly Vector2 Half = new(0.5f);

    [SceneField] private Vector2 anchorMin = Half;
    [SceneField] private Vector2 anchorMax = Half;
    [SceneField] private Vector2 pivot = Half;
    [SceneField] private Vector2 sizeDelta = new(100f);

    /// <summary>Lower-left corner of the anchor box, as fractions 0..1 of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => SetAnchors(value, anchorMax); }

    /// <summary>Upper-right corner of the anchor box, as fractions 0..1 of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => SetAnchors(anchorMin, value); }

    /// <summary>The point the element is placed and turned by, as fractions of its own rectangle (0.5, 0.5 is the centre).</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            RequireFinite(value, nameof(Pivot));
            var oldSize = Size;
            var oldPivot = pivot;
            var anchored = AnchoredPosition;
            pivot = value;
            AnchoredPosition = anchored;
            OnRectChanged(oldSize, oldPivot);
        }
    }

    /// <summary>Size in reference pixels beyond the anchor box (the whole size when both anchors meet).</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            RequireFinite(value, nameof(SizeDelta));
            var oldSize = Size;
            sizeDelta = value;
            OnRectChanged(oldSize, pivot);
        }
    }

    /// <summary>The rectangle's width and height in reference pixels.</summary>
    public Vector2 Size
    {
        get => SizeWithin(ParentSize);
        set => SizeDelta = value - (anchorMax - anchorMin) * ParentSize;
    }

    /// <summary>The pivot's offset from the anchor point, in reference pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - AnchorPoint(ParentSize, ParentPivot);
        set
        {
            RequireFinite(value, nameof(AnchoredPosition));
            var point = AnchorPoint(ParentSize, ParentPivot) + value;
            LocalPosition = new Vector3(point, LocalPosition.Z);
        }
    }

    /// <summary>The rectangle in local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle's bounds in canvas space (reference pixels, origin bottom-left).</summary>
    public Rect WorldRect
    {
        get
        {
            var local = Rect;
            var m = LocalToWorldMatrix;
            var a = Corner(local.Min.X, local.Min.Y, m);
            var b = Corner(local.Max.X, local.Min.Y, m);
            var c = Corner(local.Max.X, local.Max.Y, m);
            var d = Corner(local.Min.X, local.Max.Y, m);
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>The canvas this element belongs to (the nearest one above it), or null.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Makes a UI object under a parent, its pivot on its anchor point, and returns its rect transform.</summary>
    public static RectTransform Create(string name, Transform parent)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        // A fresh element sits at its anchor, not at the parent's pivot, which may be a corner.
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>
    /// Makes a UI object anchored at one point of its parent's rectangle (fractions 0..1), its
    /// pivot (fractions of itself) that many reference pixels from the anchor, at a given size.
    /// </summary>
    public static RectTransform Create(string name, Transform parent, Vector2 anchor, Vector2 pivot, Vector2 position, Vector2 size)
    {
        var rect = Create(name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = pivot;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>True when a point in canvas space lies inside the rectangle (turns and scales included; scaled flat holds nothing).</summary>
    public bool ContainsWorldPoint(Vector2 canvasPoint)
    {
        if (!Matrix4x4.Invert(LocalToWorldMatrix, out var worldToLocal)) return false;
        var local = Vector3.Transform(new Vector3(canvasPoint, 0f), worldToLocal);
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Sets both anchors at once, keeping the anchored position and the size delta.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        RequireAnchors(min, max);
        var oldSize = Size;
        var anchored = AnchoredPosition;
        anchorMin = min;
        anchorMax = max;
        AnchoredPosition = anchored;
        OnRectChanged(oldSize, pivot);
    }

    private static Vector2 Corner(float x, float y, Matrix4x4 m)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), m);
        return new Vector2(p.X, p.Y);
    }
}
