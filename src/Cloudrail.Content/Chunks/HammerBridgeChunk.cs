using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>The road narrows to a bridge guarded by two hammers, with coins along the bridge and a ring after it.</summary>
internal static class HammerBridgeChunk
{
    /// <summary>The bridge runs between these distances along the chunk, metres.</summary>
    public const float BridgeFrom = 60f, BridgeTo = 180f;

    public static Chunk Build(TrackStyle style)
    {
        var line = new CentreLine().Straight(ChunkLength.Metres);
        var chunk = ChunkRoot.Create("Chunk HammerBridge", line);
        var root = chunk.Transform;
        Road.WithStretch(root, line, style, TrackStyles.Bridge, BridgeFrom, BridgeTo, "Bridge");
        Coins.Line(root, line, 25f, 5);
        Hammers.Place(root, line.At(95f), TrackStyles.Bridge.Width, phase: 0f, period: 2.8f, amplitude: 40f);
        Coins.Line(root, line, 110f, 6, spacing: 3.5f);
        Hammers.Place(root, line.At(145f), TrackStyles.Bridge.Width, phase: 0.5f, period: 2.8f, amplitude: 40f);
        FireRings.Place(root, line.At(205f), radius: 3f, centreHeight: 3.2f, style.Width);
        return chunk;
    }
}
