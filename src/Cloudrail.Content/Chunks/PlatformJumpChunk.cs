using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>After a jog, a kicker over a gap onto a long slab that slides from side to side, the road going on from its far end.</summary>
internal static class PlatformJumpChunk
{
    public const string Skill = "time a jump onto moving road: a slab sliding across the landing";

    /// <summary>The gap starts this far along the chunk, and the slab is this long, metres.</summary>
    public const float GapFrom = 140f, SlabLength = 40f;

    private const float KickerLength = 12f, KickerHeight = 1.2f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        // A short hop: the test is the moving landing, not the gap.
        float gap = Plan.Even(4f + step.Gap * 0.2f), slabFrom = GapFrom + gap, slabTo = slabFrom + SlabLength;
        float length = Plan.BendLength(step, 50f);
        var line = new CentreLine().Straight(Plan.FirstFeature).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - Plan.FirstFeature - length);
        var chunk = ChunkRoot.Create("Chunk PlatformJump", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style, 0f, GapFrom, "Run-up");
        Road.Lay(root, line, style, slabTo, ChunkLength.Metres, "Exit");
        Kicker.Place(root, line.At(GapFrom - KickerLength), style.Width - 2f * style.KerbWidth, KickerLength, KickerHeight);
        float travel = step.PlatformTravel * style.Width / 12f;
        var slab = Platforms.Shuttle(root, line, slabFrom, slabTo, Platforms.StyleFor(style), travel, step.PlatformPeriod, phase: 0f);
        for (int k = 0; k < 4; k++) Coins.Place(slab.Transform, new Vector3(0, 0, 8f + k * 8f));
        Coins.Line(root, line, 20f, 5);
        float speed = GapJumpChunk.TakeOffSpeed(gap + 6f, -KickerHeight, KickerHeight / KickerLength);
        new Warnings(line, style.Width, step).Gap(GapFrom - KickerLength, speed).Bends().Place(root);
        return chunk;
    }
}
