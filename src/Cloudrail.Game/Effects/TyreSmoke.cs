using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Effects;

/// <summary>
/// Smoke from sliding tyres and dust from tyres running over a road's kerbs. Each wheel has an
/// emitter of each, moved to where the tyre touches the ground whenever it puffs; how many puffs
/// a step gives follows how hard the tyre slides or how fast it runs over the kerb.
/// </summary>
public sealed class TyreSmoke : Behaviour
{
    /// <summary>Smoke emitters, one per wheel in the vehicle's wheel order.</summary>
    public ParticleSystem[] Smoke = [];

    /// <summary>Dust emitters, one per wheel in the vehicle's wheel order.</summary>
    public ParticleSystem[] Dust = [];

    /// <summary>Smoke puffs per second from one tyre at full slide (0..200).</summary>
    public float SmokeRate = 24f;

    /// <summary>Combined slip, in multiples of the tyre's peak, at which smoke begins and at which it is thickest.</summary>
    public float SlideFrom = 1.4f, SlideFull = 3f;

    /// <summary>Below this speed of both car and tyre rim nothing smokes, m/s.</summary>
    public float MinSpeed = 1.5f;

    /// <summary>Dust puffs per second from one tyre on a kerb at <see cref="DustFullSpeed"/> (0..200).</summary>
    public float DustRate = 45f;

    /// <summary>Speeds over a kerb at which dust begins and at which it is thickest, m/s.</summary>
    public float DustFromSpeed = 3f, DustFullSpeed = 20f;

    /// <summary>Share of the tyre's own velocity smoke and dust puffs leave with (0..1); drag then slows them.</summary>
    public float SmokeCarry = 0.3f, DustCarry = 0.55f;

    /// <summary>Height above the contact at which puffs start, metres.</summary>
    public float Lift = 0.1f;

    [NotCopied] private WheelUnit[] wheels = [];
    [NotCopied] private VehicleBase? vehicle;
    [NotCopied] private float[] smokeDue = [];
    [NotCopied] private float[] dustDue = [];
    [NotCopied] private int[] edgeHints = [];
    [NotCopied] private Collider?[] lastGround = [];
    [NotCopied] private RoadEdges?[] lastEdges = [];

    protected override void Start()
    {
        vehicle = GetComponent<VehicleBase>();
        wheels = vehicle?.Wheels ?? [];
        smokeDue = new float[wheels.Length];
        dustDue = new float[wheels.Length];
        edgeHints = new int[wheels.Length];
        lastGround = new Collider?[wheels.Length];
        lastEdges = new RoadEdges?[wheels.Length];
    }

    /// <summary>Puffs for every tyre; runs every fixed step.</summary>
    protected override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        float speed = vehicle.Exists() ? vehicle.CurrentSpeed : 0f;
        for (int i = 0; i < wheels.Length; i++)
        {
            var wheel = wheels[i];
            if (!wheel.Exists() || !wheel.IsGrounded) continue;
            float slide = TyreSlide.Strength(wheel, speed, SlideFrom, SlideFull, MinSpeed);
            Puff(At(Smoke, i), wheel, ref smokeDue[i], SmokeRate * slide * dt, SmokeCarry);
            float dust = OnKerb(wheel, i) ? GameMath.Clamp01((speed - DustFromSpeed) / MathF.Max(DustFullSpeed - DustFromSpeed, 0.1f)) : 0f;
            Puff(At(Dust, i), wheel, ref dustDue[i], DustRate * dust * dt, DustCarry);
        }
    }

    private static ParticleSystem? At(ParticleSystem[] emitters, int i) => i < emitters.Length && emitters[i].Exists() ? emitters[i] : null;

    /// <summary>Adds this step's share of puffs and lets out the whole ones at the contact.</summary>
    private void Puff(ParticleSystem? emitter, WheelUnit wheel, ref float due, float amount, float carry)
    {
        if (emitter is null || amount <= 0f)
        {
            due = 0f;
            return;
        }
        due += amount;
        int count = (int)due;
        if (count == 0) return;
        due -= count;
        emitter.Transform.Position = wheel.GroundPoint + wheel.GroundNormal * Lift;
        var body = vehicle.Exists() ? vehicle.Rigidbody : null;
        emitter.Emit(count, body.Exists() ? body.GetPointVelocity(wheel.GroundPoint) * carry : Vector3.Zero);
    }

    private bool OnKerb(WheelUnit wheel, int i)
    {
        var ground = wheel.GroundCollider;
        if (ground != lastGround[i])
        {
            lastGround[i] = ground;
            lastEdges[i] = ground?.GetComponent<RoadEdges>();
            edgeHints[i] = 0;
        }
        var edges = lastEdges[i];
        return edges.Exists() && edges.OnKerb(wheel.GroundPoint, ref edgeHints[i]);
    }
}
