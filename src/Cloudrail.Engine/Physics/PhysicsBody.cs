using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Cloudrail.Engine;

/// <summary>
/// One Jitter body and what it was built from: the rigid body component (none for static
/// colliders), the transform it follows, its colliders and their shapes, and the poses kept
/// for drawing between steps.
/// </summary>
internal sealed class PhysicsBody
{
    private readonly PhysicsWorld world;

    public PhysicsBody(PhysicsWorld world, RigidBody body, Transform anchor, Rigidbody? owner)
    {
        this.world = world;
        Jitter = body;
        Anchor = anchor;
        Owner = owner;
        body.Tag = this;
        body.BeginCollide += OnBeginCollide;
        body.EndCollide += OnEndCollide;
    }

    public RigidBody Jitter { get; }

    /// <summary>The transform the body follows or drives.</summary>
    public Transform Anchor { get; }

    /// <summary>The rigid body component, or null for a static collider's body.</summary>
    public Rigidbody? Owner { get; }

    public readonly List<Collider> Colliders = new(4);
    public readonly List<RigidBodyShape> Shapes = new(4);

    /// <summary>Centre of mass in the anchor's frame when the shapes were built (metres).</summary>
    public Vector3 CenterOfMass;

    /// <summary>Version sum of the anchor's transform chain as physics last saw or wrote it.</summary>
    public int SeenChainVersion;

    /// <summary>World scale of the anchor when the shapes were built.</summary>
    public Vector3 BuiltScale;

    /// <summary>Counts rebuilds, so joints know when to remake themselves.</summary>
    public int BuildStamp;

    /// <summary>A kinematic body moving toward its transform during the coming step.</summary>
    public bool Driven;
    public Vector3 DriveTarget;
    public Quaternion DriveRotation;

    public Vector3 PreviousPosition, CurrentPosition;
    public Quaternion PreviousRotation = Quaternion.Identity, CurrentRotation = Quaternion.Identity;

    public bool IsDynamic => Owner is not null && Jitter.MotionType == MotionType.Dynamic;

    /// <summary>The anchor's pose as Jitter's body pose (origin at the centre of mass).</summary>
    public void ReadAnchor(out Vector3 position, out Quaternion rotation)
    {
        rotation = Anchor.Rotation;
        position = Anchor.Position + Vector3.Transform(CenterOfMass, rotation);
    }

    /// <summary>The object's origin pose from the Jitter body.</summary>
    public void ReadObjectPose(out Vector3 position, out Quaternion rotation)
    {
        rotation = Jitter.Orientation;
        position = (Vector3)Jitter.Position - Vector3.Transform(CenterOfMass, rotation);
    }

    /// <summary>Starts the drawing poses over at the current pose (after building or a teleport).</summary>
    public void ResetInterpolation()
    {
        ReadObjectPose(out CurrentPosition, out CurrentRotation);
        PreviousPosition = CurrentPosition;
        PreviousRotation = CurrentRotation;
    }

    // Jitter raises contact events on both bodies; the first body's handler speaks for the pair.
    private void OnBeginCollide(Arbiter arbiter)
    {
        if (arbiter.Body1 == Jitter) world.OnBeginCollide(arbiter);
    }

    private void OnEndCollide(Arbiter arbiter)
    {
        if (arbiter.Body1 == Jitter) world.OnEndCollide(arbiter);
    }
}
