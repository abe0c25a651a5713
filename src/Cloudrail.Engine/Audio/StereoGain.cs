namespace Cloudrail.Engine;

/// <summary>A pair of gains, left and right, 0..1.</summary>
internal readonly record struct StereoGain(float Left, float Right)
{
    public bool IsSilent => Left <= 0f && Right <= 0f;

    public static StereoGain operator *(StereoGain g, float k) => new(g.Left * k, g.Right * k);
}
