using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Effects;

/// <summary>
/// Where a road's kerbs lie: its centre line in the road object's frame, its full width and its
/// kerbs' width. A wheel that runs over a kerb, at the very edge of the road, throws up dust.
/// </summary>
public sealed class RoadEdges : Behaviour
{
    /// <summary>The centre line's points in the road object's frame, in order along the road.</summary>
    public Vector3[] Centre = [];

    /// <summary>Full width of the road, kerbs included, metres.</summary>
    public float Width = 12f;

    /// <summary>Width of each kerb, metres.</summary>
    public float KerbWidth = 0.9f;

    /// <summary>Describes the road: its centre line (copied), full width and kerb width.</summary>
    public RoadEdges Along(IReadOnlyList<Vector3> centre, float width, float kerbWidth)
    {
        Centre = [.. centre];
        Width = width;
        KerbWidth = kerbWidth;
        return this;
    }

    /// <summary>
    /// True when a world point lies farther from the centre line than the asphalt between the kerbs
    /// reaches. The hint is the segment found last for the same wheel: the search walks from there
    /// to the nearest segment, so a wheel rolling along costs a step or two.
    /// </summary>
    public bool OnKerb(Vector3 world, ref int hint)
    {
        if (Centre.Length < 2) return false;
        var p = Transform.InverseTransformPoint(world);
        int i = Math.Clamp(hint, 0, Centre.Length - 2);
        float best = DistanceSquared(p, i);
        while (i > 0 && DistanceSquared(p, i - 1) < best) best = DistanceSquared(p, --i);
        while (i < Centre.Length - 2 && DistanceSquared(p, i + 1) < best) best = DistanceSquared(p, ++i);
        hint = i;
        float asphalt = MathF.Max(0f, Width * 0.5f - KerbWidth);
        return best > asphalt * asphalt;
    }

    /// <summary>Squared distance from a point to the centre line's segment i.</summary>
    private float DistanceSquared(Vector3 p, int i)
    {
        var a = Centre[i];
        var ab = Centre[i + 1] - a;
        float length = ab.LengthSquared();
        float t = length > 1e-12f ? Math.Clamp(Vector3.Dot(p - a, ab) / length, 0f, 1f) : 0f;
        return Vector3.DistanceSquared(p, a + ab * t);
    }
}
