using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>One big banked bend that carries the road far out to one side, coins low on the inside of the banking.</summary>
internal static class BankedBendChunk
{
    public const string Skill = "brake: come into a big banked bend at the speed it holds";

    // The bend carries the road the same way at every step, so every copy ends where its anchor says; its length sets how tight it is.
    /// <summary>The bend starts this far along the chunk, metres.</summary>
    public const float BendFrom = Plan.FirstFeature;

    /// <summary>Where the bend ends at a step, metres along the chunk.</summary>
    public static float BendTo(DifficultyStep step) => BendFrom + MathF.Max(140f, Plan.BendLength(step, 170f, 1.6f));

    /// <summary>The chunk's centre line at a step.</summary>
    public static CentreLine Line(TrackStyle style, DifficultyStep step, int side) =>
        new CentreLine().Straight(BendFrom).Bend(BendTo(step) - BendFrom, side * style.Width * 1.6f, step.Bank * 1.6f).Straight(ChunkLength.Metres - BendTo(step));

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = BendTo(step) - BendFrom;
        var line = Line(style, step, side);
        var chunk = ChunkRoot.Create("Chunk BankedBend", line);
        Road.Lay(chunk.Transform, line, style);
        float inside = style.Width * 0.5f * step.RiskyCoins * side;
        Coins.Line(chunk.Transform, line, Plan.FirstFeature + length * 0.2f, 6, spacing: 7f, sideways: inside);
        FireRings.Place(chunk.Transform, line.At(Plan.FirstFeature + length * 0.5f), radius: 3.2f, centreHeight: 3.4f, style.Width);
        Coins.Line(chunk.Transform, line, Plan.FirstFeature + length * 0.6f, 6, spacing: 7f, sideways: -inside);
        new Warnings(line, style.Width, step).Bends().Place(chunk.Transform);
        return chunk;
    }
}
