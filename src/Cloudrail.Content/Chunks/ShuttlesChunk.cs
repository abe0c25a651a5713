using System.Numerics;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Four slabs of road that slide from side to side out of step, each carrying coins, between two stretches of still road.</summary>
internal static class ShuttlesChunk
{
    /// <summary>The moving slabs run between these distances along the chunk, metres.</summary>
    public const float From = 60f, To = 180f;

    private const int Slabs = 4;

    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk Shuttles", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style, 0f, From, "Approach");
        Road.Lay(root, line, style, To, ChunkLength.Metres, "Exit");
        Coins.Line(root, line, 20f, 5);
        var slab = Platforms.StyleFor(style);
        float length = (To - From) / Slabs;
        for (int i = 0; i < Slabs; i++)
        {
            float at = From + i * length;
            var platform = Platforms.Shuttle(root, line, at, at + length, slab, travel: 2.2f, period: 4f, phase: i * 0.25f);
            for (int k = 0; k < 3; k++) Coins.Place(platform.Transform, new Vector3(0, 0, 6f + k * 8f));
        }
        Coins.Line(root, line, To + 20f, 5);
        return chunk;
    }
}
