using System.Numerics;

namespace Cloudrail.Content;

/// <summary>
/// A tyre with chamfered shoulders around an open middle, turning about local x (the axle):
/// flat-shaded facets catch the light on the shoulders as the wheel spins. Discs fill the hole.
/// </summary>
internal static class TyreMesh
{
    /// <summary>Radius of the hole the rim fills, as a share of the tyre's radius.</summary>
    public const float RimShare = 0.64f;

    /// <summary>Adds the tyre, as wide as given, its axle along local x.</summary>
    public static void Add(MeshBuilder b, float radius, float width, int segments)
    {
        float half = width * 0.5f, shoulder = width * 0.16f;
        // Cross-section from one side's inner edge over the tread to the other's: (distance from the axle, x).
        Span<Vector2> profile =
        [
            new(radius * RimShare, -half), new(radius * 0.9f, -half), new(radius, -half + shoulder),
            new(radius, half - shoulder), new(radius * 0.9f, half), new(radius * RimShare, half),
        ];
        float core = radius * (1 + RimShare) * 0.5f;
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments, a1 = MathF.Tau * (i + 1) / segments;
            for (int j = 0; j < profile.Length - 1; j++)
            {
                var p0 = Around(profile[j], a0);
                var p1 = Around(profile[j + 1], a0);
                var p2 = Around(profile[j + 1], a1);
                var p3 = Around(profile[j], a1);
                var outward = (p0 + p1 + p2 + p3) * 0.25f - Around(new Vector2(core, 0), (a0 + a1) * 0.5f);
                if (Vector3.Dot(Vector3.Cross(p1 - p0, p2 - p0), outward) < 0) b.Quad(p3, p2, p1, p0);
                else b.Quad(p0, p1, p2, p3);
            }
        }
    }

    /// <summary>Adds a flat disc facing out at each side of a width, along the axle: a rim's faces, with no hidden sides.</summary>
    public static void AddDisc(MeshBuilder b, float radius, float width, int segments)
    {
        foreach (int side in new[] { -1, 1 })
        {
            var normal = new Vector3(side, 0, 0);
            var centre = normal * width * 0.5f;
            for (int i = 0; i < segments; i++)
            {
                var p0 = centre + Around(new Vector2(radius, 0), MathF.Tau * i / segments);
                var p1 = centre + Around(new Vector2(radius, 0), MathF.Tau * (i + 1) / segments);
                if (Vector3.Dot(Vector3.Cross(p0 - centre, p1 - centre), normal) < 0) (p0, p1) = (p1, p0);
                int first = b.Vertex(centre, normal);
                b.Vertex(p0, normal);
                b.Vertex(p1, normal);
                b.Triangle(first, first + 1, first + 2);
            }
        }
    }

    private static Vector3 Around(Vector2 section, float angle) =>
        new(section.Y, MathF.Cos(angle) * section.X, MathF.Sin(angle) * section.X);
}
