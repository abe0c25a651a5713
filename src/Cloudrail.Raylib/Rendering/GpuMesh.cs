namespace Cloudrail.Raylib;

/// <summary>A mesh asset on the GPU: one or more parts of at most 65,535 vertices each.</summary>
internal sealed class GpuMesh
{
    public required Raylib_cs.Mesh[] Parts { get; init; }
    public int Version;

    /// <summary>One part holding every vertex of the asset in its own order, so changes can be written over it in place.</summary>
    public bool InOrder { get; set; }
    public int LastUsedFrame;
}
