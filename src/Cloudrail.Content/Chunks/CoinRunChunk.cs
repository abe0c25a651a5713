/*
 * Lays a flat straight that takes no difficulty step, so its coin rows depend only on the style's
 * width.
 */
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>A straight with coin lines weaving from the middle to either side.</summary>
internal static class CoinRunChunk
{
    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk CoinRun", line);
        Road.Lay(chunk.Transform, line, style);
        float side = style.Width * 0.25f;
        Coins.Line(chunk.Transform, line, 30f, 6);
        Coins.Line(chunk.Transform, line, 90f, 6, sideways: -side);
        Coins.Line(chunk.Transform, line, 150f, 6, sideways: side);
        // Five coins 6 m apart end at 229 m; any past 240 m would clamp onto the last sample.
        Coins.Line(chunk.Transform, line, 205f, 5);
        return chunk;
    }
}
