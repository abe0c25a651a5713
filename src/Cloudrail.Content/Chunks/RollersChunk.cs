/*
 * Builds the chunk on one fixed centre line, along which road, coins, hammer and warnings are all
 * placed by distance; a step with no hammers gets neither the hammer nor its warning.
 */
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Two long rollers, coins over each crest, a hammer in the dip between them and a bend off the second.</summary>
internal static class RollersChunk
{
    public const string Skill = "time a hazard from a dip: the hammer between two rollers, then a bend";

    private const float DipAt = 114f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        // The pieces add up to 240 m. The straight between the hills runs from 106 to 122 m, so
        // DipAt, 114, is its middle; changing an earlier length means moving DipAt and the coins
        // too.
        var line = new CentreLine().Straight(Plan.FirstFeature).Hill(56f, 2.2f).Straight(16f).Hill(56f, 2.6f).Bend(58f, side * (style.Width * 0.5f + 1.5f), Plan.JogBank).Straight(4f);
        var chunk = ChunkRoot.Create("Chunk Rollers", line);
        Road.Lay(chunk.Transform, line, style);
        var warnings = new Warnings(line, style.Width, step).Bends();
        Coins.Line(chunk.Transform, line, 70f, 5, spacing: 5f, sideways: style.Width * 0.4f * step.RiskyCoins);
        if (step.HammerCount > 0)
        {
            Hammers.Place(chunk.Transform, line.At(DipAt), style.Width, phase: 0.25f, period: step.HammerPeriod, amplitude: 46f);
            warnings.Hazard(DipAt);
        }
        Coins.Line(chunk.Transform, line, 150f, 5, spacing: 5f, sideways: -style.Width * 0.4f * step.RiskyCoins);
        warnings.Place(chunk.Transform);
        return chunk;
    }
}
