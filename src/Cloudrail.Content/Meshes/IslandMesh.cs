using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// The world around the sky roads, low-poly and vertex-painted (draw with a white material):
/// floating islands with a grass top, a few trees and a rocky underside tapering to a point, and
/// rock spires rising out of the sea of clouds. Each shape comes from a seed of its own; the
/// origin is the middle of the grass top (of the spire's top).
/// </summary>
internal static class IslandMesh
{
    private static readonly Color Grass = Color.FromHex("#8CCB4A");
    private static readonly Color GrassEdge = Color.FromHex("#6AA83A");
    private static readonly Color Leaves = Color.FromHex("#3F8F4A");
    private static readonly Color Bark = Color.FromHex("#6B4A32");
    private static readonly Color[] Rock = [Color.FromHex("#7A6A5C"), Color.FromHex("#8C7A68"), Color.FromHex("#66584D"), Color.FromHex("#94867A")];

    /// <summary>An island about twice <paramref name="radius"/> across and as deep below its top.</summary>
    public static Mesh Island(int seed, float radius, int trees, string name = "Island")
    {
        var random = new SeededRandom(seed);
        var b = new MeshBuilder();
        const int sides = 9;
        var top = Ring(random, sides, radius, 0f, 0.12f);
        Cap(b, top, new Vector3(0, radius * 0.06f, 0), Grass, random);
        var lip = Ring(random, sides, radius * 0.97f, -radius * 0.12f, 0.05f, top);
        Band(b, top, lip, GrassEdge, random);
        var upper = Ring(random, sides, radius * 0.78f, -radius * 0.45f, 0.12f);
        Band(b, lip, upper, Rock[0], random);
        var lower = Ring(random, sides, radius * 0.45f, -radius * 0.85f, 0.15f);
        Band(b, upper, lower, Rock[2], random);
        var tip = new Vector3(Jitter(random, radius * 0.15f), -radius * 1.35f, Jitter(random, radius * 0.15f));
        Cone(b, lower, tip, random);
        for (int i = 0; i < trees; i++)
        {
            float angle = (float)random.NextDouble() * MathF.Tau;
            float at = radius * (0.15f + 0.6f * (float)random.NextDouble());
            Tree(b, new Vector3(MathF.Cos(angle) * at, radius * 0.03f, MathF.Sin(angle) * at), radius * (0.1f + 0.05f * (float)random.NextDouble()));
        }
        return b.Build(name);
    }

    /// <summary>A spire <paramref name="height"/> metres tall from its foot (in the clouds) to its grassy top, about <paramref name="radius"/> wide at the foot.</summary>
    public static Mesh Spire(int seed, float radius, float height, string name = "Spire")
    {
        var random = new SeededRandom(seed);
        var b = new MeshBuilder();
        const int sides = 7, levels = 5;
        var top = Ring(random, sides, radius * 0.42f, 0f, 0.1f);
        Cap(b, top, new Vector3(0, radius * 0.05f, 0), Grass, random);
        var previous = top;
        for (int level = 1; level <= levels; level++)
        {
            float share = level / (float)levels;
            // Wider towards the foot, with a ledge now and then.
            float width = radius * (0.42f + 0.58f * share) * (level % 2 == 0 ? 1.08f : 1f);
            var ring = Ring(random, sides, width, -height * share, 0.14f);
            Band(b, previous, ring, Rock[level % Rock.Length], random);
            previous = ring;
        }
        Tree(b, new Vector3(radius * 0.1f, radius * 0.02f, 0), radius * 0.16f);
        return b.Build(name);
    }

    // Corners of an irregular polygon at a height, anticlockwise seen from above; an earlier ring's angles when given, so bands stay untwisted.
    private static Vector3[] Ring(SeededRandom random, int sides, float radius, float y, float roughness, Vector3[]? follow = null)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = follow is null ? (i + Jitter(random, 0.3f)) * MathF.Tau / sides : MathF.Atan2(follow[i].Z, follow[i].X);
            float r = radius * (1f + Jitter(random, roughness));
            ring[i] = new Vector3(MathF.Cos(angle) * r, y + Jitter(random, radius * roughness * 0.5f), MathF.Sin(angle) * r);
        }
        return ring;
    }

    private static void Cap(MeshBuilder b, Vector3[] ring, Vector3 centre, Color paint, SeededRandom random)
    {
        for (int i = 0; i < ring.Length; i++)
            Face(b, centre, ring[i], ring[(i + 1) % ring.Length], Vector3.UnitY, Shade(paint, random));
    }

    private static void Band(MeshBuilder b, Vector3[] upper, Vector3[] lower, Color paint, SeededRandom random)
    {
        for (int i = 0; i < upper.Length; i++)
        {
            int j = (i + 1) % upper.Length;
            var outward = new Vector3(upper[i].X + upper[j].X, 0, upper[i].Z + upper[j].Z);
            Face(b, upper[i], upper[j], lower[j], outward, Shade(paint, random));
            Face(b, upper[i], lower[j], lower[i], outward, Shade(paint, random));
        }
    }

    private static void Cone(MeshBuilder b, Vector3[] ring, Vector3 tip, SeededRandom random)
    {
        for (int i = 0; i < ring.Length; i++)
        {
            var a = ring[i];
            var c = ring[(i + 1) % ring.Length];
            var outward = a + c - tip * 2f;
            outward.Y = 0;
            Face(b, a, c, tip, outward - Vector3.UnitY * outward.Length(), Shade(Rock[(i + 1) % Rock.Length], random));
        }
    }

    // A low-poly pine: a short trunk under two stacked cones.
    private static void Tree(MeshBuilder b, Vector3 foot, float size)
    {
        b.Paint = Bark;
        b.Box(foot + new Vector3(0, size * 0.5f, 0), new Vector3(size * 0.25f, size, size * 0.25f));
        TreeCone(b, foot + new Vector3(0, size * 0.7f, 0), size * 0.75f, size * 1.4f);
        TreeCone(b, foot + new Vector3(0, size * 1.5f, 0), size * 0.55f, size * 1.2f);
    }

    private static void TreeCone(MeshBuilder b, Vector3 foot, float radius, float height)
    {
        const int sides = 6;
        var tip = foot + new Vector3(0, height, 0);
        for (int i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var p0 = foot + new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0)) * radius;
            var p1 = foot + new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1)) * radius;
            var outward = p0 + p1 - foot * 2f;
            Face(b, p0, p1, tip, outward, i % 2 == 0 ? Leaves : Shade(Leaves, 0.9f));
            Face(b, p0, p1, foot, -Vector3.UnitY, Shade(Leaves, 0.7f));
        }
    }

    // One flat triangle, wound so that it faces the given way.
    private static void Face(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 outward, Color paint)
    {
        b.Paint = paint;
        if (Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), outward) < 0) (p1, p2) = (p2, p1);
        Shapes.AddTriangle(b, p0, p1, p2);
    }

    private static Color Shade(Color paint, SeededRandom random) => Shade(paint, 1f + Jitter(random, 0.06f));

    private static Color Shade(Color paint, float shade) => new(paint.R * shade, paint.G * shade, paint.B * shade, paint.A);

    private static float Jitter(SeededRandom random, float most) => ((float)random.NextDouble() * 2f - 1f) * most;
}
