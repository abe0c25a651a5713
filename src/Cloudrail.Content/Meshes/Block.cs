using System.Numerics;

namespace Cloudrail.Content;

/// <summary>
/// A six-sided solid, symmetric about the plane x = <see cref="X"/>, drawn with chamfered edges.
/// Seen from the side it is any four-cornered outline, given as (z, y) points; the bottom and top
/// edges each have their own half width. Raked screens, sloping bonnets and wedge noses are blocks.
/// </summary>
/// <param name="X">Middle across, metres.</param>
/// <param name="BackBottom">Side-view corner (z, y).</param>
/// <param name="FrontBottom">Side-view corner (z, y).</param>
/// <param name="FrontTop">Side-view corner (z, y).</param>
/// <param name="BackTop">Side-view corner (z, y).</param>
/// <param name="HalfWidth">Half width of the bottom edges, metres.</param>
/// <param name="TopHalfWidth">Half width of the top edges, metres.</param>
internal readonly record struct Block(float X, Vector2 BackBottom, Vector2 FrontBottom, Vector2 FrontTop, Vector2 BackTop, float HalfWidth, float TopHalfWidth)
{
    /// <summary>Largest chamfer as a share of the block's shortest edge, so chamfers never meet.</summary>
    private const float MaxBevelShare = 0.3f;

    // Corner order: bottom back-left, back-right, front-right, front-left, then the top in the same order.
    private static readonly int[][] Faces =
    [
        [0, 1, 2, 3], [4, 5, 6, 7], [0, 1, 5, 4], [1, 2, 6, 5], [2, 3, 7, 6], [3, 0, 4, 7],
    ];

    /// <summary>An upright box.</summary>
    public static Block Box(Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        return new Block(center.X,
            new Vector2(center.Z - h.Z, center.Y - h.Y), new Vector2(center.Z + h.Z, center.Y - h.Y),
            new Vector2(center.Z + h.Z, center.Y + h.Y), new Vector2(center.Z - h.Z, center.Y + h.Y),
            h.X, h.X);
    }

    /// <summary>The part between two heights given as shares of the block's back and front edges (0 bottom, 1 top).</summary>
    public Block Slice(float from, float to) => this with
    {
        BackBottom = Vector2.Lerp(BackBottom, BackTop, from),
        FrontBottom = Vector2.Lerp(FrontBottom, FrontTop, from),
        FrontTop = Vector2.Lerp(FrontBottom, FrontTop, to),
        BackTop = Vector2.Lerp(BackBottom, BackTop, to),
        HalfWidth = float.Lerp(HalfWidth, TopHalfWidth, from),
        TopHalfWidth = float.Lerp(HalfWidth, TopHalfWidth, to),
    };

    /// <summary>The same block pushed out by a margin on every side, metres (a shell laid over it).</summary>
    public Block Grown(float margin) => this with
    {
        BackBottom = BackBottom + new Vector2(-margin, -margin),
        FrontBottom = FrontBottom + new Vector2(margin, -margin),
        FrontTop = FrontTop + new Vector2(margin, margin),
        BackTop = BackTop + new Vector2(-margin, margin),
        HalfWidth = HalfWidth + margin,
        TopHalfWidth = TopHalfWidth + margin,
    };

    /// <summary>Corner i in the order bottom back-left, back-right, front-right, front-left, then the top.</summary>
    public Vector3 Corner(int i)
    {
        bool top = i >= 4;
        var side = (i % 4) switch
        {
            0 => top ? BackTop : BackBottom,
            1 => top ? BackTop : BackBottom,
            2 => top ? FrontTop : FrontBottom,
            _ => top ? FrontTop : FrontBottom,
        };
        float half = top ? TopHalfWidth : HalfWidth;
        float x = (i % 4) is 0 or 3 ? X - half : X + half;
        return new Vector3(x, side.Y, side.X);
    }

    /// <summary>
    /// Adds the block with every edge chamfered by about <paramref name="bevel"/> metres: six shrunk
    /// faces, a strip along each edge and a triangle at each corner, all flat-shaded (44 triangles).
    /// A bevel of 0 or less adds the six faces alone (12 triangles), for parts too small to show one.
    /// </summary>
    public void AddTo(MeshBuilder b, float bevel)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++) corners[i] = Corner(i);
        var centre = Vector3.Zero;
        foreach (var c in corners) centre += c / 8f;
        if (bevel <= 0)
        {
            foreach (var face in Faces) Polygon(b, centre, corners[face[0]], corners[face[1]], corners[face[2]], corners[face[3]]);
            return;
        }
        bevel = MathF.Min(bevel, ShortestEdge(corners) * MaxBevelShare);
        // Chamfer point of corner c on face f: moved into the face along both of its edges there.
        var inset = new Vector3[6, 4];
        for (int f = 0; f < 6; f++)
            for (int k = 0; k < 4; k++)
            {
                var p = corners[Faces[f][k]];
                var prev = corners[Faces[f][(k + 3) % 4]];
                var next = corners[Faces[f][(k + 1) % 4]];
                inset[f, k] = p + bevel * (Vector3.Normalize(prev - p) + Vector3.Normalize(next - p));
            }
        for (int f = 0; f < 6; f++) Polygon(b, centre, inset[f, 0], inset[f, 1], inset[f, 2], inset[f, 3]);
        AddEdgeStrips(b, centre, inset);
        AddCornerTriangles(b, centre, inset);
    }

    private static void AddEdgeStrips(MeshBuilder b, Vector3 centre, Vector3[,] inset)
    {
        for (int f = 0; f < 6; f++)
            for (int k = 0; k < 4; k++)
            {
                int a = Faces[f][k], c = Faces[f][(k + 1) % 4];
                int g = OtherFace(f, a, c);
                if (g < f) continue;
                Polygon(b, centre, inset[f, k], inset[f, (k + 1) % 4], inset[g, Slot(g, c)], inset[g, Slot(g, a)]);
            }
    }

    private static void AddCornerTriangles(MeshBuilder b, Vector3 centre, Vector3[,] inset)
    {
        Span<Vector3> points = stackalloc Vector3[3];
        for (int corner = 0; corner < 8; corner++)
        {
            int n = 0;
            for (int f = 0; f < 6; f++)
                if (Slot(f, corner) is int k and >= 0) points[n++] = inset[f, k];
            Triangle(b, centre, points[0], points[1], points[2]);
        }
    }

    private static int Slot(int face, int corner) => Array.IndexOf(Faces[face], corner);

    private static int OtherFace(int face, int a, int c)
    {
        for (int g = 0; g < 6; g++)
            if (g != face && Slot(g, a) >= 0 && Slot(g, c) >= 0) return g;
        throw new InvalidOperationException("Every edge of a block joins two faces.");
    }

    private static float ShortestEdge(ReadOnlySpan<Vector3> corners)
    {
        float shortest = float.MaxValue;
        foreach (var face in Faces)
            for (int k = 0; k < 4; k++)
                shortest = MathF.Min(shortest, Vector3.Distance(corners[face[k]], corners[face[(k + 1) % 4]]));
        return shortest;
    }

    /// <summary>A flat quad turned to face away from the solid's centre.</summary>
    private static void Polygon(MeshBuilder b, Vector3 centre, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var normal = Vector3.Cross(p2 - p0, p3 - p1);
        if (Vector3.Dot(normal, (p0 + p1 + p2 + p3) * 0.25f - centre) < 0) b.Quad(p3, p2, p1, p0);
        else b.Quad(p0, p1, p2, p3);
    }

    private static void Triangle(MeshBuilder b, Vector3 centre, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var normal = Vector3.Cross(p1 - p0, p2 - p0);
        if (Vector3.Dot(normal, (p0 + p1 + p2) / 3f - centre) < 0) (p1, p2) = (p2, p1);
        normal = Vector3.Cross(p1 - p0, p2 - p0);
        int i = b.Vertex(p0, normal);
        b.Vertex(p1, normal);
        b.Vertex(p2, normal);
        b.Triangle(i, i + 1, i + 2);
    }
}
