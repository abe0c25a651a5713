using System.Numerics;
using Cloudrail.Engine;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Moving renderers gathered into world space every frame and drawn in one call (one per 65,535
/// vertices). On software GL a frame's cost follows its draw calls far more than its triangles, so
/// twenty parts of a car cost little more than one. The surface form bakes each renderer's
/// material into its vertices (albedo in the colour, emission and unlit or gloss in the tangent); the
/// depth form keeps positions only. Each chunk is made at its full size: grown as more cars and
/// pickups came into view, it allocated now and then while driving long after the start.
/// </summary>
internal sealed class DynamicBatch : IDisposable
{
    public const int MaxVertices = ushort.MaxValue;
    private readonly bool surfaces;
    private readonly List<DynamicBatchChunk> chunks = [];
    private int filling;

    /// <param name="surfaces">True to carry normals and materials (the lit pass), false for positions only (the depth pass).</param>
    public DynamicBatch(bool surfaces) => this.surfaces = surfaces;

    /// <summary>Chunks that hold geometry this frame.</summary>
    public int PartCount { get; private set; }

    /// <summary>Triangles gathered this frame.</summary>
    public long Triangles { get; private set; }

    /// <summary>Forgets last frame's geometry.</summary>
    public void Clear()
    {
        foreach (var chunk in chunks) chunk.Clear();
        filling = 0;
        PartCount = 0;
        Triangles = 0;
    }

    /// <summary>Adds a mesh at a pose; false (nothing added) for a mesh too large to merge, which is then drawn on its own.</summary>
    public bool TryAdd(Engine.Mesh mesh, in Matrix4x4 model, Engine.Material material)
    {
        if (mesh.VertexCount > MaxVertices || mesh.TriangleCount == 0) return false;
        var chunk = ChunkFor(mesh.VertexCount);
        chunk.Reserve(mesh.VertexCount, mesh.Indices.Length, surfaces);
        int first = chunk.VertexCount;
        var vertices = mesh.Vertices;
        var positions = chunk.Positions;
        for (int k = 0; k < vertices.Length; k++) positions[first + k] = Vector3.Transform(vertices[k], model);
        if (surfaces) AddSurface(chunk, mesh, model, material, first);
        var indices = mesh.Indices;
        var into = chunk.Indices;
        int at = chunk.IndexCount;
        for (int i = 0; i < indices.Length; i++) into[at + i] = (ushort)(first + indices[i]);
        chunk.VertexCount += vertices.Length;
        chunk.IndexCount += indices.Length;
        Triangles += mesh.TriangleCount;
        return true;
    }

    private static void AddSurface(DynamicBatchChunk chunk, Engine.Mesh mesh, in Matrix4x4 model, Engine.Material material, int first)
    {
        Matrix4x4.Invert(model, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        var tint = material.Color;
        // Unlit above zero, gloss below: a surface is one or the other.
        var surface = new Vector4(Colors.Rgb(material.EmissionColor), material.Unlit ? 1f : -Math.Clamp(material.Gloss, 0f, 1f));
        for (int k = 0; k < normals.Length; k++)
        {
            var n = Vector3.TransformNormal(normals[k], normalMatrix);
            float length = n.Length();
            chunk.Normals[first + k] = length > 0f ? n / length : Vector3.UnitY;
            chunk.Colors[first + k] = colors is null ? Colors.Bytes(tint) : Colors.Bytes(tint, colors[k]);
            chunk.Tangents[first + k] = surface;
        }
    }

    /// <summary>Sends this frame's geometry to the GPU; call once after the last add.</summary>
    public void Upload()
    {
        PartCount = 0;
        foreach (var chunk in chunks)
        {
            if (chunk.IndexCount == 0) break;
            chunk.Upload(surfaces);
            PartCount++;
        }
    }

    /// <summary>One chunk as a drawable mesh holding just this frame's triangles.</summary>
    public Raylib_cs.Mesh Part(int index) => chunks[index].Drawable;

    private DynamicBatchChunk ChunkFor(int vertexCount)
    {
        if (filling < chunks.Count && chunks[filling].VertexCount + vertexCount > MaxVertices) filling++;
        if (filling == chunks.Count) chunks.Add(new DynamicBatchChunk(MaxVertices));
        return chunks[filling];
    }

    public void Dispose()
    {
        foreach (var chunk in chunks) chunk.Dispose();
        chunks.Clear();
    }
}
