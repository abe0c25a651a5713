using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>Point and overlap tests on <see cref="Bounds"/> (collider boxes, trigger checks).</summary>
internal static class BoundsQueries
{
    /// <summary>True when the point is inside the box or on its surface.</summary>
    public static bool Contains(this Bounds box, Vector3 point)
    {
        Vector3 min = box.Min, max = box.Max;
        return point.X >= min.X && point.X <= max.X && point.Y >= min.Y && point.Y <= max.Y && point.Z >= min.Z && point.Z <= max.Z;
    }

    /// <summary>True when the two boxes overlap or touch.</summary>
    public static bool Intersects(this Bounds box, Bounds other)
    {
        Vector3 min = box.Min, max = box.Max, otherMin = other.Min, otherMax = other.Max;
        return min.X <= otherMax.X && max.X >= otherMin.X && min.Y <= otherMax.Y && max.Y >= otherMin.Y && min.Z <= otherMax.Z && max.Z >= otherMin.Z;
    }
}
