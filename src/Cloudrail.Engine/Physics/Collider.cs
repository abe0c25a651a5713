using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cloudrail.Engine;

/// <summary>
/// A collision shape on a scene object. It belongs to the nearest <see cref="Rigidbody"/> on its
/// object or above; without one it is static geometry. A trigger reports overlaps and does not block.
/// </summary>
public abstract class Collider : Component
{
    [SceneField] private bool isTrigger;
    [SceneField] private float friction = 0.6f;
    [SceneField] private float restitution;

    /// <summary>Reports overlaps through OnTriggerEnter/Exit instead of colliding.</summary>
    public bool IsTrigger { get => isTrigger; set { isTrigger = value; Changed(); } }

    /// <summary>Friction coefficient, 0 or more; a contact uses the larger of the two colliders' values.</summary>
    public float Friction
    {
        get => friction;
        set { friction = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Friction is a finite number of at least 0."); Changed(); }
    }

    /// <summary>Bounciness, 0 (none) to 1; a contact uses the larger of the two colliders' values.</summary>
    public float Restitution
    {
        get => restitution;
        set { restitution = value is >= 0 and <= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Restitution is 0 to 1."); Changed(); }
    }

    /// <summary>The nearest rigid body on this object or above it, or null for static geometry.</summary>
    public Rigidbody? AttachedRigidbody => Body?.Owner ?? PhysicsWorld.FindOwner(this);

    /// <summary>World box around the collider's shapes (a point at the object while it is not in the world).</summary>
    public Bounds WorldBounds
    {
        get
        {
            World?.FlushChanges();
            if (Shapes.Count == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var box = Shapes[0].WorldBoundingBox;
            for (int i = 1; i < Shapes.Count; i++) JBoundingBox.CreateMerged(box, Shapes[i].WorldBoundingBox, out box);
            return Bounds.FromMinMax(box.Min, box.Max);
        }
    }

    /// <summary>The body this collider's shapes are in, or null while it is out of the world.</summary>
    internal PhysicsBody? Body;

    /// <summary>This collider's shapes inside <see cref="Body"/>.</summary>
    internal readonly List<RigidBodyShape> Shapes = new(1);

    /// <summary>Version sum from this transform up to the body's anchor, as last built.</summary>
    internal int BuiltLocalVersion;

    internal bool QueuedForPhysics;

    private PhysicsWorld? World => GameObject.Registry is null ? null : EngineContext.HasCurrent ? EngineContext.Current.Physics : null;

    /// <summary>Makes this collider's shapes, placed by <paramref name="pose"/>; false with a message when it cannot.</summary>
    internal abstract bool TryBuildShapes(in ShapePose pose, List<RigidBodyShape> into, out string? problem);

    /// <summary>True when the collider can only sit on static or kinematic bodies.</summary>
    internal virtual bool StaticOnly => false;

    /// <summary>Call after a shape setting changed so a live collider is rebuilt before the next step.</summary>
    protected void Changed()
    {
        if (Live && World is { } world) world.QueueCollider(this);
    }

    /// <summary>A convex shape wrapped with its place in the body.</summary>
    private protected ColliderShape Place(RigidBodyShape shape, in ShapePose pose, Vector3 localCenter) =>
        new(this, shape, pose.Point(localCenter), JMatrix.CreateFromQuaternion(pose.Rotation));
}
