using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Cloudrail.Engine;

/// <summary>A capsule along the object's local y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [SceneField] private float radius = 0.5f;
    [SceneField] private float height = 2f;
    [SceneField] private Vector3 center;

    /// <summary>Radius in metres, above 0 (scaled by the larger of the object's x and z scale).</summary>
    public float Radius
    {
        get => radius;
        set { radius = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A capsule's radius is above 0."); Changed(); }
    }

    /// <summary>Total length in metres, caps included, above 0; below twice the radius it is a sphere.</summary>
    public float Height
    {
        get => height;
        set { height = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A capsule's height is above 0."); Changed(); }
    }

    /// <summary>Centre in the object's local frame, metres.</summary>
    public Vector3 Center { get => center; set { center = value; Changed(); } }

    internal override bool TryBuildShapes(in ShapePose pose, List<RigidBodyShape> into, out string? problem)
    {
        var scale = pose.AbsScale;
        float r = radius * MathF.Max(scale.X, scale.Z);
        float length = MathF.Max(height * scale.Y - 2f * r, 0f);
        problem = null;
        into.Add(Place(new CapsuleShape(r, length), pose, center));
        return true;
    }
}
