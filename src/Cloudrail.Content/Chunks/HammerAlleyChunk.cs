/*
 * Builds a chunk whose centre line comes first, because road, coins, hammers and warnings are all
 * placed by distance along it. The difficulty step sets how many hammers stand, their period and
 * how far the coins lie off the middle.
 */
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Hammers swinging out of step across a straight, coins in the gaps between them, and a jog out at the end.</summary>
internal static class HammerAlleyChunk
{
    public const string Skill = "time a hazard: pass each hammer as it swings clear";

    private const float FirstHammer = 64f, Spacing = 40f, BendAt = 180f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.BendLength(step, 56f);
        var line = new CentreLine().Straight(BendAt).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - BendAt - length);
        var chunk = ChunkRoot.Create("Chunk HammerAlley", line);
        Road.Lay(chunk.Transform, line, style);
        Coins.Line(chunk.Transform, line, 20f, 5);
        var warnings = new Warnings(line, style.Width, step).Bends();
        // Three is the most the straight holds: a fourth hammer would stand at 184 m, past BendAt.
        for (int i = 0; i < Math.Min(3, step.HammerCount); i++)
        {
            float z = FirstHammer + Spacing * i;
            // At speed 20 and period 4 the wave covers 60 m per swing, so the second hammer, 40 m
            // on, gets phase 1 - 0.667 = 0.333.
            Hammers.Place(chunk.Transform, line.At(z), style.Width, phase: Hammers.GreenWave(Spacing * i, step.Speed, step.HammerPeriod), period: step.HammerPeriod);
            warnings.Hazard(z);
            Coins.Line(chunk.Transform, line, z + 14f, 4, spacing: 4f, sideways: (i % 2 == 0 ? 1f : -1f) * style.Width * 0.4f * step.RiskyCoins);
        }
        warnings.Place(chunk.Transform);
        return chunk;
    }
}
