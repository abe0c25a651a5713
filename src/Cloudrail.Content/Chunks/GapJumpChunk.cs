using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A kicker at the edge of a gap, a ring over the gap, a ramp to land on beyond it and a bend after the landing.</summary>
internal static class GapJumpChunk
{
    public const string Skill = "judge a jump's speed: enough to clear the gap, little enough to take the bend after it";

    /// <summary>The gap starts this far along the chunk, metres.</summary>
    public const float GapFrom = 110f;

    private const float KickerLength = 12f, LandingLength = 16f, LandingHeight = 1.2f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float gap = Plan.Even(step.Gap), gapTo = GapFrom + gap, kickerHeight = 1.6f + 0.05f * gap;
        float bendAt = gapTo + LandingLength + 20f, length = Plan.BendLength(step, ChunkLength.Metres - bendAt - 6f, 1.2f);
        var line = new CentreLine().Straight(bendAt).Bend(length, side * Plan.Jog(style), Plan.JogBank).Straight(ChunkLength.Metres - bendAt - length);
        var chunk = ChunkRoot.Create("Chunk GapJump", line);
        var root = chunk.Transform;
        float rampWidth = style.Width - 2f * style.KerbWidth;
        Road.Lay(root, line, style, 0f, GapFrom, "Run-up");
        Road.Lay(root, line, style, gapTo, ChunkLength.Metres, "Landing");
        Coins.Line(root, line, 20f, 6);
        Kicker.Place(root, line.At(GapFrom - KickerLength), rampWidth, KickerLength, kickerHeight);
        FireRings.Place(root, line.At(GapFrom + gap * 0.5f), radius: 3.4f, centreHeight: kickerHeight + 1.8f, style.Width, poles: false);
        Kicker.Landing(root, line.At(gapTo), rampWidth, LandingLength, LandingHeight);
        Coins.Line(root, line, bendAt + length * 0.3f, 5, spacing: 7f, sideways: -side * style.Width * 0.5f * step.RiskyCoins);
        float speed = TakeOffSpeed(gap + 4f, LandingHeight - kickerHeight, kickerHeight / KickerLength);
        new Warnings(line, style.Width, step).Gap(GapFrom - KickerLength, speed).Bends().Place(root);
        return chunk;
    }

    /// <summary>Speed off a ramp of a slope that carries a car a distance while it climbs a height (negative: drops), m/s.</summary>
    public static float TakeOffSpeed(float distance, float rise, float slope)
    {
        float g = Physics.Gravity.Length(), cos2 = 1f / (1f + slope * slope), lift = distance * slope - rise;
        return MathF.Sqrt(g * distance * distance / (2f * cos2 * MathF.Max(lift, 0.05f)));
    }
}
