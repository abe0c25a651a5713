using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A banked S out to one side and back, with coins on the racing line and a ring on the way back.</summary>
internal static class ChicaneChunk
{
    public static Chunk Build(TrackStyle style, float shift)
    {
        var line = new CentreLine().Straight(30f).Bend(80f, shift, 5f).Straight(20f).Bend(80f, -shift, 5f).Straight(30f);
        var chunk = ChunkRoot.Create("Chunk Chicane", line);
        Road.Lay(chunk.Transform, line, style);
        Coins.Line(chunk.Transform, line, 40f, 8, spacing: 8f);
        FireRings.Place(chunk.Transform, line.At(120f), radius: 3.2f, centreHeight: 3.4f, style.Width);
        Coins.Line(chunk.Transform, line, 140f, 8, spacing: 8f);
        return chunk;
    }
}
