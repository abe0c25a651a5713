using System.Numerics;
using Jitter2.Dynamics;

namespace Cloudrail.Engine;

/// <summary>
/// Makes its object a simulated body. The colliders on the object and below it (down to the
/// next rigid body) are its shapes. After each physics step a dynamic body writes its pose to
/// the transform; moving the transform from code teleports the body before the next step.
/// </summary>
public sealed partial class Rigidbody : Component
{
    [SceneField] private float mass = 1f;
    [SceneField] private Vector3 centerOfMass;
    [SceneField] private bool isKinematic;
    [SceneField] private bool useGravity = true;
    [SceneField] private float linearDamping;
    [SceneField] private float angularDamping;
    [SceneField] private bool neverSleeps;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    internal PhysicsBody? Body;
    internal bool QueuedForPhysics;
    internal Vector3 PendingForce;
    internal Vector3 PendingTorque;
    internal bool HasPendingForce;

    /// <summary>Mass in kilograms, above 0; the inertia keeps the shape the colliders give it.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = value > 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Mass is above 0 kg.");
            if (LiveBody is { } body) PhysicsWorld.ApplyMass(body);
        }
    }

    /// <summary>Centre of mass in metres, in the object's frame (rotation applies, scale does not); the object origin by default.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass;
        set
        {
            centerOfMass = value;
            if (Live) World.QueueRigidbody(this);
        }
    }

    /// <summary>Moved only by its transform, pushing dynamic bodies without being pushed.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (Live) World.QueueRigidbody(this);
        }
    }

    /// <summary>Falls under the world's gravity.</summary>
    public bool UseGravity
    {
        get => useGravity;
        set { useGravity = value; if (LiveBody is { } body) body.Jitter.AffectedByGravity = value; }
    }

    /// <summary>Fraction of linear speed lost per second, 0..1 (model air drag in game code instead).</summary>
    public float LinearDamping
    {
        get => linearDamping;
        set { linearDamping = CheckDamping(value); if (LiveBody is { } body) ApplyDamping(body.Jitter); }
    }

    /// <summary>Fraction of angular speed lost per second, 0..1.</summary>
    public float AngularDamping
    {
        get => angularDamping;
        set { angularDamping = CheckDamping(value); if (LiveBody is { } body) ApplyDamping(body.Jitter); }
    }

    /// <summary>Keeps the body awake at rest (cars and trailers).</summary>
    public bool NeverSleeps
    {
        get => neverSleeps;
        set { neverSleeps = value; if (LiveBody is { } body) ApplySleep(body.Jitter); }
    }

    /// <summary>Velocity of the centre of mass in world space, m/s.</summary>
    public Vector3 Velocity
    {
        get => LiveBody is { } body ? body.Jitter.Velocity : velocity;
        set { velocity = value; if (LiveBody is { } body && !isKinematic) body.Jitter.Velocity = value; }
    }

    /// <summary>Angular velocity in world space, rad/s.</summary>
    public Vector3 AngularVelocity
    {
        get => LiveBody is { } body ? body.Jitter.AngularVelocity : angularVelocity;
        set { angularVelocity = value; if (LiveBody is { } body && !isKinematic) body.Jitter.AngularVelocity = value; }
    }

    /// <summary>True while the body rests and Jitter has stopped simulating it (never for <see cref="NeverSleeps"/>).</summary>
    public bool IsSleeping => LiveBody is { } body && !body.Jitter.IsActive;

    /// <summary>World position of the object origin as the body has it.</summary>
    public Vector3 Position
    {
        get
        {
            if (LiveBody is not { } body) return Transform.Position;
            body.ReadObjectPose(out var position, out _);
            return position;
        }
    }

    /// <summary>World rotation of the body.</summary>
    public Quaternion Rotation => LiveBody is { } body ? body.Jitter.Orientation : Transform.Rotation;

    /// <summary>World position of the centre of mass.</summary>
    public Vector3 WorldCenterOfMass => LiveBody is { } body ? body.Jitter.Position : Transform.Position + Vector3.Transform(centerOfMass, Transform.Rotation);

    private PhysicsWorld World => EngineContext.Current.Physics;

    /// <summary>The body in the world, with pending scene changes applied first; null while not live.</summary>
    internal PhysicsBody? LiveBody
    {
        get
        {
            if (!Live || GameObject.Registry is null) return null;
            World.FlushChanges();
            return Body;
        }
    }

    /// <summary>Copies the settings to the Jitter body; a fresh body also takes the stored velocities.</summary>
    internal void ApplySettings(RigidBody body, bool fresh)
    {
        var motion = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.MotionType != motion) body.MotionType = motion;
        body.AffectedByGravity = useGravity;
        ApplyDamping(body);
        ApplySleep(body);
        if (fresh && !isKinematic)
        {
            body.Velocity = velocity;
            body.AngularVelocity = angularVelocity;
        }
    }

    /// <summary>Keeps the last velocities so a body rebuilt after a switch-off starts where it stopped.</summary>
    internal void RememberVelocities(RigidBody body)
    {
        velocity = body.Velocity;
        angularVelocity = body.AngularVelocity;
    }

    private void ApplyDamping(RigidBody body)
    {
        float step = World.StepSeconds;
        body.Damping = (PerStep(linearDamping, step), PerStep(angularDamping, step));
    }

    private void ApplySleep(RigidBody body) => body.DeactivationTime = neverSleeps ? TimeSpan.MaxValue : TimeSpan.FromSeconds(1);

    // Jitter damps once per step by a fixed factor; keep the loss per second whatever the step length.
    private static float PerStep(float perSecond, float stepSeconds) => 1f - MathF.Pow(1f - perSecond, stepSeconds);

    private static float CheckDamping(float value) =>
        value is >= 0 and <= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Damping is a fraction of speed per second, 0 to 1.");
}
