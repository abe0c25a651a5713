using Cloudrail.Engine;

namespace Cloudrail.Content.Effects;

/// <summary>The emitters the car's effects are made of.</summary>
internal static class Emitters
{
    /// <summary>An emitter under a parent that never emits by itself: it puffs only when a component tells it to.</summary>
    public static ParticleSystem Silent(Transform parent, string name, int seed, ParticleSpace space, bool additive = false)
    {
        var go = new GameObject(name, parent) { Layer = parent.GameObject.Layer };
        var emitter = go.AddComponent<ParticleSystem>();
        emitter.PlayOnAwake = false;
        emitter.EmissionRate = 0f;
        emitter.Space = space;
        emitter.Additive = additive;
        emitter.Seed = seed;
        return emitter;
    }

    /// <summary>How an emitter's particles start: speed and life ranges, size, cone half-angle in degrees and start radius.</summary>
    public static void Shape(ParticleSystem p, (float Min, float Max) speed, (float Min, float Max) life, float size, float spread, float radius)
    {
        (p.SpeedMin, p.SpeedMax) = speed;
        (p.LifetimeMin, p.LifetimeMax) = life;
        p.StartSize = size;
        p.SpreadAngle = spread;
        p.ShapeRadius = radius;
    }
}
