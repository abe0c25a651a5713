using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// Where a run begins, and where it teaches: a chequered start line ahead of the car, a line of
/// coins down the middle, a gentle bend to steer through and a small hop before the first chunk.
/// </summary>
internal static class StartChunk
{
    /// <summary>The start line lies this far along the chunk, metres.</summary>
    public const float StartLineAt = 44f;

    private static readonly Material Chequer = new("StartLine", Color.White);

    /// <summary>The gentle bend runs between these distances along the chunk, metres: a car left to run straight is off the road before the run reaches 100 m.</summary>
    public const float BendFrom = 44f, BendTo = 204f;

    // How far the gentle bend carries the road sideways, in half widths and a metre: far enough that
    // a car left straight is off before 100 m, no further, so the bend stays as gentle as it can.
    private const float BendShift = 3.7f;

    /// <summary>The small hop's kicker starts here, metres.</summary>
    public const float HopAt = 212f;

    public static Chunk Build(TrackStyle style, DifficultyStep step)
    {
        var line = new CentreLine().Straight(BendFrom).Bend(BendTo - BendFrom, -BendShift * (style.Width * 0.5f + 1f), 0f).Straight(ChunkLength.Metres - BendTo);
        var chunk = ChunkRoot.Create("Chunk Start", line);
        Road.Lay(chunk.Transform, line, style);
        StartLine(chunk.Transform, style.Width - 2 * style.KerbWidth);
        // A little past the start line, where the chase camera frames it.
        Banners.Arch(chunk.Transform, new Vector3(0, 0, StartLineAt + 16f), style.Width, "StartArch");
        Coins.Line(chunk.Transform, line, StartLineAt + 24f, 5, spacing: 5f);
        Kicker.Place(chunk.Transform, line.At(HopAt), width: style.Width - 2f * style.KerbWidth, length: 8f, height: 0.35f);
        Coins.Line(chunk.Transform, line, HopAt + 14f, 2, spacing: 4f);
        new Warnings(line, style.Width, step).Bends().Place(chunk.Transform);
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
