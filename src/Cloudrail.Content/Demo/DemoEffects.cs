using Cloudrail.Content.Effects;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>Particle effects of the demo: flames licking round a ring of fire.</summary>
internal static class DemoEffects
{
    // From a white-yellow core through orange to a fading red, added over the sky.
    private static readonly FlamePreset Flames = new()
    {
        Rate = 30f,
        Speed = (0.6f, 1.6f),
        Life = (0.45f, 0.8f),
        Size = 1.7f,
        Spread = 25f,
        Radius = 0.25f,
        Growth = [0.7f, 1f, 0.35f],
        Colours =
        [
            new(1f, 0.75f, 0.3f, 0.55f),
            new(1f, 0.42f, 0.08f, 0.5f),
            new(0.8f, 0.14f, 0.03f, 0.3f),
            new(0.3f, 0.05f, 0.02f, 0f),
        ],
        Rise = 3.5f,
        Drag = 0.8f,
        MaxParticles = 40,
        Additive = true,
    };

    /// <summary>Adds flame emitters evenly round a ring in the parent's xy plane.</summary>
    public static void FireRing(Transform parent, float radius, int emitters) => Flames.Ring(parent, radius, emitters, seed: 11);
}
