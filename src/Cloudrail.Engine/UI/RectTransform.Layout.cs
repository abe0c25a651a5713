using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class RectTransform
{
    private RectTransform? ParentRect => Parent as RectTransform;

    /// <summary>The parent's size; an element under a plain transform (or none) measures against nothing.</summary>
    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    private Vector2 ParentPivot => ParentRect?.pivot ?? Half;

    private Vector2 SizeWithin(Vector2 parentSize) => (anchorMax - anchorMin) * parentSize + sizeDelta;

    /// <summary>The anchor point relative to the parent's pivot, for a given parent size and pivot.</summary>
    private Vector2 AnchorPoint(Vector2 parentSize, Vector2 parentPivot) =>
        (Vector2.Lerp(anchorMin, anchorMax, pivot) - parentPivot) * parentSize;

    /// <summary>After this rectangle's size or pivot changed: children follow their anchors, layouts here and above look again.</summary>
    private void OnRectChanged(Vector2 oldSize, Vector2 oldPivot)
    {
        if (oldSize == Size && oldPivot == pivot) return;
        GetComponent<LayoutGroup>()?.MarkDirty();
        ParentRect?.GetComponent<LayoutGroup>()?.MarkDirty();
        var children = Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) child.FollowParent(oldSize, oldPivot);
    }

    private void FollowParent(Vector2 oldParentSize, Vector2 oldParentPivot)
    {
        var oldSize = SizeWithin(oldParentSize);
        var shift = AnchorPoint(ParentSize, ParentPivot) - AnchorPoint(oldParentSize, oldParentPivot);
        if (shift != Vector2.Zero) LocalPosition += new Vector3(shift, 0f);
        OnRectChanged(oldSize, pivot);
    }

    private static void RequireAnchors(Vector2 min, Vector2 max)
    {
        if (!InUnitRange(min) || !InUnitRange(max) || min.X > max.X || min.Y > max.Y)
            throw new ArgumentOutOfRangeException(nameof(min), $"Anchors are fractions 0..1 with min <= max; got min {min}, max {max}.");
    }

    private static bool InUnitRange(Vector2 v) => v.X is >= 0f and <= 1f && v.Y is >= 0f and <= 1f;

    private static void RequireFinite(Vector2 value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            throw new ArgumentOutOfRangeException(name, value, $"{name} must be finite.");
    }
}
