namespace Cloudrail.Engine;

/// <summary>Where particles live once emitted.</summary>
public enum ParticleSpace
{
    /// <summary>Particles stay where they were emitted when the emitter moves (exhaust trails).</summary>
    World,

    /// <summary>Particles move along with the emitter (flames on a ring).</summary>
    Local,
}
