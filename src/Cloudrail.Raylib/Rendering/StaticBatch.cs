using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>Static renderers of one tree (and one material, for the lit pass) merged into a single mesh in the tree's space, drawn at the tree's pose.</summary>
internal sealed class StaticBatch
{
    public required Mesh Mesh { get; init; }
    public required Material Material { get; init; }
    public required Matrix4x4 Model { get; init; }

    /// <summary>In world space.</summary>
    public required Bounds Bounds { get; init; }
}
