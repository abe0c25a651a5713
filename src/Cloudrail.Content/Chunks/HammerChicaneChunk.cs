/*
 * Builds a straight with up to four hammers, then a bend and a straight that takes whatever length
 * is left of the chunk. Warnings are gathered while the hammers are placed and put down last, so
 * only hammers that stand get one.
 */
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Hammers close together, each a beat behind the one before, so a car that picks its moment and holds its speed passes them all; then a jog.</summary>
internal static class HammerChicaneChunk
{
    public const string Skill = "time a run of hazards: pick the moment for the first hammer and hold the speed for the rest";

    private const float FirstHammer = 60f, Spacing = 30f, BendAt = 184f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.BendLength(step, 52f);
        var line = new CentreLine().Straight(BendAt).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - BendAt - length);
        var chunk = ChunkRoot.Create("Chunk HammerChicane", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style);
        Coins.Line(root, line, 20f, 5);
        var warnings = new Warnings(line, style.Width, step).Bends();
        // With a HammerCount of 0 the loop adds nothing, leaving a plain road with its first coins
        // and the bend.
        for (int i = 0; i < System.Math.Min(4, step.HammerCount); i++)
        {
            float at = FirstHammer + Spacing * i;
            // At speed 20 and period 4 the wave covers 60 m per swing, so hammers 30 m apart get
            // phases 1, 0.5, 1 and 0.5.
            Hammers.Place(root, line.At(at), style.Width, phase: Hammers.GreenWave(Spacing * i, step.Speed, step.HammerPeriod), period: step.HammerPeriod, amplitude: 50f);
            warnings.Hazard(at);
            Coins.Line(root, line, at + 10f, 3, spacing: 4f, sideways: (i % 2 == 0 ? -1f : 1f) * style.Width * 0.4f * step.RiskyCoins);
        }
        warnings.Place(root);
        return chunk;
    }
}
