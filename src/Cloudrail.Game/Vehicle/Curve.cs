namespace Cloudrail.Game.Vehicle;

/// <summary>
/// A float-to-float keyframe curve: cubic Hermite between keys, held flat outside them.
/// Stands in until the engine's own curve type is available.
/// </summary>
public sealed class Curve
{
    /// <summary>Keys sorted by time: (time, value, in tangent, out tangent).</summary>
    public (float Time, float Value, float InTangent, float OutTangent)[] Keys = [];

    /// <summary>A curve through the points with smooth (Catmull-Rom) tangents, flat at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var keys = new (float, float, float, float)[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float tangent = 0;
            if (i > 0 && i < points.Length - 1)
                tangent = (points[i + 1].Value - points[i - 1].Value) / (points[i + 1].Time - points[i - 1].Time);
            keys[i] = (points[i].Time, points[i].Value, tangent, tangent);
        }
        return new Curve { Keys = keys };
    }

    /// <summary>A straight line between two points, flat outside them.</summary>
    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = (v1 - v0) / (t1 - t0);
        return new Curve { Keys = [(t0, v0, slope, slope), (t1, v1, slope, slope)] };
    }

    /// <summary>The same value everywhere.</summary>
    public static Curve Constant(float value) => new() { Keys = [(0, value, 0, 0)] };

    /// <summary>The curve's value at time t; 0 for a curve without keys.</summary>
    public float Evaluate(float t)
    {
        var keys = Keys;
        if (keys.Length == 0) return 0;
        if (t <= keys[0].Time) return keys[0].Value;
        if (t >= keys[^1].Time) return keys[^1].Value;
        int i = 1;
        while (keys[i].Time < t) i++;
        var a = keys[i - 1];
        var b = keys[i];
        float span = b.Time - a.Time;
        float u = (t - a.Time) / span;
        float u2 = u * u, u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * a.Value + (u3 - 2 * u2 + u) * span * a.OutTangent
             + (-2 * u3 + 3 * u2) * b.Value + (u3 - u2) * span * b.InTangent;
    }
}
