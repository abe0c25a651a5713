using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// One big S: a steeply banked turn to one side, then back the other way to run on straight,
/// coins on the inside of the banking and a ring where the turn changes hands.
/// </summary>
internal static class BankedBendChunk
{
    /// <summary>The bend runs between these distances along the chunk, metres.</summary>
    public const float BendFrom = 20f, BendTo = 220f;

    public static Chunk Build(TrackStyle style, float sideways, float bankDegrees)
    {
        var line = new CentreLine().Straight(BendFrom).Bend(BendTo - BendFrom, sideways, bankDegrees).Straight(ChunkLength.Metres - BendTo);
        var chunk = ChunkRoot.Create("Chunk BankedBend", line);
        Road.Lay(chunk.Transform, line, style);
        float inside = style.Width * 0.25f * MathF.Sign(sideways);
        Coins.Line(chunk.Transform, line, 50f, 6, spacing: 7f, sideways: inside);
        FireRings.Place(chunk.Transform, line.At(120f), radius: 3.2f, centreHeight: 3.4f, style.Width);
        Coins.Line(chunk.Transform, line, 150f, 6, spacing: 7f, sideways: -inside);
        return chunk;
    }
}
