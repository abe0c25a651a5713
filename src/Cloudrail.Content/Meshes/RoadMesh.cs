using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// A sky road's slab along its cross-sections: asphalt with a little brightness noise, darker
/// worn wheel paths and lighter repair patches, striped kerbs, edge lines and lane dashes on top, chamfered edges, plain sides and a darker underside,
/// and closed ends. Painted with vertex colours (draw it with a white material). The cross-sections
/// may bank, climb and bend.
/// </summary>
internal static class RoadMesh
{
    private const int DashSamples = 2;
    private const int PatchSamples = 3;

    // Where the wheel paths lie across a lane, as shares of its width: plain, worn, plain, worn, plain.
    private static readonly float[] LaneCuts = [0.14f, 0.34f, 0.66f, 0.86f];

    /// <param name="firstIndex">The first frame's place along the whole line, so stripes and dashes run on across pieces and joints.</param>
    /// <param name="seed">Varies the paint's noise between roads.</param>
    public static Mesh Slab(IReadOnlyList<RoadFrame> frames, TrackStyle style, string name, int firstIndex = 0, int seed = 0)
    {
        if (frames.Count < 2) throw new ArgumentException($"Road \"{name}\" needs at least 2 cross-sections, got {frames.Count}.", nameof(frames));
        var top = TopEdges(style);
        var hull = Hull(style);
        // A quad a strip between each two frames, and two end caps, each a fan round its centre.
        int strips = top.Length - 1 + hull.Length - 1, outline = top.Length + hull.Length - 2;
        var b = new MeshBuilder((frames.Count - 1) * strips * 4 + 2 * (outline + 1), (frames.Count - 1) * strips * 6 + 2 * outline * 3);
        for (int i = 0; i + 1 < frames.Count; i++)
        {
            int along = firstIndex + i;
            var paint = TopPaint(style, along);
            for (int s = 0; s < paint.Length; s++)
                Strip(b, frames[i], frames[i + 1], top[s], top[s + 1], paint[s], style.Noise, along, s, seed);
            for (int s = 0; s + 1 < hull.Length; s++)
                Strip(b, frames[i], frames[i + 1], hull[s].Point, hull[s + 1].Point, hull[s].Paint, style.Noise * 0.5f, along, s + paint.Length, seed);
        }
        Cap(b, frames[0], top, hull, -1, style);
        Cap(b, frames[^1], top, hull, 1, style);
        return b.Build(name);
    }

    // Across-the-road positions of the painted strips on top, from the left chamfer to the right one.
    private static Vector2[] TopEdges(TrackStyle style)
    {
        float half = style.Width * 0.5f, bevel = style.Bevel;
        float kerb = half - style.KerbWidth, line = kerb - style.LineWidth;
        var edges = new List<Vector2> { new(-half, -bevel), new(-half + bevel, 0), new(-kerb, 0), new(-line, 0) };
        float lane = 2f * line / style.Lanes;
        for (int k = 0; k < style.Lanes; k++)
        {
            float from = -line + k * lane + (k > 0 ? style.LineWidth * 0.5f : 0f);
            float to = -line + (k + 1) * lane - (k + 1 < style.Lanes ? style.LineWidth * 0.5f : 0f);
            foreach (float cut in LaneCuts) edges.Add(new Vector2(from + (to - from) * cut, 0));
            if (k + 1 < style.Lanes) edges.AddRange([new(to, 0), new(to + style.LineWidth, 0)]);
        }
        edges.AddRange([new(line, 0), new(kerb, 0), new(half - bevel, 0), new(half, -bevel)]);
        return [.. edges];
    }

    private static Color[] TopPaint(TrackStyle style, int along)
    {
        var kerb = along % 2 == 0 ? style.KerbA : style.KerbB;
        var dash = along / DashSamples % 2 == 0 ? style.Line : style.Asphalt;
        var paint = new List<Color> { kerb, kerb, style.Line };
        for (int k = 0; k < style.Lanes; k++)
        {
            // Now and then a lane has a lighter patch of newer asphalt.
            var plain = Hash(along / PatchSamples, k, 977) > 0.75f ? Shade(style.Asphalt, 1.13f) : style.Asphalt;
            var worn = Shade(plain, 0.9f);
            paint.AddRange([plain, worn, plain, worn, plain]);
            if (k + 1 < style.Lanes) paint.Add(dash);
        }
        paint.AddRange([style.Line, kerb, kerb]);
        return [.. paint];
    }

    private static Color Shade(Color paint, float shade) => new(paint.R * shade, paint.G * shade, paint.B * shade, paint.A);

    // The rest of the cross-section, from the right chamfer down, under and up to the left one.
    private static (Vector2 Point, Color Paint)[] Hull(TrackStyle style)
    {
        float half = style.Width * 0.5f, bevel = style.Bevel, depth = style.Thickness;
        return
        [
            (new(half, -bevel), style.Side),
            (new(half, -depth + bevel), style.Underside),
            (new(half - bevel, -depth), style.Underside),
            (new(-half + bevel, -depth), style.Underside),
            (new(-half, -depth + bevel), style.Side),
            (new(-half, -bevel), style.Side),
        ];
    }

    // One strip of the cross-section between two frames, each corner with its own touch of noise.
    private static void Strip(MeshBuilder b, RoadFrame f0, RoadFrame f1, Vector2 from, Vector2 to, Color paint, float noise, int along, int edge, int seed)
    {
        var p0 = f0.At(from.X, from.Y);
        var p1 = f1.At(from.X, from.Y);
        var p2 = f1.At(to.X, to.Y);
        var p3 = f0.At(to.X, to.Y);
        var n = Vector3.Cross(p1 - p0, p2 - p0);
        if (n.LengthSquared() < 1e-12f) n = Vector3.Cross(p2 - p0, p3 - p0);
        int v = Corner(b, p0, n, paint, noise, along, edge, seed);
        Corner(b, p1, n, paint, noise, along + 1, edge, seed);
        Corner(b, p2, n, paint, noise, along + 1, edge + 1, seed);
        Corner(b, p3, n, paint, noise, along, edge + 1, seed);
        b.Triangle(v, v + 1, v + 2);
        b.Triangle(v, v + 2, v + 3);
    }

    private static int Corner(MeshBuilder b, Vector3 p, Vector3 n, Color paint, float noise, int along, int edge, int seed)
    {
        float shade = 1f + noise * Hash(along, edge, seed);
        b.Paint = new Color(paint.R * shade, paint.G * shade, paint.B * shade, paint.A);
        return b.Vertex(p, n);
    }

    // A closed end: the cross-section as a fan, facing along the road (side -1 at the start, +1 at the end).
    private static void Cap(MeshBuilder b, RoadFrame frame, Vector2[] top, (Vector2 Point, Color Paint)[] hull, int side, TrackStyle style)
    {
        var forward = Vector3.Normalize(Vector3.Cross(frame.Right, frame.Up)) * side;
        b.Paint = style.Side;
        int centre = b.Vertex(frame.At(0, -style.Thickness * 0.5f), forward);
        var outline = new List<Vector3>();
        foreach (var p in top) outline.Add(frame.At(p.X, p.Y));
        for (int k = 1; k + 1 < hull.Length; k++) outline.Add(frame.At(hull[k].Point.X, hull[k].Point.Y));
        int first = b.VertexCount;
        foreach (var p in outline) b.Vertex(p, forward);
        for (int k = 0; k < outline.Count; k++)
        {
            int a = first + k, c = first + (k + 1) % outline.Count;
            if (side > 0) b.Triangle(centre, c, a);
            else b.Triangle(centre, a, c);
        }
    }

    // A steady value from -1 to 1 for a corner of the road.
    private static float Hash(int along, int edge, int seed)
    {
        uint h = (uint)along * 73856093u ^ (uint)edge * 19349663u ^ (uint)seed * 83492791u;
        h ^= h >> 13;
        h *= 0x5bd1e995u;
        h ^= h >> 15;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }
}
