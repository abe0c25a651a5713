namespace Cloudrail.Content.Chunks;

/// <summary>How long the sky chunks are.</summary>
internal static class ChunkLength
{
    /// <summary>Every sky chunk is this long along z, metres. The next one appears when the car is
    /// half of it from the end, so the road ahead runs on into the haze before it stops.</summary>
    public const float Metres = 240f;
}
