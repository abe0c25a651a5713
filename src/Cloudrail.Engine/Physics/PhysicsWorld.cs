using System.Numerics;
using Jitter2;

namespace Cloudrail.Engine;

/// <summary>
/// The physics of one running engine, over a single-threaded Jitter world. It follows the
/// object registry: rigid bodies and colliders enter and leave the world as they turn on and
/// off. <see cref="GameHost"/> steps it once per fixed step, after FixedUpdate, and then
/// delivers the trigger and collision callbacks.
/// </summary>
public sealed partial class PhysicsWorld : IDisposable
{
    private readonly World world;
    private readonly GameClock clock;
    private readonly GameLog log;
    private readonly LayerFilter layers = new();

    internal PhysicsWorld(ObjectRegistry objects, GameClock clock, GameLog log)
    {
        this.clock = clock;
        this.log = log;
        world = new World
        {
            SubstepCount = 4,
            SolverIterations = (4, 2),
            BroadPhaseFilter = layers,
            // Regular mode solves contacts in the broad phase's hash order, which changes with
            // the process's hash seed and the bodies' numbers: the same run would end differently.
            SolveMode = SolveMode.Deterministic,
        };
        JitterReserve.ForWorld(world);
        world.NarrowPhaseFilter = new TriggerFilter(this);
        rayFilter = AcceptsProxy;
        sweepFilter = AcceptsProxy;
        world.PreSubStep += OnPreSubStep;
        objects.ComponentLive += OnComponentLive;
        objects.ComponentDead += OnComponentChanged;
        objects.ComponentRemoved += OnComponentChanged;
    }

    /// <summary>Acceleration of gravity in m/s² (world frame, y up).</summary>
    public Vector3 Gravity { get => world.Gravity; set => world.Gravity = value; }

    /// <summary>Substeps per fixed step, at least 2 (4 by default: 5 ms substeps at 0.02 s).</summary>
    public int SubstepCount
    {
        get => world.SubstepCount;
        set => world.SubstepCount = value >= 2 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Physics needs at least 2 substeps per step.");
    }

    /// <summary>Milliseconds of each part of a physics step, one sample a step (ended by its contact callbacks).</summary>
    public PhaseTimes<PhysicsPhase> Phases { get; } = new();

    /// <summary>Bodies in the world, static colliders' bodies included.</summary>
    public int BodyCount => bodies.Count;

    internal float StepSeconds => clock.FixedDeltaTime;

    /// <summary>How Jitter orders its solver (for the benchmarks' bare worlds).</summary>
    internal SolveMode SolveMode => world.SolveMode;

    /// <summary>True while the Jitter world steps; scene changes wait until it is done.</summary>
    internal bool InStep { get; private set; }

    private void OnComponentLive(Component component)
    {
        if (component is IPhysicsSubstep substep) AddSubstepper(component, substep);
        OnComponentChanged(component);
    }

    private void OnComponentChanged(Component component)
    {
        switch (component)
        {
            case Collider collider: QueueCollider(collider); break;
            case Rigidbody rigidbody: QueueRigidbody(rigidbody); break;
            case BallJoint joint: QueueJoint(joint); break;
        }
        if (component is IPhysicsSubstep && !component.Live) RemoveSubstepper(component);
    }

    public void Dispose() => world.Dispose();
}
