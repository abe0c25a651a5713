/*
 * Builds the objects that physics tests put in their scenes: boxes that stay put, boxes that move
 * and a flat triangle mesh. The two box methods differ in the Rigidbody, and each method returns
 * the part that a test is likely to need next.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>Small scene pieces for physics tests.</summary>
internal static class Build
{
    public static GameObject StaticBox(string name, Vector3 position, Vector3 size, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    public static Rigidbody DynamicBox(string name, Vector3 position, Vector3 size, float mass = 1f, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = position;
        go.AddComponent<BoxCollider>().Size = size;
        // Without this component the box would be the same as a StaticBox.
        var body = go.AddComponent<Rigidbody>();
        body.Mass = mass;
        return body;
    }

    /// <summary>A flat square grid of triangles at height y, normals up, cells of <paramref name="cell"/> metres.</summary>
    public static MeshCollider FlatMesh(string name, float y, int cells, float cell)
    {
        var go = new GameObject(name);
        var mesh = go.AddComponent<MeshCollider>();
        // A row of cells has one more vertex than cells: 2 cells a side need 3 * 3 = 9 vertices.
        int n = cells + 1;
        var vertices = new Vector3[n * n];
        // Centres the grid on the origin, so 2 cells of 5 m run from -5 to 5.
        float half = cells * cell / 2f;
        for (int z = 0; z < n; z++)
            for (int x = 0; x < n; x++)
                vertices[z * n + x] = new Vector3(x * cell - half, y, z * cell - half);
        var indices = new List<int>();
        for (int z = 0; z < cells; z++)
            for (int x = 0; x < cells; x++)
            {
                // The cell's corners: b is one step along x from a, c one step along z, and d is
                // opposite a.
                int a = z * n + x, b = a + 1, c = a + n, d = c + 1;
                // The order sets the side that faces up. For a, c, b the cross product (c - a) x
                // (b - a) is Z x X = +Y, and b, c, d turns the same way; swapping two corners
                // would flip that triangle.
                indices.AddRange([a, c, b, b, c, d]);
            }
        mesh.Vertices = vertices;
        mesh.Indices = [.. indices];
        return mesh;
    }
}
