/*
 * Checks the geometry rules that the mesh builders and Mesh itself must keep. Each builder's
 * result goes through one winding test, and the others cover in-place edits and refused input.
 * Bounds and version are checked after MarkChanged, which must follow a direct edit of the vertex
 * array.
 */
using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class MeshTests
{
    /// <summary>
    /// A new shape builder is covered by the winding test once it has a row here; the name
    /// identifies it in a failure message.
    /// </summary>
    public static TheoryData<string, Mesh> Builders => new()
    {
        { "box", Shapes.Box(new Vector3(1, 2, 3)) },
        { "cylinder", Shapes.Cylinder(0.5f, 2f, 12) },
        { "wheel", Shapes.Wheel(0.4f, 0.3f, 12) },
        { "sphere", Shapes.Sphere(1f, 6, 10) },
        { "ring", Shapes.Ring(3f, 0.2f, 16, 6) },
        { "ramp", Shapes.Ramp(4f, 6f, 1.5f) },
        { "track", TrackMesh.Ribbon(DemoScene.TrackCentre(), new TrackStyle()) },
        { "cloud", CloudMesh.Puff(3, 20f) },
    };

    /// <summary>Culling and lighting both rely on it: clockwise from the front, normals outward.</summary>
    [Theory]
    [MemberData(nameof(Builders))]
    public void Every_triangle_winds_clockwise_from_the_side_its_normals_face(string shape, Mesh mesh)
    {
        Assert.True(mesh.TriangleCount > 0, shape);
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var i = mesh.Indices;
        for (int t = 0; t < i.Length; t += 3)
        {
            // The cross product must point the way the normals do. Edges (0,0,1) and (1,0,0) give
            // (0,1,0), which agrees with an upward normal; swapping the last two indices gives
            // (0,-1,0) and fails.
            var face = Vector3.Cross(v[i[t + 1]] - v[i[t]], v[i[t + 2]] - v[i[t]]);
            // A triangle with almost no area has no reliable direction, so it is skipped.
            if (face.LengthSquared() < 1e-12f) continue;
            // The sum is not normalised because the test below needs just the sign.
            var normal = n[i[t]] + n[i[t + 1]] + n[i[t + 2]];
            Assert.True(Vector3.Dot(face, normal) > 0f, $"{shape}: triangle {t / 3} faces against its normals");
        }
    }

    [Fact]
    public void Box_bounds_match_its_size_and_edits_bump_the_version()
    {
        var mesh = Shapes.Box(new Vector3(2, 4, 6));
        // Extents are half the size: 2, 4, 6 become 1, 2, 3.
        Assert.Equal(new Vector3(1, 2, 3), mesh.Bounds.Extents);
        int version = mesh.Version;
        mesh.Vertices[0] = new Vector3(10, 0, 0);
        mesh.MarkChanged();
        Assert.Equal(10f, mesh.Bounds.Max.X);
        Assert.True(mesh.Version > version);
    }

    /// <summary>
    /// The last case is one past the end: three vertices allow indices 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 0, 1, 2 }, "3 vertices but 2 normals")]
    [InlineData(3, 3, new[] { 0, 1 }, "not a multiple of 3")]
    [InlineData(3, 3, new[] { 0, 1, 3 }, "index 3 outside")]
    public void Bad_geometry_is_refused_with_a_message_and_the_mesh_keeps_what_it_had(int vertices, int normals, int[] indices, string message)
    {
        var mesh = Shapes.Box(Vector3.One);
        int before = mesh.TriangleCount;
        var e = Assert.Throws<ArgumentException>(() => mesh.SetGeometry(new Vector3[vertices], new Vector3[normals], indices));
        Assert.Contains(message, e.Message);
        Assert.Contains("\"Box\"", e.Message);
        // The count shows that a refused call leaves the old box in place.
        Assert.Equal(before, mesh.TriangleCount);
    }
}
