using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// One chunk template across a run's difficulty curve: its body at each step, built the first time
/// a copy asks for that step and kept for the copies after it. Shared by every copy, like a mesh.
/// </summary>
internal sealed class ChunkSteps : Asset
{
    private readonly DifficultyTable table;
    private readonly Func<DifficultyStep, Chunk> build;
    private readonly Chunk?[] bodies = new Chunk?[DifficultyTable.TopStep + 1];

    private ChunkSteps(DifficultyTable table, Func<DifficultyStep, Chunk> build)
    {
        this.table = table;
        this.build = build;
    }

    /// <summary>
    /// The template the generator copies: the chunk's anchors, which are the same at every step, and
    /// the part that fills each copy with the body of the step it spawns at.
    /// </summary>
    public static Chunk Template(DifficultyTable table, Func<DifficultyStep, Chunk> build)
    {
        var steps = new ChunkSteps(table, build);
        var first = steps.BodyAt(0);
        var root = GameObject.CreateTemplate(first.Name);
        var chunk = root.AddComponent<Chunk>();
        chunk.begin = Anchor(root, first.begin!);
        chunk.middle = Anchor(root, first.middle!);
        chunk.end = Anchor(root, first.end!);
        chunk.centre = first.centre;
        root.AddComponent<SteppedChunk>().steps = steps;
        return chunk;
    }

    /// <summary>The body built to the step a distance along the curve falls in.</summary>
    public Chunk BodyAt(int distance)
    {
        int index = DifficultyTable.IndexAt(distance);
        return bodies[index] ??= build(table[index]);
    }

    private static Transform Anchor(GameObject root, Transform like)
    {
        var anchor = new GameObject(like.Name, root.Transform);
        anchor.Transform.LocalPosition = like.LocalPosition;
        return anchor.Transform;
    }
}
