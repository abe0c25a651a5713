using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Three hammers swinging out of step across a straight, with coins in the gaps.</summary>
internal static class HammerAlleyChunk
{
    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk HammerAlley", line);
        Road.Lay(chunk.Transform, line, style);
        Coins.Line(chunk.Transform, line, 30f, 5);
        for (int i = 0; i < 3; i++)
        {
            float z = 70f + 55f * i;
            Hammers.Place(chunk.Transform, line.At(z), style.Width, phase: i / 3f);
            Coins.Line(chunk.Transform, line, z + 16f, 5, spacing: 5f);
        }
        return chunk;
    }
}
