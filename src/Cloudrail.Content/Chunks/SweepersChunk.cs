/*
 * Builds a chunk whose road shifts sideways in one bend and returns in a second, mirrored one,
 * with road, coins and warnings all following the same centre line.
 */
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Two long sweeps out to one side and back again, coins on the inside line near the kerb.</summary>
internal static class SweepersChunk
{
    public const string Skill = "steer: hold a line through two long sweeps";

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.BendLength(step, 94f), sideways = side * step.Jog;
        // The last straight takes what both bends leave of ChunkLength.Metres, so a longer bend
        // shortens it.
        var line = new CentreLine().Straight(Plan.FirstFeature).Bend(length, sideways, step.Bank * 0.6f).Bend(length, -sideways, step.Bank * 0.6f)
            .Straight(ChunkLength.Metres - Plan.FirstFeature - 2f * length);
        var chunk = ChunkRoot.Create("Chunk Sweepers", line);
        Road.Lay(chunk.Transform, line, style);
        // A RiskyCoins of 0 keeps the coins mid-road; 1 puts them at its edge.
        float inside = style.Width * 0.5f * step.RiskyCoins * side;
        Coins.Line(chunk.Transform, line, Plan.FirstFeature + length * 0.3f, 5, spacing: 7f, sideways: inside);
        // 1.3 lengths is 0.3 into the second bend, hence the flipped side.
        Coins.Line(chunk.Transform, line, Plan.FirstFeature + length * 1.3f, 5, spacing: 7f, sideways: -inside);
        new Warnings(line, style.Width, step).Bends().Place(chunk.Transform);
        return chunk;
    }
}
