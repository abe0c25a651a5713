using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A kicker at the edge of a gap in the road, a ring of fire over the gap and a ramp to land on beyond it.</summary>
internal static class GapJumpChunk
{
    /// <summary>The gap starts this far along the chunk, metres.</summary>
    public const float GapFrom = 120f;

    /// <summary>How big the jump is: the kicker's length and height, the gap, the landing ramp's length and height, metres.</summary>
    public sealed record Size(float KickerLength, float KickerHeight, float Gap, float LandingLength, float LandingHeight);

    /// <summary>"Parkour 1": a short hop that any run-up makes.</summary>
    public static readonly Size Hop = new(10f, 1.8f, 10f, 14f, 1.2f);

    /// <summary>"Parkour 2": a long leap that wants speed.</summary>
    public static readonly Size Leap = new(12f, 2.2f, 16f, 16f, 1.4f);

    public static Chunk Build(TrackStyle style, Size size)
    {
        float gapTo = GapFrom + size.Gap;
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk GapJump", line);
        var root = chunk.Transform;
        float rampWidth = style.Width - 2f * style.KerbWidth;
        Road.Lay(root, line, style, 0f, GapFrom, "Run-up");
        Road.Lay(root, line, style, gapTo, ChunkLength.Metres, "Landing");
        Coins.Line(root, line, 40f, 6);
        Kicker.Place(root, line.At(GapFrom - size.KickerLength), rampWidth, size.KickerLength, size.KickerHeight);
        FireRings.Place(root, line.At(GapFrom + size.Gap * 0.5f), radius: 3.4f, centreHeight: size.KickerHeight + 1.8f, style.Width, poles: false);
        Kicker.Landing(root, line.At(gapTo), rampWidth, size.LandingLength, size.LandingHeight);
        Coins.Line(root, line, gapTo + size.LandingLength + 20f, 6, sideways: -style.Width * 0.2f);
        Coins.Line(root, line, gapTo + size.LandingLength + 70f, 5, sideways: style.Width * 0.2f);
        return chunk;
    }
}
