using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>The road narrows to a beam not much wider than a car, which weaves once before it widens again.</summary>
internal static class BeamsChunk
{
    public const string Skill = "steer precisely: a weaving beam little wider than the car";

    /// <summary>The beam runs between these distances along the chunk, metres.</summary>
    public const float BeamFrom = 60f, BeamTo = 200f;

    public static Chunk Build(TrackStyle style, DifficultyStep step, int side)
    {
        var line = new CentreLine().Straight(BeamFrom).Bend(BeamTo - BeamFrom, side * Plan.Jog(style) * 0.7f, Plan.JogBank).Straight(ChunkLength.Metres - BeamTo);
        var chunk = ChunkRoot.Create("Chunk Beams", line);
        var root = chunk.Transform;
        var beam = TrackStyles.BeamOf(style, step.BeamWidth);
        Road.WithStretch(root, line, style, beam, BeamFrom, BeamTo, "Beam");
        Coins.Line(root, line, 20f, 4);
        Coins.Line(root, line, BeamFrom + 10f, 12, spacing: 10f, sideways: side * (step.BeamWidth * 0.5f - 0.8f) * step.RiskyCoins);
        FireRings.Place(root, line.At(BeamTo + 20f), radius: 3f, centreHeight: 3.2f, style.Width);
        new Warnings(line, style.Width, step).Narrowing(BeamFrom).Bends().Place(root);
        return chunk;
    }
}
