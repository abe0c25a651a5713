using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>The straight a run begins on: a chequered start line ahead of the car and a first line of coins.</summary>
internal static class StartChunk
{
    /// <summary>The start line lies this far along the chunk, metres.</summary>
    public const float StartLineAt = 44f;

    private static readonly Material Chequer = new("StartLine", Color.White);

    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk Start", line);
        Road.Lay(chunk.Transform, line, style);
        StartLine(chunk.Transform, style.Width - 2 * style.KerbWidth);
        // A little past the start line, where the chase camera frames it.
        Banners.Arch(chunk.Transform, new Vector3(0, 0, StartLineAt + 16f), style.Width, "StartArch");
        Coins.Line(chunk.Transform, line, 90f, 6);
        Coins.Line(chunk.Transform, line, 150f, 5, sideways: -style.Width * 0.22f);
        return chunk;
    }

    private static void StartLine(Transform chunk, float width)
    {
        const float square = 0.5f;
        int squares = (int)(width / square);
        var b = new MeshBuilder();
        for (int i = 0; i < squares; i++)
            for (int row = 0; row < 2; row++)
            {
                b.Paint = (i + row) % 2 == 0 ? Color.FromHex("#F4F4F4") : Color.FromHex("#1E2633");
                b.Box(new Vector3((i + 0.5f) * square - squares * square * 0.5f, 0.004f, StartLineAt + row * square), new Vector3(square, 0.008f, square));
            }
        var mark = new GameObject("StartLine", chunk);
        Road.Draw(mark, b.Build("StartLine"), Chequer).CastShadows = false;
    }
}
