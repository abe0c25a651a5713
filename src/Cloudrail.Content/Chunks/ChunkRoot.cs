using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>The root of a chunk template: the chunk component and its anchors at the start, middle and end of its centre line.</summary>
internal static class ChunkRoot
{
    public static Chunk Create(string name, CentreLine line)
    {
        var root = GameObject.CreateTemplate(name);
        var chunk = root.AddComponent<Chunk>();
        chunk.begin = Anchor(root, "Begin", Vector3.Zero);
        chunk.middle = Anchor(root, "Middle", line.At(line.Length * 0.5f));
        chunk.end = Anchor(root, "End", line.End);
        chunk.centre = [.. line.Points];
        return chunk;
    }

    private static Transform Anchor(GameObject root, string name, Vector3 local)
    {
        var anchor = new GameObject(name, root.Transform);
        anchor.Transform.LocalPosition = local;
        return anchor.Transform;
    }
}
