using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Two long, gently banked sweeps out to one side and back again, with coins on the inside of each.</summary>
internal static class SweepersChunk
{
    public static Chunk Build(TrackStyle style, float sideways)
    {
        var line = new CentreLine().Straight(10f).Bend(110f, sideways, 6f).Bend(110f, -sideways, 6f).Straight(10f);
        var chunk = ChunkRoot.Create("Chunk Sweepers", line);
        Road.Lay(chunk.Transform, line, style);
        float inside = style.Width * 0.22f * MathF.Sign(sideways);
        Coins.Line(chunk.Transform, line, 24f, 5, spacing: 7f, sideways: inside);
        Coins.Line(chunk.Transform, line, 80f, 5, spacing: 7f, sideways: -inside);
        Coins.Line(chunk.Transform, line, 134f, 5, spacing: 7f, sideways: -inside);
        Coins.Line(chunk.Transform, line, 190f, 5, spacing: 7f, sideways: inside);
        return chunk;
    }
}
