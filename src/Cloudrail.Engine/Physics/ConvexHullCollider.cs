using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cloudrail.Engine;

/// <summary>The convex hull of a set of points in the object's frame (at most a few hundred points).</summary>
public sealed class ConvexHullCollider : Collider
{
    [SceneField] private Vector3[] points = [];

    /// <summary>Hull points in the object's local frame, metres; assign a new array to change them.</summary>
    public Vector3[] Points { get => points; set { points = value ?? throw new ArgumentNullException(nameof(value)); Changed(); } }

    internal override bool TryBuildShapes(in ShapePose pose, List<RigidBodyShape> into, out string? problem)
    {
        if (points.Length < 4)
        {
            problem = $"has {points.Length} hull points; a hull needs at least 4 that span a volume";
            return false;
        }
        var scale = pose.Scale;
        var scaled = new JVector[points.Length];
        for (int i = 0; i < points.Length; i++) scaled[i] = points[i] * scale;
        try
        {
            into.Add(Place(new PointCloudShape(scaled), pose, Vector3.Zero));
        }
        catch (InvalidOperationException)
        {
            problem = "has hull points that do not span a volume";
            return false;
        }
        problem = null;
        return true;
    }
}
