using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>The root of a chunk template: the chunk component, its anchors at the start, middle and end of its centre line, and the scenery around it.</summary>
internal static class ChunkRoot
{
    /// <param name="sceneryClearance">Metres the scenery keeps further out than beside a sky road (a wide floor).</param>
    public static Chunk Create(string name, CentreLine line, float sceneryClearance = 0f)
    {
        var root = GameObject.CreateTemplate(name);
        var chunk = root.AddComponent<Chunk>();
        chunk.begin = Anchor(root, "Begin", Vector3.Zero);
        chunk.middle = Anchor(root, "Middle", line.At(line.Length * 0.5f));
        chunk.end = Anchor(root, "End", line.End);
        chunk.centre = [.. line.Points];
        ChunkScenery.Add(root.Transform, line, sceneryClearance);
        return chunk;
    }

    private static Transform Anchor(GameObject root, string name, Vector3 local)
    {
        var anchor = new GameObject(name, root.Transform);
        anchor.Transform.LocalPosition = local;
        return anchor.Transform;
    }
}
