using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Cloudrail.Engine;

/// <summary>A box collider, centred on <see cref="Center"/> in the object's frame.</summary>
public sealed class BoxCollider : Collider
{
    [SceneField] private Vector3 size = Vector3.One;
    [SceneField] private Vector3 center;

    /// <summary>Full extents in metres along the object's axes, each above 0 (the object's scale applies).</summary>
    public Vector3 Size
    {
        get => size;
        set { size = value.X > 0 && value.Y > 0 && value.Z > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "A box's size is above 0 along every axis."); Changed(); }
    }

    /// <summary>Centre in the object's local frame, metres.</summary>
    public Vector3 Center { get => center; set { center = value; Changed(); } }

    internal override bool TryBuildShapes(in ShapePose pose, List<RigidBodyShape> into, out string? problem)
    {
        var extents = size * pose.AbsScale;
        problem = null;
        into.Add(Place(new BoxShape(extents.X, extents.Y, extents.Z), pose, center));
        return true;
    }
}
