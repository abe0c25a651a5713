using System.Numerics;

namespace Cloudrail.Content;

/// <summary>One cross-section of a road: the middle of its surface and the unit vectors across it (to the right) and out of it.</summary>
internal readonly record struct RoadFrame(Vector3 Centre, Vector3 Right, Vector3 Up)
{
    /// <summary>A point of the cross-section: <paramref name="across"/> metres to the right, <paramref name="up"/> metres out of the surface.</summary>
    public Vector3 At(float across, float up = 0f) => Centre + Right * across + Up * up;
}
