using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Effects;

/// <summary>
/// A backfire at a tail pipe: a white-hot flash, a tongue of flame and a puff of dark smoke.
/// The flash and the flame ride with the pipe, so they read at speed too; the smoke stays behind.
/// </summary>
internal static class BackfireFlames
{
    private const float PipeRadius = 0.03f;
    private const int MaxParticles = 16;

    // A short fast jet that grows as it leaves the pipe; it burns only when a backfire puffs it.
    private static readonly FlamePreset Tongue = new()
    {
        Speed = (3.5f, 6f),
        Life = (0.14f, 0.26f),
        Size = 0.75f,
        Spread = 10f,
        Radius = PipeRadius,
        Growth = [0.6f, 1.5f, 0.7f],
        Colours =
        [
            new(1f, 0.86f, 0.5f, 1f),
            new(1f, 0.55f, 0.14f, 0.9f),
            new(0.95f, 0.25f, 0.04f, 0.55f),
            new(0.35f, 0.06f, 0.02f, 0f),
        ],
        MaxParticles = MaxParticles,
        Additive = true,
    };

    private static readonly Color[] FlashColors = [new(1f, 1f, 0.9f, 1f), new(1f, 0.82f, 0.45f, 0.7f), new(1f, 0.5f, 0.1f, 0f)];

    private static readonly Color[] SmokeColors = [new(0.22f, 0.22f, 0.24f, 0.55f), new(0.35f, 0.35f, 0.37f, 0.3f), new(0.45f, 0.45f, 0.47f, 0f)];

    /// <summary>The emitters of one pipe, silent until a backfire: under the car at the pipe's mouth, blowing out backwards (-z).</summary>
    public static List<ParticleSystem> At(Transform car, Vector3 mouth, int seed)
    {
        var pipe = new GameObject("Backfire", car) { Layer = car.GameObject.Layer }.Transform;
        pipe.LocalPosition = mouth;
        var flame = Emitters.Silent(pipe, "Flame", seed, ParticleSpace.Local, additive: true);
        Tongue.ApplyTo(flame);
        flame.Direction = -Vector3.UnitZ;
        var flash = Emitters.Silent(pipe, "Flash", seed + 1, ParticleSpace.Local, additive: true);
        Shape(flash, speed: (1f, 2f), life: (0.07f, 0.12f), size: 0.55f, spread: 25f);
        flash.SizeOverLife = [1f, 1.3f, 0.8f];
        flash.ColorOverLife = FlashColors;
        var smoke = Emitters.Silent(pipe, "BackfireSmoke", seed + 2, ParticleSpace.World);
        Shape(smoke, speed: (1f, 2f), life: (0.5f, 0.8f), size: 0.3f, spread: 30f);
        smoke.SizeOverLife = [0.8f, 2f, 3f];
        smoke.ColorOverLife = SmokeColors;
        smoke.Gravity = new Vector3(0, 0.6f, 0);
        smoke.Drag = 1.5f;
        return [flame, flash, smoke];
    }

    private static void Shape(ParticleSystem p, (float Min, float Max) speed, (float Min, float Max) life, float size, float spread)
    {
        Emitters.Shape(p, speed, life, size, spread, PipeRadius);
        p.Direction = -Vector3.UnitZ;
        p.MaxParticles = MaxParticles;
    }
}
