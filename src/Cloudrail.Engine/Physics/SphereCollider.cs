using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Cloudrail.Engine;

/// <summary>A sphere collider; the largest axis of the object's scale scales the radius.</summary>
public sealed class SphereCollider : Collider
{
    [SceneField] private float radius = 0.5f;
    [SceneField] private Vector3 center;

    /// <summary>Radius in metres, above 0.</summary>
    public float Radius
    {
        get => radius;
        set { radius = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A sphere's radius is above 0."); Changed(); }
    }

    /// <summary>Centre in the object's local frame, metres.</summary>
    public Vector3 Center { get => center; set { center = value; Changed(); } }

    internal override bool TryBuildShapes(in ShapePose pose, List<RigidBodyShape> into, out string? problem)
    {
        problem = null;
        into.Add(Place(new SphereShape(radius * pose.MaxAbsScale), pose, center));
        return true;
    }
}
