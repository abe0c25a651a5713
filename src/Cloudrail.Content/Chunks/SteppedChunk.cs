using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// On a chunk copy: reads where the run is on its difficulty curve as the copy spawns and fills
/// the copy with the body of that step, and its road's middle, so the chunk is built for the
/// stretch it lies in.
/// </summary>
internal sealed class SteppedChunk : Behaviour
{
    /// <summary>The chunk's bodies, one a step.</summary>
    public ChunkSteps? steps;

    protected override void Awake()
    {
        if (steps is null) return;
        var body = steps.BodyAt(FindFirstObjectByType<LevelGenerator>()?.CurveDistance ?? 0);
        // The road's middle is the step's own: its bends differ in length from step to step.
        if (GetComponent<Chunk>() is { } chunk) chunk.centre = body.centre;
        foreach (var part in body.Transform.Children)
            if (part != body.begin && part != body.middle && part != body.end) Instantiate(part.GameObject, Transform);
    }
}
