using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Two long rollers, coins over each crest, and a hammer in the dip between them.</summary>
internal static class RollersChunk
{
    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(20f).Hill(70f, 3f).Straight(40f).Hill(70f, 3.5f).Straight(40f);
        var chunk = ChunkRoot.Create("Chunk Rollers", line);
        Road.Lay(chunk.Transform, line, style);
        Coins.Line(chunk.Transform, line, 45f, 5, spacing: 5f);
        Hammers.Place(chunk.Transform, line.At(110f), style.Width, phase: 0.25f, amplitude: 46f);
        Coins.Line(chunk.Transform, line, 155f, 5, spacing: 5f);
        Coins.Line(chunk.Transform, line, 215f, 4);
        return chunk;
    }
}
