using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// A road slab along a centre line: asphalt, white edge lines, a dashed centre line, striped kerbs, sides and
/// underside, painted with vertex colours (use a white material). The surface is level across
/// (up is world up); the centre line may climb, dip and curve.
/// </summary>
internal static class TrackMesh
{
    public static Mesh Ribbon(IReadOnlyList<Vector3> centre, TrackStyle style, string name = "Track")
    {
        if (centre.Count < 2) throw new ArgumentException($"Track \"{name}\" needs at least 2 centre points, got {centre.Count}.", nameof(centre));
        var b = new MeshBuilder();
        float half = style.Width * 0.5f;
        float line = style.LineWidth;
        float[] edges = [-half, -half + style.KerbWidth, -half + style.KerbWidth + line, -line * 0.5f, line * 0.5f, half - style.KerbWidth - line, half - style.KerbWidth, half];
        var down = new Vector3(0, -style.Thickness, 0);
        for (int i = 0; i + 1 < centre.Count; i++)
        {
            var r0 = Right(centre, i);
            var r1 = Right(centre, i + 1);
            Color kerb = i % 2 == 0 ? style.KerbA : style.KerbB;
            Color dash = i / 2 % 2 == 0 ? style.Line : style.Asphalt;
            Color[] paint = [kerb, style.Line, style.Asphalt, dash, style.Asphalt, style.Line, kerb];
            for (int s = 0; s < paint.Length; s++)
            {
                b.Paint = paint[s];
                b.Quad(centre[i] + r0 * edges[s], centre[i + 1] + r1 * edges[s], centre[i + 1] + r1 * edges[s + 1], centre[i] + r0 * edges[s + 1]);
            }
            var l0 = centre[i] - r0 * half;
            var l1 = centre[i + 1] - r1 * half;
            var g0 = centre[i] + r0 * half;
            var g1 = centre[i + 1] + r1 * half;
            b.Paint = style.Underside;
            b.Quad(l1 + down, l1, l0, l0 + down);
            b.Quad(g0 + down, g0, g1, g1 + down);
            b.Quad(g0 + down, g1 + down, l1 + down, l0 + down);
        }
        return b.Build(name);
    }

    /// <summary>Level unit vector to the right of the centre line at a point.</summary>
    public static Vector3 Right(IReadOnlyList<Vector3> centre, int i)
    {
        var forward = centre[Math.Min(i + 1, centre.Count - 1)] - centre[Math.Max(i - 1, 0)];
        var right = Vector3.Cross(Vector3.UnitY, forward);
        return right.LengthSquared() > 1e-12f ? Vector3.Normalize(right) : Vector3.UnitX;
    }
}
