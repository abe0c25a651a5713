using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>Particle effects of the demo: flames licking round a ring of fire.</summary>
public static class DemoEffects
{
    /// <summary>Flame colours from a white-yellow core through orange to a fading red.</summary>
    public static Color[] FlameColors =>
    [
        new(1f, 0.75f, 0.3f, 0.55f),
        new(1f, 0.42f, 0.08f, 0.5f),
        new(0.8f, 0.14f, 0.03f, 0.3f),
        new(0.3f, 0.05f, 0.02f, 0f),
    ];

    /// <summary>Adds flame emitters evenly round a ring in the parent's xy plane.</summary>
    public static void FireRing(Transform parent, float radius, int emitters)
    {
        for (int i = 0; i < emitters; i++)
        {
            float a = MathF.Tau * i / emitters;
            var go = new GameObject($"Flame {i}", parent);
            go.Transform.LocalPosition = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * radius;
            var fire = go.AddComponent<ParticleSystem>();
            fire.Additive = true;
            fire.Space = ParticleSpace.World;
            fire.EmissionRate = 30f;
            fire.LifetimeMin = 0.45f;
            fire.LifetimeMax = 0.8f;
            fire.SpeedMin = 0.6f;
            fire.SpeedMax = 1.6f;
            fire.SpreadAngle = 25f;
            fire.ShapeRadius = 0.25f;
            fire.StartSize = 1.7f;
            fire.SizeOverLife = [0.7f, 1f, 0.35f];
            fire.ColorOverLife = FlameColors;
            fire.Gravity = new Vector3(0, 3.5f, 0);
            fire.Drag = 0.8f;
            fire.MaxParticles = 40;
            fire.Seed = 11 + i;
        }
    }
}
