namespace Cloudrail.Engine;

/// <summary>The parts of one physics step the world times, in the order it runs them.</summary>
public enum PhysicsPhase
{
    /// <summary>Scene changes into the world, bodies to their transforms.</summary>
    Prepare = 0,

    /// <summary>The game's substep callbacks (wheels, queued forces).</summary>
    Substeps = 1,

    /// <summary>Jitter's own step (collision and solver) without the substep callbacks.</summary>
    Solve = 2,

    /// <summary>Transforms to their bodies.</summary>
    WriteBack = 3,

    /// <summary>Trigger overlaps and stale contacts.</summary>
    Overlaps = 4,

    /// <summary>Trigger and collision callbacks.</summary>
    Contacts = 5,
}
