using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;
using Cloudrail.Game.Kit;

namespace Cloudrail.Content.Effects;

/// <summary>What every car leaves on the road: tyre marks, and smoke and dust puffs from each tyre.</summary>
internal static class CarEffects
{
    /// <summary>A dark rubber tone; each mark's strength is its alpha, up to this.</summary>
    private static readonly Material MarkPaint = new("Tyre Marks", new Color(0.07f, 0.07f, 0.08f, 0.62f), transparent: true);

    private static readonly Color[] SmokeColors =
    [
        new(0.93f, 0.93f, 0.95f, 0f),
        new(0.9f, 0.9f, 0.92f, 0.5f),
        new(0.86f, 0.87f, 0.9f, 0.32f),
        new(0.82f, 0.84f, 0.88f, 0f),
    ];

    private static readonly Color[] DustColors =
    [
        new(0.64f, 0.56f, 0.43f, 0.7f),
        new(0.68f, 0.6f, 0.48f, 0.45f),
        new(0.72f, 0.66f, 0.56f, 0f),
    ];

    private static readonly Color[] SparkColors = [new(1f, 0.95f, 0.7f, 1f), new(1f, 0.7f, 0.25f, 0.9f), new(1f, 0.4f, 0.1f, 0f)];

    /// <summary>Adds the marks, the per-tyre emitters, and the landing dust and sparks to a car's root, for the wheels given in the car's order.</summary>
    public static void AddTo(GameObject root, IReadOnlyList<WheelUnit> wheels)
    {
        root.AddComponent<TyreMarks>().Material = MarkPaint;
        var puffs = root.AddComponent<TyreSmoke>();
        puffs.Smoke = [.. wheels.Select((w, i) => Smoke(root, w.Name, i))];
        puffs.Dust = [.. wheels.Select((w, i) => Dust(root, w.Name, i))];
        var moments = root.AddComponent<CarMoments>();
        moments.LandingDust = LandingDust(root);
        moments.Sparks = Sparks(root);
    }

    // A ring of pale dust thrown low and wide from each tyre as a car lands hard.
    private static ParticleSystem LandingDust(GameObject root)
    {
        var dust = Emitters.Silent(root.Transform, "Landing Dust", 70, ParticleSpace.World);
        Emitters.Shape(dust, speed: (2f, 4.5f), life: (0.5f, 1f), size: 0.7f, spread: 85f, radius: 0.3f);
        dust.SizeOverLife = [0.6f, 1.8f, 2.6f];
        dust.ColorOverLife = SmokeColors;
        dust.Gravity = new Vector3(0, 0.2f, 0);
        dust.Drag = 2.2f;
        dust.MaxParticles = 64;
        return dust;
    }

    // Quick bright sparks that fall away from where the body strikes.
    private static ParticleSystem Sparks(GameObject root)
    {
        var sparks = Emitters.Silent(root.Transform, "Sparks", 80, ParticleSpace.World, additive: true);
        Emitters.Shape(sparks, speed: (3f, 8f), life: (0.2f, 0.45f), size: 0.16f, spread: 70f, radius: 0.1f);
        sparks.SizeOverLife = [1f, 0.6f, 0.2f];
        sparks.ColorOverLife = SparkColors;
        sparks.Gravity = new Vector3(0, -12f, 0);
        sparks.Drag = 0.5f;
        sparks.MaxParticles = 48;
        return sparks;
    }

    // Soft grey-white puffs that swell as they thin out, drifting up a little.
    private static ParticleSystem Smoke(GameObject root, string wheel, int index)
    {
        var smoke = Emitters.Silent(root.Transform, $"Smoke {wheel}", 30 + index, ParticleSpace.World);
        Emitters.Shape(smoke, speed: (0.3f, 1.3f), life: (0.9f, 1.5f), size: 0.65f, spread: 70f, radius: 0.15f);
        smoke.SizeOverLife = [0.7f, 1.6f, 2.2f, 2.6f];
        smoke.ColorOverLife = SmokeColors;
        smoke.Gravity = new Vector3(0, 0.45f, 0);
        smoke.Drag = 1.2f;
        smoke.MaxParticles = 32;
        return smoke;
    }

    // Sandy grit kicked up off a kerb: quicker and heavier than smoke.
    private static ParticleSystem Dust(GameObject root, string wheel, int index)
    {
        var dust = Emitters.Silent(root.Transform, $"Dust {wheel}", 50 + index, ParticleSpace.World);
        Emitters.Shape(dust, speed: (0.8f, 2.4f), life: (0.45f, 0.9f), size: 0.45f, spread: 55f, radius: 0.12f);
        dust.SizeOverLife = [0.6f, 1.5f, 2.2f];
        dust.ColorOverLife = DustColors;
        dust.Gravity = new Vector3(0, -2f, 0);
        dust.Drag = 1.5f;
        dust.MaxParticles = 48;
        return dust;
    }
}
