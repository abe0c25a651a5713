using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// On a chunk copy: reads where the run is on its difficulty curve as the copy spawns and fills
/// the copy with the body of that step, so the chunk is built for the stretch it lies in.
/// </summary>
internal sealed class SteppedChunk : Behaviour
{
    /// <summary>The chunk's bodies, one a step.</summary>
    public ChunkSteps? steps;

    /// <summary>The distance along the curve the copy read when it spawned.</summary>
    [NotCopied] public int CurveDistance;

    protected override void Awake()
    {
        if (steps is null) return;
        CurveDistance = FindFirstObjectByType<LevelGenerator>()?.CurveDistance ?? 0;
        var body = steps.BodyAt(CurveDistance);
        foreach (var part in body.Transform.Children)
            if (part != body.begin && part != body.middle && part != body.end) Instantiate(part.GameObject, Transform);
    }
}
