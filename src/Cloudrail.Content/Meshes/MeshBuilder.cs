using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>
/// Collects vertices and triangles for a procedural mesh. Triangles are clockwise seen from
/// the front, so <c>Cross(b - a, c - a)</c> points out of the surface.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> vertices;
    private readonly List<Vector3> normals;
    private readonly List<Vector2> uvs;
    private readonly List<Color> colors;
    private readonly List<int> indices;

    public MeshBuilder() : this(0) { }

    /// <summary>A builder with room for a number of vertices and indices (by default as many as quads need), so a big mesh is not copied as it grows.</summary>
    public MeshBuilder(int vertexCapacity, int indexCapacity = -1)
    {
        vertices = new(vertexCapacity);
        normals = new(vertexCapacity);
        uvs = new(vertexCapacity);
        colors = new(vertexCapacity);
        indices = new(indexCapacity >= 0 ? indexCapacity : vertexCapacity * 3 / 2);
    }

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
        // Straight into this builder: a chunk's road has hundreds of these boxes, and a builder each was most of its garbage.
        var m = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center);
        var h = size * 0.5f;
        Vector3 P(float x, float y, float z) => Vector3.Zero + new Vector3(x * h.X, y * h.Y, z * h.Z);
        Quad(P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1), P(1, -1, -1), m);
        Quad(P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1), P(-1, -1, 1), m);
        Quad(P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1), P(-1, -1, -1), m);
        Quad(P(1, -1, -1), P(1, 1, -1), P(1, 1, 1), P(1, -1, 1), m);
        Quad(P(-1, 1, -1), P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), m);
        Quad(P(-1, -1, 1), P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), m);
    }

    // A quad built about the origin, then moved: the same numbers as building it in a builder of its own and appending that.
    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Matrix4x4 m)
    {
        var n = Vector3.Normalize(Vector3.TransformNormal(Vector3.Normalize(Vector3.Cross(b - a, c - a)), m));
        int i = vertices.Count;
        Moved(a, n, new Vector2(0, 0), m);
        Moved(b, n, new Vector2(0, 1), m);
        Moved(c, n, new Vector2(1, 1), m);
        Moved(d, n, new Vector2(1, 0), m);
        Triangle(i, i + 1, i + 2);
        Triangle(i, i + 2, i + 3);
    }

    private void Moved(Vector3 position, Vector3 normal, Vector2 uv, Matrix4x4 m)
    {
        vertices.Add(Vector3.Transform(position, m));
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Paint);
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
