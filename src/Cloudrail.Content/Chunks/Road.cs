using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// Lays a chunk's road along its centre line, or a piece of it: the painted slab, a driving
/// surface to collide with, lamp posts on both edges every 10 m so speed reads from the side of
/// the picture, banners on tall poles now and then, and the steel underneath that makes it read
/// as a bridge in the sky: cross girders, two long beams and a pylon down into the clouds.
/// </summary>
internal static class Road
{
    /// <summary>Gap between lamp posts along each edge, metres.</summary>
    public const float PostSpacing = 10f;

    private const float PostHeight = 1.3f;
    private const float GirderSpacing = 20f;
    private const float BeamLength = 8f;
    private const float PylonSpacing = 80f;
    private const float PylonDepth = 85f;

    /// <summary>The white material every vertex-painted piece of a chunk shares, so a chunk draws in few batches.</summary>
    public static readonly Material Paint = new("Road", Color.White);
    private static readonly Material Lamp = new("Lamp", Color.White) { EmissionColor = new Color(1f, 0.85f, 0.55f) };
    private static readonly Color PostPaint = Color.FromHex("#C9D3E0");
    private static readonly Color BracketPaint = Color.FromHex("#7D8794");
    private static readonly Color GirderPaint = Color.FromHex("#323A48");
    private static readonly Color PylonPaint = Color.FromHex("#4A5262");

    /// <summary>The road of a chunk between two distances along its line, with its surface and posts, under the chunk root.</summary>
    public static GameObject Lay(Transform chunk, CentreLine line, TrackStyle style, float fromZ = 0f, float toZ = float.MaxValue, string name = "Road")
    {
        var frames = line.Frames(fromZ, toZ);
        int first = line.IndexAt(fromZ);
        var road = new GameObject(name, chunk);
        Draw(road, RoadMesh.Slab(frames, style, $"{chunk.Name} {name}", first, seed: chunk.Name.Length * 31 + first), Paint);
        var surface = road.AddComponent<MeshCollider>();
        (surface.Vertices, surface.Indices) = Surface(frames, style.Width);
        road.AddComponent<RoadEdges>().Along([.. frames.Select(f => f.Centre)], style.Width, style.KerbWidth);
        Posts(road.Transform, frames, first, style.Width);
        Underside(road.Transform, frames, first, style);
        Banners.Along(road.Transform, frames, first, style.Width);
        return road;
    }

    /// <summary>The road in three pieces: its own style up to a distance, another between two distances (a bridge, a beam), its own again after.</summary>
    public static void WithStretch(Transform chunk, CentreLine line, TrackStyle style, TrackStyle stretch, float fromZ, float toZ, string name)
    {
        Lay(chunk, line, style, 0f, fromZ, "Approach");
        Lay(chunk, line, stretch, fromZ, toZ, name);
        Lay(chunk, line, style, toZ, float.MaxValue, "Exit");
    }

    /// <summary>The top of the road as triangles facing up, one quad wherever the road bends, climbs or banks.</summary>
    public static (Vector3[] Vertices, int[] Indices) Surface(IReadOnlyList<RoadFrame> frames, float width)
    {
        var vertices = new List<Vector3>();
        var indices = new List<int>();
        float half = width * 0.5f;
        int from = 0;
        for (int i = 1; i < frames.Count; i++)
        {
            if (i < frames.Count - 1 && Continues(frames, from, i)) continue;
            int k = vertices.Count;
            vertices.AddRange([frames[from].At(-half), frames[i].At(-half), frames[i].At(half), frames[from].At(half)]);
            indices.AddRange([k, k + 1, k + 2, k, k + 2, k + 3]);
            from = i;
        }
        return ([.. vertices], [.. indices]);
    }

    // A cross-section is skipped when the road runs on through it in the direction and lean its quad started with.
    private static bool Continues(IReadOnlyList<RoadFrame> frames, int from, int i)
    {
        var before = Vector3.Normalize(frames[i].Centre - frames[from].Centre);
        var after = Vector3.Normalize(frames[i + 1].Centre - frames[i].Centre);
        return Vector3.Dot(before, after) > 0.999999f && Vector3.Dot(frames[from].Right, frames[i + 1].Right) > 0.999999f;
    }

    // Posts on brackets off both sides of the slab, counted along the whole line so they keep their spacing across pieces.
    private static void Posts(Transform road, RoadFrame[] frames, int first, float width)
    {
        int every = (int)(PostSpacing / CentreLine.Step);
        int count = 2 * Count(first, frames.Length, every, every / 2);
        var b = new MeshBuilder(count * 2 * BoxVertices);
        var lamps = new MeshBuilder(count * BoxVertices);
        float half = width * 0.5f;
        for (int i = 0; i < frames.Length; i++)
        {
            if ((first + i) % every != every / 2) continue;
            var frame = frames[i];
            var facing = Rotations.LookRotation(Vector3.Cross(frame.Right, Vector3.UnitY));
            foreach (int side in (int[])[-1, 1])
            {
                var foot = frame.At(side * (half + 0.22f), -0.25f);
                b.Paint = BracketPaint;
                b.Box(frame.At(side * (half + 0.1f), -0.3f), new Vector3(0.5f, 0.24f, 0.3f), facing);
                b.Paint = PostPaint;
                b.Box(foot + new Vector3(0, PostHeight * 0.5f, 0), new Vector3(0.16f, PostHeight, 0.16f), facing);
                lamps.Box(foot + new Vector3(0, PostHeight + 0.07f, 0), new Vector3(0.26f, 0.14f, 0.26f), facing);
            }
        }
        if (b.VertexCount == 0) return;
        var posts = new GameObject("Posts", road);
        Draw(posts, b.Build(road.Parent!.Name + " Posts"), Paint);
        var tops = new GameObject("Lamps", road);
        Draw(tops, lamps.Build(road.Parent!.Name + " Lamps"), Lamp).CastShadows = false;
    }

    // Cross girders under the slab every 20 m, two long beams joining them, and now and then a pylon.
    private static void Underside(Transform road, RoadFrame[] frames, int first, TrackStyle style)
    {
        int every = (int)(GirderSpacing / CentreLine.Step), beam = (int)(BeamLength / CentreLine.Step), pylon = (int)(PylonSpacing / CentreLine.Step);
        int boxes = 2 * Count(first, frames.Length, every, 0) + 2 * Count(first, frames.Length, beam, 0) + 3 * Count(first, frames.Length, pylon, pylon / 2);
        var b = new MeshBuilder(boxes * BoxVertices) { Paint = GirderPaint };
        for (int i = 0; i < frames.Length; i++)
        {
            var frame = frames[i];
            var facing = Rotations.LookRotation(Vector3.Cross(frame.Right, frame.Up), frame.Up);
            if ((first + i) % every == 0)
            {
                b.Box(frame.At(0, -style.Thickness - 0.3f), new Vector3(style.Width * 0.8f, 0.6f, 0.7f), facing);
                b.Box(frame.At(0, -style.Thickness - 0.9f), new Vector3(style.Width * 0.35f, 0.6f, 0.5f), facing);
            }
            if ((first + i) % beam == 0 && i + beam < frames.Length) Beams(b, frame, frames[i + beam], style);
            if ((first + i) % pylon == pylon / 2) Pylon(b, frame, style);
        }
        if (b.VertexCount == 0) return;
        var girders = new GameObject("Girders", road);
        Draw(girders, b.Build(road.Parent!.Name + " Girders"), Paint).CastShadows = false;
    }

    private const int BoxVertices = 24;

    // How many frames of a piece fall on a spacing counted along the whole line, so a builder can start at its full size.
    private static int Count(int first, int frames, int every, int at) =>
        frames <= 0 ? 0 : (first + frames - 1 - at + every) / every - (first - 1 - at + every) / every;

    private static void Beams(MeshBuilder b, RoadFrame from, RoadFrame to, TrackStyle style)
    {
        foreach (int side in (int[])[-1, 1])
        {
            var a = from.At(side * style.Width * 0.3f, -style.Thickness - 0.25f);
            var c = to.At(side * style.Width * 0.3f, -style.Thickness - 0.25f);
            b.Box((a + c) * 0.5f, new Vector3(0.35f, 0.5f, Vector3.Distance(a, c) + 0.1f), Rotations.LookRotation(c - a, from.Up));
        }
    }

    // A tall tapering steel pylon from under the girders down into the sea of clouds.
    private static void Pylon(MeshBuilder b, RoadFrame frame, TrackStyle style)
    {
        var top = frame.At(0, -style.Thickness - 1.2f);
        b.Paint = PylonPaint;
        const int stages = 3;
        for (int k = 0; k < stages; k++)
        {
            float width = style.Width * 0.2f * (1f + 0.45f * k);
            float h = PylonDepth / stages;
            b.Box(top - new Vector3(0, h * (k + 0.5f), 0), new Vector3(width, h, width));
        }
        b.Paint = GirderPaint;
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
