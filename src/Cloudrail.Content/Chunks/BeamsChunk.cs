using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>The road narrows to a beam not much wider than a car, which weaves once before it widens again.</summary>
internal static class BeamsChunk
{
    /// <summary>The beam runs between these distances along the chunk, metres.</summary>
    public const float BeamFrom = 50f, BeamTo = 190f;

    public static Chunk Build(TrackStyle style, float weave)
    {
        var line = new CentreLine().Straight(BeamFrom).Bend(BeamTo - BeamFrom, weave, 3f).Straight(ChunkLength.Metres - BeamTo);
        var chunk = ChunkRoot.Create("Chunk Beams", line);
        var root = chunk.Transform;
        Road.WithStretch(root, line, style, TrackStyles.Beam, BeamFrom, BeamTo, "Beam");
        Coins.Line(root, line, 20f, 4);
        Coins.Line(root, line, BeamFrom + 10f, 12, spacing: 10f);
        FireRings.Place(root, line.At(BeamTo + 20f), radius: 3f, centreHeight: 3.2f, style.Width);
        return chunk;
    }
}
