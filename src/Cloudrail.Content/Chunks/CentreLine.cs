using System.Numerics;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// A chunk's centre line from its root, sampled every <see cref="Step"/> metres along z: straights,
/// banked S-bends and hills, each eased so it leaves and meets its neighbours level,
/// straight and unbanked, so every chunk joins the next without a seam.
/// </summary>
internal sealed class CentreLine
{
    /// <summary>Distance between samples along z, metres.</summary>
    public const float Step = 2f;

    // Peak of 60·t(1−t)(1−2t), the second derivative of the smoother step a bend follows.
    private static readonly float BendPeak = 10f / MathF.Sqrt(3f);

    private readonly List<Vector3> points;
    private readonly List<float> banks = [0f];
    private readonly List<LineBend> bends = [];

    /// <summary>A line from the chunk's root.</summary>
    public CentreLine() : this(Vector3.Zero) { }

    /// <summary>A line from a point beside or below the root at z 0: a branch, a lower deck.</summary>
    public CentreLine(Vector3 start) => points = [start with { Z = 0f }];

    /// <summary>The samples, first at the root.</summary>
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The bends along the line, in order: where each starts, how long it is and which way it goes.</summary>
    public IReadOnlyList<LineBend> Bends => bends;

    /// <summary>The last sample: where the next chunk joins.</summary>
    public Vector3 End => points[^1];

    /// <summary>Length along z so far, metres.</summary>
    public float Length => End.Z;

    public CentreLine Straight(float length) => Add(length, t => (0f, 0f, 0f));

    /// <summary>
    /// An S-bend sideways (+x is right) over a length that starts and ends straight and flat, its
    /// surface leaning into each half of the turn by up to <paramref name="bankDegrees"/>.
    /// </summary>
    public CentreLine Bend(float length, float sideways, float bankDegrees)
    {
        float lean = MathF.Sign(sideways) * bankDegrees / BendPeak;
        bends.Add(new LineBend(Length, length, sideways));
        return Add(length, t => (sideways * t * t * t * (10f + t * (6f * t - 15f)), 0f, lean * 60f * t * (1f - t) * (1f - 2f * t)));
    }

    /// <summary>Rises to a height and comes back down over a length.</summary>
    public CentreLine Hill(float length, float height) =>
        Add(length, t => (0f, height * (1f - MathF.Cos(MathF.Tau * t)) * 0.5f, 0f));

    /// <summary>Climbs (or with a negative height, drops) smoothly by a height over a length, level at both ends.</summary>
    public CentreLine Climb(float length, float height) =>
        Add(length, t => (0f, height * t * t * (3f - 2f * t), 0f));

    /// <summary>
    /// A steep hump whose far side veers sideways as it drops, so the turn beyond hides behind the
    /// crest until the car is on top of it.
    /// </summary>
    public CentreLine Crest(float length, float height, float sideways)
    {
        bends.Add(new LineBend(Length + length * 0.5f, length * 0.5f, sideways));
        return Add(length, t =>
        {
            float u = Math.Clamp(2f * t - 1f, 0f, 1f);
            return (sideways * u * u * u * (10f + u * (6f * u - 15f)), height * (1f - MathF.Cos(MathF.Tau * t)) * 0.5f, 0f);
        });
    }

    /// <summary>Index of the sample nearest to a distance along z.</summary>
    public int IndexAt(float z) => Math.Clamp((int)MathF.Round(z / Step), 0, points.Count - 1);

    /// <summary>The sample nearest to a distance along z.</summary>
    public Vector3 At(float z) => points[IndexAt(z)];

    /// <summary>The road's cross-section at a sample: level across unless banked, a positive bank dipping the right edge.</summary>
    public RoadFrame Frame(int i)
    {
        var forward = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
        var level = Vector3.Cross(Vector3.UnitY, forward);
        level = level.LengthSquared() > 1e-12f ? Vector3.Normalize(level) : Vector3.UnitX;
        float bank = banks[i] * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(bank);
        return new RoadFrame(points[i], level * cos - Vector3.UnitY * sin, Vector3.UnitY * cos + level * sin);
    }

    /// <summary>The cross-sections between two distances along z, both ends included.</summary>
    public RoadFrame[] Frames(float fromZ = 0f, float toZ = float.MaxValue)
    {
        int first = IndexAt(fromZ), last = IndexAt(toZ);
        var frames = new RoadFrame[last - first + 1];
        for (int i = first; i <= last; i++) frames[i - first] = Frame(i);
        return frames;
    }

    /// <summary>The cross-section nearest to a distance along z.</summary>
    public RoadFrame FrameAt(float z) => Frame(IndexAt(z));

    // Appends samples of a piece given as (sideways, up, bank) offsets by its progress t, 0..1.
    private CentreLine Add(float length, Func<float, (float X, float Y, float Bank)> shape)
    {
        var start = End;
        int samples = Math.Max(1, (int)MathF.Round(length / Step));
        for (int i = 1; i <= samples; i++)
        {
            float t = (float)i / samples;
            var (x, y, bank) = shape(t);
            points.Add(new Vector3(start.X + x, start.Y + y, start.Z + samples * Step * t));
            banks.Add(bank);
        }
        return this;
    }
}

/// <summary>One S-bend of a centre line: where it starts along z, its length and its sideways shift (+x is right), metres.</summary>
internal readonly record struct LineBend(float FromZ, float Length, float Sideways);
