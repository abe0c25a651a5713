using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Keeps the merged geometry of static renderers, one batch per tree and material, and
/// rebuilds a tree's batches when one of its static renderers comes, goes or changes material.
/// </summary>
internal sealed class StaticBatcher
{
    private static readonly Material Fallback = new("Default");
    private readonly Dictionary<Transform, List<StaticBatch>> byRoot = new(ReferenceEqualityComparer.Instance);
    private readonly List<StaticBatch> all = [];
    private readonly List<Transform> changed = [];
    private readonly GpuMeshCache cache;

    public StaticBatcher(GpuMeshCache cache) => this.cache = cache;

    /// <summary>Every batch, for drawing.</summary>
    public IReadOnlyList<StaticBatch> Batches => all;

    /// <summary>Rebuilds what changed since the last frame.</summary>
    public void Sync(RenderWorld world)
    {
        world.DrainChangedStaticRoots(changed);
        if (changed.Count == 0) return;
        foreach (var root in changed) Rebuild(root, world.StaticRenderers);
        changed.Clear();
        all.Clear();
        foreach (var list in byRoot.Values) all.AddRange(list);
    }

    private void Rebuild(Transform root, IReadOnlyList<MeshRenderer> statics)
    {
        if (byRoot.Remove(root, out var old))
            foreach (var batch in old) cache.Release(batch.Mesh);
        var groups = new Dictionary<(Material, bool), List<MeshRenderer>>();
        foreach (var r in statics)
        {
            if (r.StaticRoot != root || r.Mesh is null) continue;
            var key = (r.DrawnMaterial ?? Fallback, r.CastShadows);
            if (!groups.TryGetValue(key, out var members)) groups[key] = members = [];
            members.Add(r);
        }
        if (groups.Count == 0) return;
        var batches = new List<StaticBatch>(groups.Count);
        foreach (var ((material, shadows), members) in groups)
            batches.Add(new StaticBatch { Mesh = Merge(members, root.GameObject.Name), Material = material, CastShadows = shadows });
        byRoot[root] = batches;
    }

    private static Mesh Merge(List<MeshRenderer> members, string name)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (var r in members) { vertexCount += r.Mesh!.VertexCount; indexCount += r.Mesh.Indices.Length; }
        var vertices = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var colors = new Color[vertexCount];
        var indices = new int[indexCount];
        int v = 0, i = 0;
        foreach (var r in members)
        {
            var mesh = r.Mesh!;
            var m = r.Transform.LocalToWorldMatrix;
            Matrix4x4.Invert(m, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            for (int k = 0; k < mesh.VertexCount; k++)
            {
                vertices[v + k] = Vector3.Transform(mesh.Vertices[k], m);
                normals[v + k] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[k], normalMatrix));
                colors[v + k] = mesh.Colors?[k] ?? Color.White;
            }
            foreach (int index in mesh.Indices) indices[i++] = index + v;
            v += mesh.VertexCount;
        }
        var merged = new Mesh($"{name} (static)");
        merged.SetGeometry(vertices, normals, indices, null, colors);
        return merged;
    }
}
