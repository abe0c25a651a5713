using System.Numerics;

namespace Cloudrail.Engine;

/// <summary>
/// Triangle geometry built by content code: positions, normals, optional uvs and colours, and
/// indices (three per triangle, clockwise seen from the front). The backend uploads a mesh once
/// and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh : Asset
{
    private static readonly Vector3[] NoVectors = [];

    public Mesh(string name = "Mesh") => Name = name;

    /// <summary>Vertex positions in local metres.</summary>
    public Vector3[] Vertices { get; private set; } = NoVectors;

    /// <summary>Vertex normals, one per vertex (unit length).</summary>
    public Vector3[] Normals { get; private set; } = NoVectors;

    /// <summary>Texture coordinates, one per vertex, or null.</summary>
    public Vector2[]? Uvs { get; private set; }

    /// <summary>Vertex colours multiplied with the material colour, or null.</summary>
    public Color[]? Colors { get; private set; }

    /// <summary>Three vertex indices per triangle.</summary>
    public int[] Indices { get; private set; } = [];

    /// <summary>The box around every vertex, in local metres.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Grows each time the geometry changes, so uploads can be refreshed.</summary>
    public int Version { get; private set; }

    public int VertexCount => Vertices.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Replaces the geometry in one go; arrays are kept, not copied. Bad data throws and leaves the mesh as it was.</summary>
    public void SetGeometry(Vector3[] vertices, Vector3[] normals, int[] indices, Vector2[]? uvs = null, Color[]? colors = null)
    {
        Validate(vertices, normals, indices, uvs, colors);
        Vertices = vertices;
        Normals = normals;
        Indices = indices;
        Uvs = uvs;
        Colors = colors;
        Bounds = ComputeBounds(vertices);
        Version++;
    }

    /// <summary>Says the arrays were edited in place; recomputes the bounds and bumps the version.</summary>
    public void MarkChanged()
    {
        Bounds = ComputeBounds(Vertices);
        Version++;
    }

    private void Validate(Vector3[] vertices, Vector3[] normals, int[] indices, Vector2[]? uvs, Color[]? colors)
    {
        if (normals.Length != vertices.Length) throw Bad($"has {vertices.Length} vertices but {normals.Length} normals");
        if (uvs is not null && uvs.Length != vertices.Length) throw Bad($"has {vertices.Length} vertices but {uvs.Length} uvs");
        if (colors is not null && colors.Length != vertices.Length) throw Bad($"has {vertices.Length} vertices but {colors.Length} colours");
        if (indices.Length % 3 != 0) throw Bad($"has {indices.Length} indices, not a multiple of 3");
        foreach (int i in indices)
            if ((uint)i >= (uint)vertices.Length) throw Bad($"has index {i} outside its {vertices.Length} vertices");
    }

    private ArgumentException Bad(string problem) => new($"Mesh \"{Name}\" {problem}.");

    private static Bounds ComputeBounds(Vector3[] vertices)
    {
        if (vertices.Length == 0) return default;
        var min = vertices[0];
        var max = vertices[0];
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return Bounds.FromMinMax(min, max);
    }
}
