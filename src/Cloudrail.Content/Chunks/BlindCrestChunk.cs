using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A steep hump whose far side turns as it drops: the turn hides behind the crest, and a car that flies the crest lands beside it.</summary>
internal static class BlindCrestChunk
{
    public const string Skill = "ease off over a crest: the road turns beyond it, out of sight";

    private const float CrestFrom = 70f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        float length = Plan.Even(Math.Clamp(step.BendLength * 1.2f, 96f, 130f)), height = 1f + step.Jog * 0.3f;
        var line = new CentreLine().Straight(CrestFrom).Crest(length, height, side * Plan.Jog(style) * 0.8f).Straight(ChunkLength.Metres - CrestFrom - length);
        var chunk = ChunkRoot.Create("Chunk BlindCrest", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style);
        Coins.Line(root, line, 20f, 5);
        Coins.Line(root, line, CrestFrom + length * 0.4f, 4, spacing: 5f);
        Coins.Line(root, line, CrestFrom + length * 0.7f, 5, spacing: 6f, sideways: -side * style.Width * 0.4f * step.RiskyCoins);
        new Warnings(line, style.Width, step).Crest(CrestFrom + length * 0.5f - 20f, side).Bends().Place(root);
        return chunk;
    }
}
