using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// An emitter of camera-facing particles, simulated on the fixed clock so a run replays exactly.
/// Particles start in a sphere of <see cref="ShapeRadius"/>, fly along local
/// <see cref="Direction"/> within <see cref="SpreadAngle"/>, and change size and colour over
/// their life. The pool is made once; emitting past <see cref="MaxParticles"/> is ignored.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    /// <summary>Starts emitting when enabled.</summary>
    public bool PlayOnAwake = true;

    /// <summary>Particles per second while playing, 0..2000.</summary>
    public float EmissionRate = 20f;

    /// <summary>Shortest and longest life in seconds, above 0.</summary>
    public float LifetimeMin = 0.8f, LifetimeMax = 1.2f;

    /// <summary>Slowest and fastest start speed in metres per second.</summary>
    public float SpeedMin = 1f, SpeedMax = 2f;

    /// <summary>Direction particles fly off in, in the emitter's local frame.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Half-angle of the cone around <see cref="Direction"/> in degrees, 0..180.</summary>
    public float SpreadAngle = 20f;

    /// <summary>Radius in metres of the sphere particles start in.</summary>
    public float ShapeRadius = 0.1f;

    /// <summary>Start width in metres.</summary>
    public float StartSize = 0.5f;

    /// <summary>Size multipliers over life, keys evenly spaced from birth to death (at least one).</summary>
    public float[] SizeOverLife = [1f, 1f];

    /// <summary>Colours over life, keys evenly spaced from birth to death (at least one).</summary>
    public Color[] ColorOverLife = [Color.White, new Color(1f, 1f, 1f, 0f)];

    /// <summary>Acceleration in world metres per second squared (negative y falls).</summary>
    public Vector3 Gravity = Vector3.Zero;

    /// <summary>Share of speed lost per second, 0..10.</summary>
    public float Drag;

    /// <summary>Colours add up (fire, flames) instead of blending over what is behind.</summary>
    public bool Additive;

    /// <summary>Whether particles follow the emitter.</summary>
    public ParticleSpace Space = ParticleSpace.World;

    /// <summary>Pool size: most particles alive at once, 1..10000.</summary>
    public int MaxParticles = 200;

    /// <summary>Seed of this emitter's own random numbers, so effects never disturb the game's.</summary>
    public int Seed = 1;

    [NotCopied] private Particle[] pool = [];
    [NotCopied] private int count;
    [NotCopied] private float emitDebt;
    [NotCopied] private uint random;

    /// <summary>True while emitting at <see cref="EmissionRate"/>.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Particles alive now.</summary>
    public int ParticleCount => count;

    /// <summary>The live particles, in the system's space.</summary>
    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, count);

    /// <summary>Starts emitting at the rate.</summary>
    public void Play() => IsPlaying = true;

    /// <summary>Stops emitting; live particles finish their life.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => count = 0;

    protected override void Awake()
    {
        pool = new Particle[Math.Clamp(MaxParticles, 1, 10000)];
        random = (uint)Seed * 2654435761u | 1u;
        if (PlayOnAwake) IsPlaying = true;
    }

    protected override void OnEnable() => EngineContext.Current.Rendering.Add(this);

    protected override void OnDisable() => EngineContext.Current.Rendering.Remove(this);

    /// <summary>Steps live particles and emits by rate; runs every fixed step.</summary>
    protected override void FixedUpdate() => Step(Time.DeltaTime);
}
