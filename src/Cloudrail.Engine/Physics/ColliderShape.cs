using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cloudrail.Engine;

/// <summary>A convex shape placed in its body's frame, remembering the collider it came from.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix orientation)
    : TransformedShape(shape, translation, orientation), IColliderShape
{
    public Collider Collider { get; } = collider;
}
