using Cloudrail.Engine;

namespace Cloudrail.Game.Level;

/// <summary>
/// Leaves a burst of sparkles where its pickup is taken: on the first entry the emitter moves from
/// the pickup to the pickup's parent, so it stays behind when the pickup goes, and fires once.
/// </summary>
public sealed class PickupBurst : Behaviour
{
    /// <summary>A child emitter that does not play by itself.</summary>
    public ParticleSystem? burst;

    /// <summary>Sparkles fired, 1..200.</summary>
    public int particles = 14;

    protected override void OnTriggerEnter(Collider other)
    {
        if (burst is null || !burst.Exists() || burst.Transform.Parent != Transform) return;
        burst.Transform.SetParent(Transform.Parent);
        burst.Emit(particles);
    }
}
