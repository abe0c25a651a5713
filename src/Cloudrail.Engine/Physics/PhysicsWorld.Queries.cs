using System.Numerics;
using Jitter2.Collision;

namespace Cloudrail.Engine;

// Ray and sphere casts against the colliders in the world.
public sealed partial class PhysicsWorld
{
    // A ray exactly through a shared mesh edge or vertex misses both triangles; a miss is tried
    // once more this far to the side.
    private const float EdgeNudge = 1e-3f;

    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private int queryMask;
    private bool queryTriggers;
    private Rigidbody? queryIgnore;

    /// <summary>The nearest hit along a ray, up to <paramref name="maxDistance"/> metres; a zero direction hits nothing.</summary>
    /// <param name="layerMask">Layers whose colliders count.</param>
    /// <param name="hitTriggers">Also report trigger colliders.</param>
    /// <param name="ignore">A body whose colliders the ray passes through (a car's own rays).</param>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit, int layerMask = ~0, bool hitTriggers = false, Rigidbody? ignore = null)
    {
        hit = default;
        if (!PrepareQuery(ref direction, maxDistance, layerMask, hitTriggers, ignore)) return false;
        var tree = world.DynamicTree;
        var from = origin;
        bool found = tree.RayCast(from, direction, maxDistance, rayFilter, null, out var proxy, out var normal, out float lambda);
        if (!found)
        {
            from = origin + Perpendicular(direction) * EdgeNudge;
            found = tree.RayCast(from, direction, maxDistance, rayFilter, null, out proxy, out normal, out lambda);
        }
        queryIgnore = null;
        if (!found || proxy is not IColliderShape shape) return false;
        hit = MakeHit(shape.Collider, from + direction * lambda, normal, lambda, direction);
        return true;
    }

    /// <summary>The first collider a sphere of <paramref name="radius"/> metres meets when swept along a direction.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, out RaycastHit hit, int layerMask = ~0, bool hitTriggers = false)
    {
        hit = default;
        if (!(radius > 0) || !float.IsFinite(radius)) throw new ArgumentOutOfRangeException(nameof(radius), radius, "A sphere cast's radius is above 0.");
        if (!PrepareQuery(ref direction, maxDistance, layerMask, hitTriggers, null)) return false;
        var from = (Jitter2.LinearMath.JVector)origin;
        var along = (Jitter2.LinearMath.JVector)direction;
        bool found = world.DynamicTree.SweepCastSphere(radius, from, along, maxDistance, sweepFilter, null,
            out var proxy, out _, out var pointB, out var normal, out float lambda);
        if (!found || proxy is not IColliderShape shape) return false;
        hit = MakeHit(shape.Collider, pointB, -(Vector3)normal, lambda, direction);
        return true;
    }

    private bool PrepareQuery(ref Vector3 direction, float maxDistance, int layerMask, bool hitTriggers, Rigidbody? ignore)
    {
        FlushChanges();
        float length = direction.Length();
        if (!(length > 0) || !float.IsFinite(length) || !(maxDistance > 0)) return false;
        direction /= length;
        queryMask = layerMask;
        queryTriggers = hitTriggers;
        queryIgnore = ignore;
        return true;
    }

    private static RaycastHit MakeHit(Collider collider, Vector3 point, Vector3 normal, float distance, Vector3 direction) => new()
    {
        Point = point,
        // Jitter gives no normal when the cast starts inside a shape; face the caster then.
        Normal = normal == Vector3.Zero ? -direction : Vector3.Normalize(normal),
        Distance = distance,
        Collider = collider,
        Rigidbody = collider.Body?.Owner,
    };

    private bool AcceptsProxy(IDynamicTreeProxy proxy)
    {
        if (proxy is not IColliderShape { Collider: var collider }) return false;
        if ((queryMask & (1 << collider.GameObject.Layer)) == 0) return false;
        if (collider.IsTrigger && !queryTriggers) return false;
        return queryIgnore is null || collider.Body?.Owner != queryIgnore;
    }

    // Off every axis and diagonal, so the nudge leaves grid lines of axis-aligned meshes.
    private static readonly Vector3 NudgeHelper = Vector3.Normalize(new Vector3(0.3f, 0.5f, 0.81f));
    private static readonly Vector3 NudgeFallback = Vector3.Normalize(new Vector3(0.81f, -0.3f, 0.5f));

    private static Vector3 Perpendicular(Vector3 direction)
    {
        var helper = MathF.Abs(Vector3.Dot(direction, NudgeHelper)) < 0.9f ? NudgeHelper : NudgeFallback;
        return Vector3.Normalize(Vector3.Cross(direction, helper));
    }
}
