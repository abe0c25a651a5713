using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Three small kickers in a row, each throwing the car through a ring of fire, with coins between them.</summary>
internal static class RingLineChunk
{
    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk RingLine", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style);
        float rampWidth = MathF.Min(7f, style.Width - 2f * style.KerbWidth);
        for (int i = 0; i < 3; i++)
        {
            float at = 40f + 65f * i;
            Kicker.Place(root, line.At(at), rampWidth, length: 8f, height: 1f);
            FireRings.Place(root, line.At(at + 16f), radius: 3f, centreHeight: 3.1f, style.Width);
            Coins.Line(root, line, at + 30f, 4, spacing: 5f);
        }
        return chunk;
    }
}
