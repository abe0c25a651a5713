using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Four hammers close together, each a beat behind the one before, so a car has to pick its moment.</summary>
internal static class HammerChicaneChunk
{
    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk HammerChicane", line);
        var root = chunk.Transform;
        Road.Lay(root, line, style);
        Coins.Line(root, line, 20f, 5);
        for (int i = 0; i < 4; i++)
        {
            float at = 70f + 30f * i;
            Hammers.Place(root, line.At(at), style.Width, phase: 0.3f * i, period: 3f, amplitude: 50f);
            Coins.Line(root, line, at + 10f, 3, spacing: 4f, sideways: (i % 2 == 0 ? -1f : 1f) * style.Width * 0.25f);
        }
        FireRings.Place(root, line.At(210f), radius: 3f, centreHeight: 3.2f, style.Width);
        return chunk;
    }
}
