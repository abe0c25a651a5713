using System.Numerics;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// A chunk's centre line from its root, sampled every <see cref="Step"/> metres along z: straights,
/// sideways shifts and hills, each eased so it leaves and meets its neighbours level and straight,
/// so every chunk joins the next without a seam.
/// </summary>
public sealed class CentreLine
{
    /// <summary>Distance between samples along z, metres.</summary>
    public const float Step = 2f;

    private readonly List<Vector3> points = [Vector3.Zero];

    /// <summary>The samples, first at the root.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The last sample: where the next chunk joins.</summary>
    public Vector3 End => points[^1];

    /// <summary>Length along z so far, metres.</summary>
    public float Length => End.Z;

    public CentreLine Straight(float length) => Add(length, 0f, 0f);

    /// <summary>Moves the road sideways (+x is right) over a length, in an S.</summary>
    public CentreLine Shift(float length, float sideways) => Add(length, sideways, 0f);

    /// <summary>Rises to a height and comes back down over a length.</summary>
    public CentreLine Hill(float length, float height) => Add(length, 0f, height);

    /// <summary>The sample nearest to a distance along z.</summary>
    public Vector3 At(float z) => points[Math.Clamp((int)MathF.Round(z / Step), 0, points.Count - 1)];

    private CentreLine Add(float length, float sideways, float bump)
    {
        var start = End;
        int samples = Math.Max(1, (int)MathF.Round(length / Step));
        for (int i = 1; i <= samples; i++)
        {
            float t = (float)i / samples;
            float x = start.X + sideways * (1f - MathF.Cos(MathF.PI * t)) * 0.5f;
            float y = start.Y + bump * (1f - MathF.Cos(MathF.Tau * t)) * 0.5f;
            points.Add(new Vector3(x, y, start.Z + samples * Step * t));
        }
        return this;
    }
}
