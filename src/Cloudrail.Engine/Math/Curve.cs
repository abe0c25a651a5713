namespace Cloudrail.Engine;

/// <summary>
/// A float-to-float keyframe curve: cubic Hermite between neighbouring keys using their
/// tangents, the first or last value outside the keys, 0 when empty. Plain data: a template
/// copy gets its own keys.
/// </summary>
public sealed partial class Curve
{
    private readonly Keyframe[] keys;

    /// <summary>A curve through the keys, sorted by time (keys at equal times keep their order).</summary>
    public Curve(params ReadOnlySpan<Keyframe> keys)
    {
        this.keys = keys.ToArray();
        SortByTime(this.keys);
    }

    /// <summary>The keys in time order.</summary>
    public ReadOnlySpan<Keyframe> Keys => keys;

    /// <summary>The curve's value at time t.</summary>
    public float Evaluate(float t)
    {
        if (keys.Length == 0) return 0f;
        // The negated test also sends NaN to the first value.
        if (!(t > keys[0].Time)) return keys[0].Value;
        if (t >= keys[^1].Time) return keys[^1].Value;
        int i = SegmentAt(t);
        return Hermite(keys[i], keys[i + 1], t);
    }

    /// <summary>Index of the last key at or before t; t lies strictly inside the key range.</summary>
    private int SegmentAt(float t)
    {
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >>> 1;
            if (keys[mid].Time <= t) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    private static float Hermite(in Keyframe a, in Keyframe b, float t)
    {
        float m0 = a.OutTangent, m1 = b.InTangent;
        if (float.IsInfinity(m0) || float.IsInfinity(m1)) return a.Value;
        float dt = b.Time - a.Time;
        float s = (t - a.Time) / dt;
        float s2 = s * s, s3 = s2 * s;
        float h00 = 2f * s3 - 3f * s2 + 1f;
        float h10 = s3 - 2f * s2 + s;
        float h01 = 3f * s2 - 2f * s3;
        float h11 = s3 - s2;
        return h00 * a.Value + h10 * dt * m0 + h01 * b.Value + h11 * dt * m1;
    }

    private static void SortByTime(Keyframe[] keys)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var key = keys[i];
            int j = i - 1;
            for (; j >= 0 && keys[j].Time > key.Time; j--) keys[j + 1] = keys[j];
            keys[j + 1] = key;
        }
    }
}
