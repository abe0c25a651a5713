using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Control;

/// <summary>One line across the track at a world z, as the autopilot's rays found it.</summary>
internal struct RoadRow
{
    /// <summary>World z of the line, metres.</summary>
    public float Z;

    /// <summary>False over a gap, past the end of the road laid so far, or before the row was looked at.</summary>
    public bool Found;

    /// <summary>World x of the road's left and right edges and the surface height at its middle, metres.</summary>
    public float Left, Right, Height;

    /// <summary>The sliding slab the row lies on, or null on still road.</summary>
    public IForeseeableMotion? Mover;

    /// <summary>The row's middle in the slab's own frame.</summary>
    public Vector3 MoverLocal;

    /// <summary>The fixed step the row was last looked at.</summary>
    public int ScannedStep;

    public readonly float Width => Right - Left;

    /// <summary>The middle of the road on this row a number of seconds from now (a slab carries it along).</summary>
    public readonly Vector3 MiddleIn(float seconds) =>
        Mover is null ? new Vector3((Left + Right) * 0.5f, Height, Z) : Mover.PointIn(seconds, MoverLocal);
}
