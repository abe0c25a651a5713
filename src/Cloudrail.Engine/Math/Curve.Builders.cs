namespace Cloudrail.Engine;

public sealed partial class Curve
{
    /// <summary>A straight line from (t0, v0) to (t1, v1), flat outside.</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new Keyframe(t0, v0, slope, slope), new Keyframe(t1, v1, slope, slope));
    }

    /// <summary>Straight segments through the points, given as (time, value) pairs in time order.</summary>
    public static Curve Polyline(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // The slope into the first key and out of the last one is never used: the curve is flat outside.
            float tin = i > 0 ? Slope(points[i - 1], points[i]) : 0f;
            float tout = i < points.Length - 1 ? Slope(points[i], points[i + 1]) : 0f;
            keys[i] = new Keyframe(points[i].Time, points[i].Value, tin, tout);
        }
        return new Curve(keys);
    }

    /// <summary>
    /// A smooth curve through the points, given as (time, value) pairs in time order. The
    /// tangents are chosen so that the curve never overshoots the points: it is flat at a peak
    /// or a dip and stays monotone where the points are.
    /// </summary>
    public static Curve Smooth(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float tangent = SmoothTangent(points, i);
            keys[i] = new Keyframe(points[i].Time, points[i].Value, tangent, tangent);
        }
        return new Curve(keys);
    }

    private static float SmoothTangent(ReadOnlySpan<(float Time, float Value)> p, int i)
    {
        if (p.Length < 2) return 0f;
        if (i == 0) return Slope(p[0], p[1]);
        if (i == p.Length - 1) return Slope(p[i - 1], p[i]);
        float h0 = p[i].Time - p[i - 1].Time, h1 = p[i + 1].Time - p[i].Time;
        float d0 = Slope(p[i - 1], p[i]), d1 = Slope(p[i], p[i + 1]);
        if (d0 * d1 <= 0f) return 0f;
        // Weighted harmonic mean of the neighbouring slopes: keeps each segment monotone.
        return 3f * (h0 + h1) / ((2f * h1 + h0) / d0 + (h1 + 2f * h0) / d1);
    }

    private static float Slope((float Time, float Value) a, (float Time, float Value) b) =>
        b.Time == a.Time ? 0f : (b.Value - a.Value) / (b.Time - a.Time);
}
