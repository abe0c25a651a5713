using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Effects;

/// <summary>
/// One kind of flame: how fast it puffs, how its particles start, grow, colour and rise.
/// The rings of fire, the demo's ring and a backfire's tongue differ only in these numbers.
/// </summary>
internal sealed class FlamePreset
{
    public float Rate { get; init; }
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Life { get; init; }
    public float Size { get; init; }

    /// <summary>Half-angle of the cone in degrees.</summary>
    public float Spread { get; init; }

    /// <summary>Radius of the sphere the particles start in.</summary>
    public float Radius { get; init; }

    public required float[] Growth { get; init; }
    public required Color[] Colours { get; init; }

    /// <summary>Upward pull in metres per second squared: hot air climbs.</summary>
    public float Rise { get; init; }
    public float Drag { get; init; }
    public int MaxParticles { get; init; }
    public bool Additive { get; init; }

    public void ApplyTo(ParticleSystem fire)
    {
        fire.EmissionRate = Rate;
        Emitters.Shape(fire, Speed, Life, Size, Spread, Radius);
        fire.SizeOverLife = Growth;
        fire.ColorOverLife = Colours;
        fire.Gravity = new Vector3(0, Rise, 0);
        fire.Drag = Drag;
        fire.MaxParticles = MaxParticles;
        fire.Additive = Additive;
    }

    /// <summary>Emitters evenly round a ring in the parent's xy plane, each seeded on from the first.</summary>
    public void Ring(Transform parent, float radius, int emitters, int seed)
    {
        for (int i = 0; i < emitters; i++)
        {
            float a = MathF.Tau * i / emitters;
            var go = new GameObject("Flame", parent);
            go.Transform.LocalPosition = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius;
            var fire = go.AddComponent<ParticleSystem>();
            fire.Space = ParticleSpace.World;
            ApplyTo(fire);
            fire.Seed = seed + i;
        }
    }
}
