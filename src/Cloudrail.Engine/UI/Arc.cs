namespace Cloudrail.Engine;

/// <summary>
/// A band along part of a circle, filled in <see cref="Graphic.Color"/>: the circle is the largest
/// that fits the element's rectangle, about its centre, and the band runs inward from it. Angles
/// are degrees counter-clockwise from the right (y up); a gauge's needle-free dial is one arc over
/// another, the upper one filled to a share.
/// </summary>
public sealed class Arc : Graphic
{
    public Arc() => RaycastTarget = false;

    /// <summary>Where the band starts, degrees counter-clockwise from the right.</summary>
    public float StartAngle = 225f;

    /// <summary>How far the whole band runs from the start, degrees: negative runs clockwise (-360..360).</summary>
    public float Sweep = -270f;

    /// <summary>Width of the band, reference pixels, inward from the circle.</summary>
    public float Thickness = 16f;

    /// <summary>Share of the sweep drawn, from the start (0..1).</summary>
    public float Fill = 1f;
}
