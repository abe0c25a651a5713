using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// Lays a chunk's road along its centre line: the painted slab, a driving surface to collide
/// with, and lamp posts along both edges every 10 m so speed reads from the side of the picture.
/// </summary>
public static class Road
{
    /// <summary>Gap between lamp posts along each edge, metres.</summary>
    public const float PostSpacing = 10f;

    private static readonly Material Paint = new("Road", Color.White);
    private static readonly Material Lamp = new("Lamp", Color.White) { EmissionColor = new Color(1f, 0.85f, 0.55f) };
    private static readonly Color PostPaint = Color.FromHex("#C9D3E0");

    /// <summary>The road of a chunk, with its surface and posts, under the chunk root.</summary>
    public static GameObject Lay(Transform chunk, CentreLine line, TrackStyle style)
    {
        var road = new GameObject("Road", chunk);
        Draw(road, TrackMesh.Ribbon(line.Points, style, chunk.Name + " Road"), Paint);
        var surface = road.AddComponent<MeshCollider>();
        (surface.Vertices, surface.Indices) = Surface(line.Points, style.Width);
        road.AddComponent<RoadEdges>().Along(line.Points, style.Width, style.KerbWidth);
        Posts(road.Transform, line, style.Width);
        return road;
    }

    /// <summary>The top of the road as triangles facing up, one quad wherever the line bends or climbs.</summary>
    public static (Vector3[] Vertices, int[] Indices) Surface(IReadOnlyList<Vector3> centre, float width)
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        float half = width * 0.5f;
        int from = 0;
        for (int i = 1; i < centre.Count; i++)
        {
            if (i < centre.Count - 1 && Continues(centre, i)) continue;
            var r0 = TrackMesh.Right(centre, from) * half;
            var r1 = TrackMesh.Right(centre, i) * half;
            int k = vertices.Count;
            vertices.AddRange([centre[from] - r0, centre[i] - r1, centre[i] + r1, centre[from] + r0]);
            indices.AddRange([k, k + 1, k + 2, k, k + 2, k + 3]);
            from = i;
        }
        return ([.. vertices], [.. indices]);
    }

    // A point is skipped when the line runs on through it in the same direction.
    private static bool Continues(IReadOnlyList<Vector3> centre, int i)
    {
        var before = Vector3.Normalize(centre[i] - centre[i - 1]);
        var after = Vector3.Normalize(centre[i + 1] - centre[i]);
        return Vector3.Dot(before, after) > 0.999999f;
    }

    private static void Posts(Transform road, CentreLine line, float width)
    {
        var b = new MeshBuilder();
        int every = (int)(PostSpacing / CentreLine.Step);
        var lamps = new MeshBuilder();
        for (int i = every / 2; i < line.Points.Count; i += every)
        {
            var right = TrackMesh.Right(line.Points, i);
            foreach (int side in (int[])[-1, 1])
            {
                var foot = line.Points[i] + right * side * (width * 0.5f + 0.35f);
                b.Paint = PostPaint;
                b.Box(foot + new Vector3(0, 0.55f, 0), new Vector3(0.16f, 1.1f, 0.16f));
                lamps.Box(foot + new Vector3(0, 1.16f, 0), new Vector3(0.26f, 0.14f, 0.26f));
            }
        }
        var posts = new GameObject("Posts", road);
        Draw(posts, b.Build(road.Parent!.Name + " Posts"), Paint);
        var tops = new GameObject("Lamps", road);
        Draw(tops, lamps.Build(road.Parent!.Name + " Lamps"), Lamp).CastShadows = false;
    }

    /// <summary>A still renderer that the backend may merge with the rest of its chunk.</summary>
    public static MeshRenderer Draw(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.IsStatic = true;
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }
}
