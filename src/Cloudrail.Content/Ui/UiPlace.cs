using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Ui;

/// <summary>
/// Where the builder puts an element in its parent: anchored at a point of the parent's rectangle
/// with the element's own matching point there (so an element anchored top-left is measured from
/// the top-left corner), or stretched over the parent less an inset. Reference pixels.
/// </summary>
internal readonly record struct UiPlace(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>At a point of the parent (fractions 0..1), offset from it, the element's same point on it.</summary>
    public static UiPlace At(Vector2 anchor, Vector2 offset, Vector2 size) => new(anchor, anchor, anchor, offset, size);

    /// <summary>A size only, for an element a layout group places.</summary>
    public static UiPlace Sized(float width, float height) => At(Centre, Vector2.Zero, new Vector2(width, height));

    /// <summary>Over the whole parent less an inset on each side.</summary>
    public static UiPlace Fill(Padding inset = default) =>
        new(Vector2.Zero, Vector2.One, Centre, new Vector2(inset.Left - inset.Right, inset.Bottom - inset.Top) * 0.5f, new Vector2(-inset.Horizontal, -inset.Vertical));

    /// <summary>Makes a UI object there.</summary>
    public RectTransform Create(string name, Transform parent)
    {
        var rect = RectTransform.Create(name, parent, AnchorMin, Pivot, Position, Size);
        // Stretching keeps the offset and the size beyond the anchor box.
        if (AnchorMax != AnchorMin) rect.SetAnchors(AnchorMin, AnchorMax);
        return rect;
    }
}
