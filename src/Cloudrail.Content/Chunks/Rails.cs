using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>Steel guard rails along both edges of a stretch of road: a solid face toward the road and posts to see.</summary>
internal static class Rails
{
    /// <summary>Height of the rail's top above the road, metres.</summary>
    public const float Height = 0.9f;

    /// <summary>Length of one straight run of rail, metres.</summary>
    private const float Run = 10f;

    private static readonly Color Steel = Color.FromHex("#AEB8C4");
    private static readonly Color Post = Color.FromHex("#7D8794");

    /// <summary>Rails between two distances along the line, just inside the road's edges.</summary>
    public static void Along(Transform chunk, CentreLine line, float fromZ, float toZ, float width)
    {
        var rails = new GameObject("Rails", chunk);
        var b = new MeshBuilder();
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        float inset = width * 0.5f - 0.12f;
        foreach (int side in (int[])[-1, 1])
        {
            Vector3? previous = null;
            for (float z = fromZ; z <= toZ + 0.01f; z += Run)
            {
                var foot = line.FrameAt(MathF.Min(z, toZ)).At(side * inset);
                b.Paint = Post;
                b.Box(foot + new Vector3(0, Height * 0.5f, 0), new Vector3(0.12f, Height, 0.12f));
                if (previous is { } from) Span(b, vertices, indices, from, foot, side);
                previous = foot;
            }
        }
        Road.Draw(rails, b.Build(chunk.Name + " Rails"), Road.Paint);
        var face = rails.AddComponent<MeshCollider>();
        face.Vertices = [.. vertices];
        face.Indices = [.. indices];
    }

    // Two rail beams between posts, and the solid face the car meets, facing the road.
    private static void Span(MeshBuilder b, List<Vector3> vertices, List<int> indices, Vector3 from, Vector3 to, int side)
    {
        var along = to - from;
        var facing = Rotations.LookRotation(along);
        b.Paint = Steel;
        foreach (float h in (float[])[Height - 0.12f, Height * 0.45f])
            b.Box((from + to) * 0.5f + new Vector3(0, h, 0), new Vector3(0.08f, 0.2f, along.Length()), facing);
        var up = new Vector3(0, Height, 0);
        int k = vertices.Count;
        vertices.AddRange([from, to, to + up, from + up]);
        // The solid side is behind the normal: the right rail faces left and the left rail faces right.
        indices.AddRange(side > 0 ? [k, k + 1, k + 2, k, k + 2, k + 3] : [k, k + 2, k + 1, k, k + 3, k + 2]);
    }
}
