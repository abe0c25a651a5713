using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// Collects vertices and triangles for a procedural mesh. Triangles are clockwise seen from
/// the front, so <c>Cross(b - a, c - a)</c> points out of the surface.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];

    /// <summary>Colour given to vertices added from now on.</summary>
    public Color Paint { get; set; } = Color.White;

    public int VertexCount => vertices.Count;

    /// <summary>Adds one vertex and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(position);
        normals.Add(Vector3.Normalize(normal));
        uvs.Add(uv);
        colors.Add(Paint);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle of existing vertices, clockwise from the front.</summary>
    public void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a flat quad; corners go clockwise seen from the front.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = Vector3.Cross(b - a, c - a);
        int i = Vertex(a, n, new Vector2(0, 0));
        Vertex(b, n, new Vector2(0, 1));
        Vertex(c, n, new Vector2(1, 1));
        Vertex(d, n, new Vector2(1, 0));
        Triangle(i, i + 1, i + 2);
        Triangle(i, i + 2, i + 3);
    }

    /// <summary>Adds an axis-aligned box (flat faces) around a centre.</summary>
    public void Box(Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        Vector3 P(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Quad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1)); // back (-z)
        Quad(P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1));     // front (+z)
        Quad(P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1)); // left (-x)
        Quad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1));     // right (+x)
        Quad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1));     // top (+y)
        Quad(P(-1, -1, 1), P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1)); // bottom (-y)
    }

    /// <summary>Adds a box turned by a rotation about its centre.</summary>
    public void Box(Vector3 center, Vector3 size, Quaternion rotation)
    {
        var box = new MeshBuilder { Paint = Paint };
        box.Box(Vector3.Zero, size);
        Append(box, Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center));
    }

    /// <summary>Adds every vertex and triangle of another builder, moved by a matrix.</summary>
    public void Append(MeshBuilder other, Matrix4x4 transform)
    {
        int offset = vertices.Count;
        for (int i = 0; i < other.vertices.Count; i++)
        {
            vertices.Add(Vector3.Transform(other.vertices[i], transform));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(other.normals[i], transform)));
            uvs.Add(other.uvs[i]);
            colors.Add(other.colors[i]);
        }
        foreach (int i in other.indices) indices.Add(i + offset);
    }

    /// <summary>Makes the mesh asset.</summary>
    public Mesh Build(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetGeometry([.. vertices], [.. normals], [.. indices], [.. uvs], [.. colors]);
        return mesh;
    }
}
