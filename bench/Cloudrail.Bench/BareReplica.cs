using Cloudrail.Engine;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Cloudrail.Bench;

/// <summary>
/// A bare Jitter world holding copies of every body of our physics world as it is now: the same
/// shapes, poses, velocities, masses and stepping settings; no triggers, no game code, nothing
/// driving the cars.
/// </summary>
internal static class BareReplica
{
    public static World Of(PhysicsWorld ours)
    {
        var world = new World { SubstepCount = ours.SubstepCount, SolverIterations = (4, 2), Gravity = ours.Gravity, SolveMode = ours.SolveMode };
        foreach (var body in ours.Bodies) Copy(body.Jitter, body.Owner?.NeverSleeps == true, world);
        return world;
    }

    public static int DynamicCount(World world) => world.RigidBodies.Count(b => b.MotionType == MotionType.Dynamic);

    private static void Copy(RigidBody from, bool neverSleeps, World world)
    {
        var body = world.CreateRigidBody();
        body.Position = from.Position;
        body.Orientation = from.Orientation;
        var shapes = from.Shapes.Select(CopyShape).OfType<RigidBodyShape>().ToList();
        bool dynamic = from.MotionType == MotionType.Dynamic;
        if (shapes.Count > 0) body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
        body.MotionType = from.MotionType;
        if (dynamic && shapes.Count > 0) body.SetMassInertia(from.Mass);
        if (from.MotionType != MotionType.Static)
        {
            body.Velocity = from.Velocity;
            body.AngularVelocity = from.AngularVelocity;
        }
        body.Damping = from.Damping;
        body.Friction = from.Friction;
        body.Restitution = from.Restitution;
        // Jitter cannot read back a sleep time of "never": ours says so itself.
        if (neverSleeps) body.DeactivationTime = TimeSpan.MaxValue;
    }

    private static RigidBodyShape? CopyShape(RigidBodyShape shape) => shape switch
    {
        IColliderShape { Collider.IsTrigger: true } => null,
        TriangleShape triangle => new TriangleShape(triangle.Mesh, triangle.Index),
        TransformedShape placed => new TransformedShape(placed.OriginalShape, placed.Translation, placed.Transformation),
        _ => null,
    };
}
