/*
 * Builds a chunk from one centre line whose two equal, opposite bends carry the road out by the
 * step's jog and back to its starting sideways position.
 */
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A quick S out to one side and back, coins on the apexes and a ring on the way back.</summary>
internal static class ChicaneChunk
{
    public const string Skill = "steer: a quick left-right";

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.BendLength(step, 80f, 0.75f), shift = side * step.Jog;
        // The last straight takes whatever the bends and the 10 m link leave of the chunk's
        // length, so shorter bends give a longer run-out.
        var line = new CentreLine().Straight(Plan.FirstFeature).Bend(length, shift, step.Bank * 0.5f).Straight(10f).Bend(length, -shift, step.Bank * 0.5f)
            .Straight(ChunkLength.Metres - Plan.FirstFeature - 10f - 2f * length);
        var chunk = ChunkRoot.Create("Chunk Chicane", line);
        Road.Lay(chunk.Transform, line, style);
        float apex = style.Width * 0.5f * step.RiskyCoins;
        Coins.Line(chunk.Transform, line, Plan.FirstFeature + length * 0.35f, 5, spacing: 6f, sideways: -side * apex);
        FireRings.Place(chunk.Transform, line.At(Plan.FirstFeature + length + 5f), radius: 3.2f, centreHeight: 3.4f, style.Width);
        // One bend plus the 10 m link plus 0.45 of a length: this row starts 45% into the second
        // bend.
        Coins.Line(chunk.Transform, line, Plan.FirstFeature + length * 1.45f + 10f, 5, spacing: 6f, sideways: side * apex);
        new Warnings(line, style.Width, step).Bends().Place(chunk.Transform);
        return chunk;
    }
}
