using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Puts the children in one line, each keeping its own length along the line. Optionally the
/// children fill the line's breadth and the element fits its length to its children.
/// </summary>
public abstract class StackLayoutGroup : LayoutGroup
{
    [SceneField] private float spacing;
    [SceneField] private bool fillBreadth;
    [SceneField] private bool fitContent;

    /// <summary>Gap between neighbouring children, reference pixels.</summary>
    public float Spacing { get => spacing; set => Set(ref spacing, value); }

    /// <summary>Children are stretched across the line (a column's width, a row's height) inside the padding.</summary>
    public bool FillBreadth { get => fillBreadth; set => Set(ref fillBreadth, value); }

    /// <summary>The element's own length along the line follows its children (a scroll view's content).</summary>
    public bool FitContent { get => fitContent; set => Set(ref fitContent, value); }

    /// <summary>True stacks from the top down; false from left to right.</summary>
    protected abstract bool Vertical { get; }

    protected override void Arrange(RectTransform rect)
    {
        int along = Vertical ? 1 : 0;
        float length = ContentLength(along);
        if (fitContent) FitLength(rect, along, length);
        var inner = Inner(rect);
        var block = Vertical ? new Vector2(inner.Width, length) : new Vector2(length, inner.Height);
        var corner = BlockCorner(inner, block);
        // A column fills from its top edge down; a row from its left edge rightwards.
        float cursor = Vertical ? corner.Y + length : corner.X;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i])) continue;
            var child = (RectTransform)children[i];
            var size = ChildSize(child, inner);
            if (Vertical)
            {
                cursor -= size.Y;
                PlaceChild(child, new Vector2(inner.X + (inner.Width - size.X) * HorizontalShare(ChildAlignment), cursor), size);
                cursor -= spacing;
            }
            else
            {
                PlaceChild(child, new Vector2(cursor, inner.Y + (inner.Height - size.Y) * VerticalShare(ChildAlignment)), size);
                cursor += size.X + spacing;
            }
        }
    }

    private Vector2 ChildSize(RectTransform child, Rect inner)
    {
        var size = child.Size;
        if (!fillBreadth) return size;
        return Vertical ? size with { X = inner.Width } : size with { Y = inner.Height };
    }

    private float ContentLength(int along)
    {
        float length = 0f;
        int count = 0;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!IsLaidOut(children[i])) continue;
            var size = ((RectTransform)children[i]).Size;
            length += along == 1 ? size.Y : size.X;
            count++;
        }
        return length + spacing * Math.Max(0, count - 1);
    }

    private void FitLength(RectTransform rect, int along, float content)
    {
        var size = rect.Size;
        var fitted = along == 1 ? size with { Y = content + Padding.Vertical } : size with { X = content + Padding.Horizontal };
        if (fitted != size) rect.Size = fitted;
    }
}
