using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A kicker that throws the car through a ring of fire, and a bend soon after the landing.</summary>
internal static class RingJumpChunk
{
    public const string Skill = "jump and land ready to steer: a kicker through a ring with a bend after it";

    /// <summary>Where the kicker starts along the chunk, metres.</summary>
    public const float KickerAt = 60f;

    /// <summary>Where the ring stands along the chunk, metres.</summary>
    public const float RingAt = KickerAt + 20f;

    private const float BendAt = 136f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.BendLength(step, 100f);
        var line = new CentreLine().Straight(BendAt).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - BendAt - length);
        var chunk = ChunkRoot.Create("Chunk RingJump", line);
        Road.Lay(chunk.Transform, line, style);
        Coins.Line(chunk.Transform, line, 20f, 5);
        // A bigger kicker where the gaps are longer: the jump grows with the curve.
        float kicker = 1f + 0.04f * step.Gap;
        Kicker.Place(chunk.Transform, line.At(KickerAt), width: MathF.Min(8f, style.Width - 2f), length: 12f, height: kicker);
        FireRings.Place(chunk.Transform, line.At(RingAt), radius: 3.2f, centreHeight: 2f + kicker, style.Width);
        Coins.Line(chunk.Transform, line, BendAt + length * 0.3f, 5, spacing: 7f, sideways: -side * style.Width * 0.5f * step.RiskyCoins);
        new Warnings(line, style.Width, step).Bends().Place(chunk.Transform);
        return chunk;
    }
}
