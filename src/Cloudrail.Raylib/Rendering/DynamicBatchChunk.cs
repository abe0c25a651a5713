/*
 * Staging arrays gather one frame's geometry on the CPU, and a GPU mesh of the same capacity
 * receives it. The batch calls Reserve, fetches the arrays, writes past the current counts and
 * then raises the counts itself; Upload copies the filled front of each array, and Drawable hands
 * out the result. Clear only resets the counts, so capacity carries over between frames.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>Up to 65,535 vertices of a <see cref="DynamicBatch"/>: managed staging arrays and the GPU mesh they are copied into.</summary>
internal sealed class DynamicBatchChunk : IDisposable
{
    private Raylib_cs.Mesh gpu;
    /// <summary>
    /// Capacities of the GPU mesh, not fill counts; zero vertices means that no GPU mesh exists.
    /// </summary>
    private int gpuVertices, gpuIndices;

    public DynamicBatchChunk(int capacity)
    {
        Positions = new Vector3[capacity];
        Normals = [];
        Colors = [];
        Tangents = [];
        Indices = new ushort[capacity * 3];
    }

    public Vector3[] Positions { get; private set; }
    public Vector3[] Normals { get; private set; }
    public Raylib_cs.Color[] Colors { get; private set; }
    public Vector4[] Tangents { get; private set; }
    public ushort[] Indices { get; private set; }
    public int VertexCount { get; set; }
    public int IndexCount { get; set; }

    /// <summary>The GPU mesh cut to this frame's triangles.</summary>
    public Raylib_cs.Mesh Drawable
    {
        get
        {
            // Mesh is a struct, so the trimmed count touches only this copy, which still shares
            // the GPU buffers and must not be unloaded.
            var mesh = gpu;
            mesh.TriangleCount = IndexCount / 3;
            return mesh;
        }
    }

    public void Clear()
    {
        VertexCount = 0;
        IndexCount = 0;
    }

    /// <summary>Makes room for more geometry, growing the staging arrays by doubling (the GPU mesh follows at upload).</summary>
    public void Reserve(int vertices, int indices, bool surfaces)
    {
        int needVertices = VertexCount + vertices, needIndices = IndexCount + indices;
        // Doubling from 4096 would reach 65,536, so it is capped at 65,535; the batch opens
        // another chunk before the sum can exceed that.
        if (needVertices > Positions.Length) Positions = Grown(Positions, Math.Min(DynamicBatch.MaxVertices, Doubled(Positions.Length, needVertices)));
        if (needIndices > Indices.Length) Indices = Grown(Indices, Doubled(Indices.Length, needIndices));
        // The surface arrays start empty and follow the length of Positions, so a depth-only chunk
        // never allocates them.
        if (!surfaces || Normals.Length == Positions.Length) return;
        Normals = Grown(Normals, Positions.Length);
        Colors = Grown(Colors, Positions.Length);
        Tangents = Grown(Tangents, Positions.Length);
    }

    public unsafe void Upload(bool surfaces)
    {
        if (gpuVertices < Positions.Length || gpuIndices < Indices.Length) Recreate(surfaces);
        fixed (Vector3* p = Positions) UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexVertices, p, VertexCount * sizeof(Vector3), 0);
        if (surfaces)
        {
            fixed (Vector3* n = Normals) UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexNormals, n, VertexCount * sizeof(Vector3), 0);
            fixed (Raylib_cs.Color* c = Colors) UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexColors, c, VertexCount * sizeof(Raylib_cs.Color), 0);
            fixed (Vector4* t = Tangents) UpdateMeshBuffer(gpu, Raylib_cs.Mesh.VboIdIndexTangents, t, VertexCount * sizeof(Vector4), 0);
        }
        fixed (ushort* i = Indices) Rlgl.UpdateVertexBufferElements(gpu.VboId[Raylib_cs.Mesh.VboIdIndexIndices], i, IndexCount * sizeof(ushort), 0);
    }

    /// <summary>A GPU mesh as large as the staging arrays (only when they grew).</summary>
    private void Recreate(bool surfaces)
    {
        if (gpuVertices > 0) UnloadMesh(gpu);
        // Index capacity starts at a multiple of three and only doubles, so this division drops
        // nothing.
        gpu = new Raylib_cs.Mesh(Positions.Length, Indices.Length / 3);
        gpu.AllocVertices();
        gpu.AllocIndices();
        if (surfaces)
        {
            gpu.AllocNormals();
            gpu.AllocColors();
            gpu.AllocTangents();
        }
        // Creates the buffers at full size; the staged geometry arrives through the updates that
        // follow in Upload.
        UploadMesh(ref gpu, true);
        gpuVertices = Positions.Length;
        gpuIndices = gpu.TriangleCount * 3;
    }

    /// <summary>
    /// Needs a capacity above zero: 4096 with a need of 10,000 gives 16,384.
    /// </summary>
    private static int Doubled(int capacity, int need)
    {
        while (capacity < need) capacity *= 2;
        return capacity;
    }

    /// <summary>
    /// Keeps the old contents, since meshes added earlier this frame already lie there.
    /// </summary>
    private static T[] Grown<T>(T[] array, int length)
    {
        var grown = new T[length];
        array.AsSpan().CopyTo(grown);
        return grown;
    }

    public void Dispose()
    {
        if (gpuVertices > 0) UnloadMesh(gpu);
        // Makes a second Dispose do nothing.
        gpuVertices = 0;
    }
}
