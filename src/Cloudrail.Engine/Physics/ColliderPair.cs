namespace Cloudrail.Engine;

/// <summary>Two colliders in a fixed order (trigger first for overlaps, first body first for contacts).</summary>
internal readonly record struct ColliderPair(Collider A, Collider B)
{
    /// <summary>The same two colliders in creation order, so either order names one pair.</summary>
    public ColliderPair Ordered => A.CreationOrder <= B.CreationOrder ? this : new ColliderPair(B, A);
}
