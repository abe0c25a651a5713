using System.Numerics;

namespace Cloudrail.Raylib;

/// <summary>A blended surface waiting to be drawn, with its squared distance from the camera.</summary>
internal readonly record struct TransparentItem(GpuMesh Mesh, Engine.Material Material, Matrix4x4 Model, float DistanceSquared)
{
    /// <summary>Orders the farthest first, so nearer glass blends over farther.</summary>
    public sealed class FarFirst : IComparer<TransparentItem>
    {
        public int Compare(TransparentItem a, TransparentItem b) => b.DistanceSquared.CompareTo(a.DistanceSquared);
    }
}
