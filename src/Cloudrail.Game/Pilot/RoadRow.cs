using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Pilot;

/// <summary>One line across the track at a world z, as the autopilot's rays found it.</summary>
internal struct RoadRow
{
    /// <summary>World z of the line, metres.</summary>
    public float Z;

    /// <summary>False over a gap, past the end of the road laid so far, or before the row was looked at.</summary>
    public bool Found;

    /// <summary>World x of the road's left and right edges and the surface height at its middle, metres.</summary>
    public float Left, Right, Height;

    /// <summary>How far the stretch to drive on lies right of the middle of the whole surface, metres: something stands on the rest.</summary>
    public float Shift;

    /// <summary>The sliding slab the row lies on, or null on still road.</summary>
    public IForeseeableMotion? Mover;

    /// <summary>The row's middle in the slab's own frame.</summary>
    public Vector3 MoverLocal;

    /// <summary>The fixed step the row was last looked at.</summary>
    public int ScannedStep;

    public readonly float Width => Right - Left;

    // Looks at a slab's motion this many times over each of these spans of seconds around the moment asked for, longest first.
    private const int Looks = 9;
    private static readonly float[] Spans = [4f, 2.4f, 1.2f];

    /// <summary>The narrowest strip worth driving on, metres.</summary>
    private const float Narrowest = 2.5f;

    /// <summary>The middle of the road's surface on this row a number of seconds from now (a slab carries it along).</summary>
    public readonly Vector3 MiddleIn(float seconds) =>
        Mover is null ? new Vector3((Left + Right) * 0.5f - Shift, Height, Z) : Mover.PointIn(seconds, MoverLocal);

    /// <summary>
    /// The middle of the part of the row that stays road around a moment and how wide that part
    /// is: on a sliding slab, the strip it covers the longest while still wide enough to drive
    /// on; on still road, all of it.
    /// </summary>
    public readonly (Vector3 Middle, float Width) SteadyIn(float seconds)
    {
        var middle = MiddleIn(seconds);
        if (Mover is null) return (middle, Width);
        foreach (float span in Spans)
        {
            var (left, right) = Covered(seconds, span);
            if (right - left >= Narrowest) return (middle with { X = (left + right) * 0.5f }, right - left);
        }
        return (middle, 0f);
    }

    // The stretch across that the slab covers all through a span of seconds around a moment.
    private readonly (float Left, float Right) Covered(float seconds, float span)
    {
        float half = Width * 0.5f, left = float.MinValue, right = float.MaxValue;
        for (int k = 0; k < Looks; k++)
        {
            float x = MiddleIn(seconds + span * ((float)k / (Looks - 1) - 0.5f)).X;
            (left, right) = (MathF.Max(left, x - half), MathF.Min(right, x + half));
        }
        return (left, right);
    }
}
