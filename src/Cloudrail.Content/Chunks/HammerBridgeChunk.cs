/*
 * Builds a chunk in which a narrower stretch replaces the road between BridgeFrom and BridgeTo,
 * with the hammers sized to that stretch. The centre line stays straight until 12 m past the
 * bridge, so the bend falls on full-width road.
 */
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>The road narrows to a bridge guarded by two hammers, coins along the bridge, and a jog after it.</summary>
internal static class HammerBridgeChunk
{
    public const string Skill = "time a hazard with no room to dodge: hammers over a narrow bridge";

    /// <summary>The bridge runs between these distances along the chunk, metres.</summary>
    public const float BridgeFrom = 60f, BridgeTo = 170f;

    private static readonly float[] HammerAt = [104f, 152f];

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        const float bendAt = 182f;
        float length = Plan.BendLength(step, 52f);
        var line = new CentreLine().Straight(bendAt).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - bendAt - length);
        var chunk = ChunkRoot.Create("Chunk HammerBridge", line);
        var root = chunk.Transform;
        var bridge = TrackStyles.BridgeOf(style, step.DeckWidth);
        Road.WithStretch(root, line, style, bridge, BridgeFrom, BridgeTo, "Bridge");
        Coins.Line(root, line, 25f, 5);
        var warnings = new Warnings(line, style.Width, step).Narrowing(BridgeFrom).Bends();
        for (int i = 0; i < Math.Min(HammerAt.Length, step.HammerCount); i++)
        {
            // The slower period goes into both the phase and the swing; if only one had it, the
            // hammers would fall out of step with the wave. At speed 20 and HammerPeriod 4 the
            // period is 5, so the second hammer, 48 m on, gets phase 1 - 48 / 75 = 0.36. The
            // gantry takes the bridge's width, which puts its legs close beside the deck.
            Hammers.Place(root, line.At(HammerAt[i]), bridge.Width, phase: Hammers.GreenWave(HammerAt[i] - HammerAt[0], step.Speed, step.HammerPeriod * 1.25f), period: step.HammerPeriod * 1.25f, amplitude: 40f);
            warnings.Hazard(HammerAt[i]);
        }
        Coins.Line(root, line, 110f, 6, spacing: 3.5f);
        warnings.Place(root);
        return chunk;
    }
}
