using System.Numerics;

namespace Cloudrail.Content.Ui;

/// <summary>Signed distances of the shapes icons are made of, in icon units (negative inside).</summary>
internal static class IconShapes
{
    public static Func<Vector2, float> Circle(Vector2 centre, float radius) => p => Vector2.Distance(p, centre) - radius;

    /// <summary>A ring of a width around a circle, optionally only between two angles (radians, counter-clockwise from +x).</summary>
    public static Func<Vector2, float> Ring(Vector2 centre, float radius, float width, float from = 0f, float to = MathF.Tau) => p =>
    {
        var d = p - centre;
        float angle = MathF.Atan2(d.Y, d.X);
        if (angle < from) angle += MathF.Tau;
        if (angle <= to) return MathF.Abs(d.Length() - radius) - width * 0.5f;
        // Past the ends the ring is capped round.
        var a = centre + radius * new Vector2(MathF.Cos(from), MathF.Sin(from));
        var b = centre + radius * new Vector2(MathF.Cos(to), MathF.Sin(to));
        return MathF.Min(Vector2.Distance(p, a), Vector2.Distance(p, b)) - width * 0.5f;
    };

    /// <summary>A box with rounded corners, turned by an angle (radians) about its centre.</summary>
    public static Func<Vector2, float> Box(Vector2 centre, Vector2 half, float radius = 0f, float angle = 0f) => p =>
    {
        var local = Turn(p - centre, -angle);
        var q = Vector2.Abs(local) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    };

    /// <summary>A stroke of a width between two points, with round ends.</summary>
    public static Func<Vector2, float> Segment(Vector2 a, Vector2 b, float width) => p =>
    {
        var ab = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t) - width * 0.5f;
    };

    /// <summary>A closed polygon (any winding, convex or not).</summary>
    public static Func<Vector2, float> Polygon(params Vector2[] points) => p =>
    {
        float best = float.MaxValue;
        bool inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[j];
            var b = points[i];
            var ab = b - a;
            float t = Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, Vector2.Distance(p, a + ab * t));
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * ab.X) inside = !inside;
        }
        return inside ? -best : best;
    };

    /// <summary>The points of a star: alternating outer and inner radii, the first point straight up.</summary>
    public static Vector2[] StarPoints(Vector2 centre, int points, float outer, float inner)
    {
        var result = new Vector2[points * 2];
        for (int i = 0; i < result.Length; i++)
        {
            float angle = MathF.PI / 2f + i * MathF.PI / points;
            result[i] = centre + (i % 2 == 0 ? outer : inner) * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        }
        return result;
    }

    private static Vector2 Turn(Vector2 v, float angle)
    {
        float c = MathF.Cos(angle), s = MathF.Sin(angle);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
