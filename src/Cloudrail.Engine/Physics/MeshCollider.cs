using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Cloudrail.Engine;

/// <summary>
/// A triangle mesh for static or kinematic geometry such as the track. Each triangle's solid
/// side is behind its normal (B−A)×(C−A), so wind road triangles so that it points up.
/// </summary>
public sealed class MeshCollider : Collider
{
    [SceneField] private Vector3[] vertices = [];
    [SceneField] private int[] indices = [];

    /// <summary>Vertices in the object's local frame, metres; assign a new array to change them.</summary>
    public Vector3[] Vertices { get => vertices; set { vertices = value ?? throw new ArgumentNullException(nameof(value)); Changed(); } }

    /// <summary>Three vertex indices per triangle; assign a new array to change them.</summary>
    public int[] Indices { get => indices; set { indices = value ?? throw new ArgumentNullException(nameof(value)); Changed(); } }

    internal override bool StaticOnly => true;

    internal override bool TryBuildShapes(in ShapePose pose, List<RigidBodyShape> into, out string? problem)
    {
        problem = Validate();
        if (problem is not null) return false;
        var placed = new JVector[vertices.Length];
        for (int i = 0; i < vertices.Length; i++) placed[i] = pose.Point(vertices[i]);
        var mesh = new TriangleMesh(placed, indices, ignoreDegenerated: true);
        int count = mesh.Indices.Length;
        for (int i = 0; i < count; i++) into.Add(new ColliderTriangle(this, mesh, i));
        return true;
    }

    private string? Validate()
    {
        if (indices.Length == 0 || indices.Length % 3 != 0) return $"has {indices.Length} indices; a mesh needs three per triangle";
        foreach (int index in indices)
            if ((uint)index >= (uint)vertices.Length) return $"has the index {index} but {vertices.Length} vertices";
        return null;
    }
}
