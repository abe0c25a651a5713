using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>Static renderers of one tree and one material merged into a single mesh in world space.</summary>
internal sealed class StaticBatch
{
    public required Mesh Mesh { get; init; }
    public required Material Material { get; init; }
    public Bounds Bounds => Mesh.Bounds;
}
