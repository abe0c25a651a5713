using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Effects;

/// <summary>
/// A mesh of a fixed number of quads in world space whose corners are rewritten in place, so an
/// effect that changes every frame allocates nothing. A folded quad has all four corners on one
/// point: it covers no pixel and keeps the mesh's bounds where the live quads are.
/// </summary>
internal sealed class QuadBatch
{
    private readonly Vector3[] vertices;
    private readonly Vector3[] normals;
    private readonly Color[] colors;

    /// <summary>A batch of quads, all folded at the origin.</summary>
    public QuadBatch(string name, int capacity)
    {
        Capacity = Math.Max(1, capacity);
        vertices = new Vector3[Capacity * 4];
        normals = new Vector3[Capacity * 4];
        colors = new Color[Capacity * 4];
        var indices = new int[Capacity * 6];
        for (int q = 0; q < Capacity; q++)
        {
            int v = q * 4, i = q * 6;
            (indices[i], indices[i + 1], indices[i + 2]) = (v, v + 1, v + 2);
            (indices[i + 3], indices[i + 4], indices[i + 5]) = (v, v + 2, v + 3);
        }
        Array.Fill(normals, Vector3.UnitY);
        Mesh = new Mesh(name);
        Mesh.SetGeometry(vertices, normals, indices, colors: colors);
    }

    /// <summary>The geometry to draw.</summary>
    public Mesh Mesh { get; }

    /// <summary>How many quads the batch holds.</summary>
    public int Capacity { get; }

    /// <summary>
    /// Sets a quad: a and d are its start edge, b and c its end edge, clockwise seen from the
    /// side it faces; the start edge takes one colour and the end edge the other.
    /// </summary>
    public void Set(int quad, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color start, Color end)
    {
        int v = quad * 4;
        (vertices[v], vertices[v + 1], vertices[v + 2], vertices[v + 3]) = (a, b, c, d);
        var normal = Vector3.Cross(b - a, c - a);
        normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;
        (normals[v], normals[v + 1], normals[v + 2], normals[v + 3]) = (normal, normal, normal, normal);
        (colors[v], colors[v + 1], colors[v + 2], colors[v + 3]) = (start, end, end, start);
    }

    /// <summary>Changes only a quad's colours, start edge and end edge.</summary>
    public void Recolor(int quad, Color start, Color end)
    {
        int v = quad * 4;
        (colors[v], colors[v + 1], colors[v + 2], colors[v + 3]) = (start, end, end, start);
    }

    /// <summary>Folds a quad onto a point, so it draws nothing.</summary>
    public void Fold(int quad, Vector3 at)
    {
        int v = quad * 4;
        (vertices[v], vertices[v + 1], vertices[v + 2], vertices[v + 3]) = (at, at, at, at);
    }

    /// <summary>A renderer of the quads on an object of its own at the scene's root (the quads are in world space), switched off until there is something to show.</summary>
    public MeshRenderer CreateRenderer(string objectName, Material? material)
    {
        var renderer = new GameObject(objectName).AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh;
        renderer.SharedMaterial = material;
        renderer.CastShadows = false;
        renderer.Enabled = false;
        return renderer;
    }

    /// <summary>Says the quads were changed, so the backend uploads them again.</summary>
    public void Commit() => Mesh.MarkChanged();
}
