using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A kicker that throws the car through a ring of fire, with coins on the landing.</summary>
internal static class RingJumpChunk
{
    /// <summary>Where the kicker starts along the chunk, metres.</summary>
    public const float KickerAt = 80f;

    /// <summary>Where the ring stands along the chunk, metres.</summary>
    public const float RingAt = KickerAt + 20f;

    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk RingJump", line);
        Road.Lay(chunk.Transform, line, style);
        Coins.Line(chunk.Transform, line, 40f, 5);
        Kicker.Place(chunk.Transform, line.At(KickerAt), width: MathF.Min(8f, style.Width - 2f), length: 12f, height: 1.6f);
        FireRings.Place(chunk.Transform, line.At(RingAt), radius: 3.2f, centreHeight: 3.6f, style.Width);
        Coins.Line(chunk.Transform, line, RingAt + 36f, 6);
        Coins.Line(chunk.Transform, line, RingAt + 90f, 5, sideways: style.Width * 0.25f);
        return chunk;
    }
}
