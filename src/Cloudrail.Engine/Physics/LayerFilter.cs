/*
 * Decides by layer whether a pair of shapes collides: Filter looks the two layers up in a
 * symmetric bit table that Ignore edits.
 */
using Jitter2.Collision;

namespace Cloudrail.Engine;

/// <summary>The layer collision matrix, applied to shape pairs before the narrow phase.</summary>
internal sealed class LayerFilter : IBroadPhaseFilter
{
    private readonly int[] collidesWith = new int[32];

    public LayerFilter() => Array.Fill(collidesWith, ~0);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // A shape without a collider has no layer, so its pair passes.
        if (proxyA is not IColliderShape a || proxyB is not IColliderShape b) return true;
        return Collide(a.Collider.GameObject.Layer, b.Collider.GameObject.Layer);
    }

    public bool Collide(int a, int b) => (collidesWith[a] & (1 << b)) != 0;

    public void Ignore(int a, int b, bool ignore)
    {
        Check(a);
        Check(b);
        if (ignore)
        {
            // Collide reads only row a, so both rows change: ignoring 3 and 5 clears bit 5 of row
            // 3 and bit 3 of row 5.
            collidesWith[a] &= ~(1 << b);
            collidesWith[b] &= ~(1 << a);
        }
        else
        {
            collidesWith[a] |= 1 << b;
            collidesWith[b] |= 1 << a;
        }
    }

    public static void Check(int layer)
    {
        // The cast makes negatives huge, so one comparison rejects both ends.
        if ((uint)layer >= 32) throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is 0 to 31.");
    }
}
