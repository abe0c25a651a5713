using System.Numerics;
using Cloudrail.Engine;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Uploads mesh assets once and again when their version changes. Meshes no renderer drew for
/// a while are freed, so chunks that come and go do not pile up on the GPU.
/// </summary>
internal sealed class GpuMeshCache : IDisposable
{
    private const int IdleFramesBeforeFree = 600;
    private const int SpareShells = 32;
    private readonly Dictionary<Mesh, GpuMesh> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> idle = new(256);
    // Kept between uploads so a mesh coming into view for the first time allocates next to nothing.
    private readonly List<Raylib_cs.Mesh> parts = [];
    private readonly Dictionary<int, int> remap = [];
    private readonly List<int> local = [];
    // Freed one-part uploads' objects, so a mesh first seen mid-run (a car's first skid marks) allocates nothing.
    private readonly Stack<GpuMesh> spare = new(SpareShells);

    public GpuMeshCache()
    {
        for (int i = 0; i < SpareShells; i++) spare.Push(new GpuMesh { Parts = new Raylib_cs.Mesh[1] });
    }

    public int Count => meshes.Count;

    /// <summary>The uploaded form of a mesh, uploading it first when needed; null for an empty mesh.</summary>
    public GpuMesh? Get(Mesh mesh, int frame)
    {
        if (meshes.TryGetValue(mesh, out var gpu) && gpu.Version == mesh.Version)
        {
            gpu.LastUsedFrame = frame;
            return gpu;
        }
        if (gpu is not null && TryRewrite(gpu, mesh))
        {
            gpu.Version = mesh.Version;
            gpu.LastUsedFrame = frame;
            return gpu;
        }
        if (gpu is not null) Free(gpu);
        if (mesh.TriangleCount == 0) { meshes.Remove(mesh); return null; }
        Upload(mesh);
        gpu = parts.Count == 1 && spare.TryPop(out var shell) ? shell : new GpuMesh { Parts = new Raylib_cs.Mesh[parts.Count] };
        parts.CopyTo(gpu.Parts);
        gpu.Version = mesh.Version;
        gpu.LastUsedFrame = frame;
        gpu.InOrder = InOrder(mesh);
        meshes[mesh] = gpu;
        return gpu;
    }

    /// <summary>Uploads a mesh that is about to be drawn, unless it is uploaded as it stands; the upload allocates, so better in a frame that does anyway.</summary>
    public void Prepare(Mesh mesh, int frame)
    {
        if (!meshes.TryGetValue(mesh, out var gpu) || gpu.Version != mesh.Version) Get(mesh, frame);
    }

    /// <summary>Frees a mesh's upload at once (merged batches that were rebuilt).</summary>
    public void Release(Mesh mesh)
    {
        if (meshes.Remove(mesh, out var gpu)) Free(gpu);
    }

    /// <summary>Frees uploads unused for a while; call once a frame.</summary>
    public void Collect(int frame)
    {
        if (frame % 60 != 0) return;
        foreach (var (mesh, gpu) in meshes)
            if (frame - gpu.LastUsedFrame > IdleFramesBeforeFree) idle.Add(mesh);
        foreach (var mesh in idle) Release(mesh);
        idle.Clear();
    }

    /// <summary>Uploads a mesh into <see cref="parts"/>.</summary>
    private void Upload(Mesh mesh)
    {
        parts.Clear();
        remap.Clear();
        local.Clear();
        var indices = mesh.Indices;
        for (int t = 0; t < indices.Length; t += 3)
        {
            if (remap.Count > ushort.MaxValue - 3)
            {
                parts.Add(UploadPart(mesh, remap, local));
                remap.Clear();
                local.Clear();
            }
            for (int k = 0; k < 3; k++)
            {
                int source = indices[t + k];
                if (!remap.TryGetValue(source, out int index)) remap[source] = index = remap.Count;
                local.Add(index);
            }
        }
        if (local.Count > 0) parts.Add(UploadPart(mesh, remap, local));
    }

    private static Raylib_cs.Mesh UploadPart(Mesh mesh, Dictionary<int, int> remap, List<int> local)
    {
        var part = new Raylib_cs.Mesh(remap.Count, local.Count / 3);
        part.AllocVertices();
        part.AllocNormals();
        part.AllocColors();
        part.AllocIndices();
        var v = part.VerticesAs<Vector3>();
        var n = part.NormalsAs<Vector3>();
        var c = part.ColorsAs<Raylib_cs.Color>();
        foreach (var (source, index) in remap)
        {
            v[index] = mesh.Vertices[source];
            n[index] = mesh.Normals[source];
            c[index] = mesh.Colors is { } colors ? Colors.Bytes(colors[source]) : new Raylib_cs.Color(255, 255, 255, 255);
        }
        var idx = part.IndicesAs<ushort>();
        for (int i = 0; i < local.Count; i++) idx[i] = (ushort)local[i];
        UploadMesh(ref part, false);
        return part;
    }

    /// <summary>
    /// True when the indices use every vertex, each first met in order, so the upload is a single
    /// part that is the asset's own arrays as they stand.
    /// </summary>
    private static bool InOrder(Mesh mesh)
    {
        if (mesh.VertexCount > ushort.MaxValue - 3) return false;
        int next = 0;
        foreach (int i in mesh.Indices)
        {
            if (i == next) next++;
            else if (i > next) return false;
        }
        return next == mesh.VertexCount;
    }

    /// <summary>
    /// Writes changed geometry of the same size over the upload's buffers instead of making new
    /// ones (effects that change every frame); false when it has to be uploaded afresh.
    /// </summary>
    private static unsafe bool TryRewrite(GpuMesh gpu, Mesh mesh)
    {
        if (!gpu.InOrder) return false;
        var part = gpu.Parts[0];
        if (part.VertexCount != mesh.VertexCount || part.TriangleCount * 3 != mesh.Indices.Length) return false;
        mesh.Vertices.CopyTo(part.VerticesAs<Vector3>());
        mesh.Normals.CopyTo(part.NormalsAs<Vector3>());
        var c = part.ColorsAs<Raylib_cs.Color>();
        for (int i = 0; i < c.Length; i++) c[i] = mesh.Colors is { } colors ? Colors.Bytes(colors[i]) : new Raylib_cs.Color(255, 255, 255, 255);
        var idx = part.IndicesAs<ushort>();
        for (int i = 0; i < idx.Length; i++) idx[i] = (ushort)mesh.Indices[i];
        UpdateMeshBuffer(part, Raylib_cs.Mesh.VboIdIndexVertices, part.Vertices, part.VertexCount * sizeof(Vector3), 0);
        UpdateMeshBuffer(part, Raylib_cs.Mesh.VboIdIndexNormals, part.Normals, part.VertexCount * sizeof(Vector3), 0);
        UpdateMeshBuffer(part, Raylib_cs.Mesh.VboIdIndexColors, part.Colors, part.VertexCount * 4, 0);
        UpdateMeshBuffer(part, Raylib_cs.Mesh.VboIdIndexIndices, part.Indices, idx.Length * sizeof(ushort), 0);
        return true;
    }

    private void Free(GpuMesh gpu)
    {
        foreach (var part in gpu.Parts) UnloadMesh(part);
        if (gpu.Parts.Length == 1 && spare.Count < SpareShells) spare.Push(gpu);
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values) Free(gpu);
        meshes.Clear();
    }
}
