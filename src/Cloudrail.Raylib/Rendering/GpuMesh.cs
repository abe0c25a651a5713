namespace Cloudrail.Raylib;

/// <summary>A mesh asset on the GPU: one or more parts of at most 65,535 vertices each.</summary>
internal sealed class GpuMesh
{
    public required Raylib_cs.Mesh[] Parts { get; init; }
    public int Version { get; init; }
    public int LastUsedFrame;
}
