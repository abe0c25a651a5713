using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Keeps the merged geometry of static renderers: one batch per tree and material for the lit
/// pass, and one mesh per tree of every solid shadow caster whatever its material for the depth
/// pass, the batches in the order of their materials' queues. A tree is rebuilt when one of its static renderers comes, goes or changes material. The
/// batches are merged in the tree's own space and drawn at its pose, so trees made of the same
/// meshes in the same places (copies of one track template) share them (<see cref="MergedMeshes"/>).
/// </summary>
/// <remarks>
/// The depth mesh leaves out faces within a few degrees of level. Shadows on the ground come from
/// the sides of what stands on it, and the track under the car has nothing but sky below it; the
/// level faces would only fill the whole shadow map, the costliest part of the pass on software
/// GL, and could speckle the road with its own shadow.
/// </remarks>
internal sealed class StaticBatcher
{
    private static readonly Material Fallback = new("Default");
    // Faces whose normal is within about 5 degrees of straight up or down count as level.
    private const float LevelCosine = 0.996f;
    private readonly Dictionary<Transform, Tree> byRoot = new(ReferenceEqualityComparer.Instance);
    private readonly List<StaticBatch> all = [];
    private readonly List<StaticBatch> casters = [];
    private readonly List<Transform> changed = [];
    private readonly List<StaticBatch> built = [];
    private readonly MergedMeshes merged;
    private bool synced;

    /// <summary>One tree's batches and the keys of the merged meshes they use.</summary>
    private sealed record Tree(List<StaticBatch> Surfaces, StaticBatch? Casters, List<MergeKey> Keys);

    public StaticBatcher(GpuMeshCache cache) => merged = new MergedMeshes(cache);

    /// <summary>Every batch, for the lit pass.</summary>
    public IReadOnlyList<StaticBatch> Batches => all;

    /// <summary>Every tree's merged shadow casters, for the depth pass.</summary>
    public IReadOnlyList<StaticBatch> Casters => casters;

    /// <summary>The batches the last <see cref="Sync"/> made, lit and shadow ones.</summary>
    public IReadOnlyList<StaticBatch> Built => built;

    /// <summary>Rebuilds what changed since the last frame; the first time, every tree (a renderer can start mid-scene).</summary>
    public void Sync(RenderWorld world)
    {
        built.Clear();
        world.DrainChangedStaticRoots(changed);
        if (!synced)
        {
            synced = true;
            foreach (var r in world.StaticRenderers)
                if (r.StaticRoot is { } root && !changed.Contains(root)) changed.Add(root);
        }
        if (changed.Count == 0) return;
        foreach (var root in changed) Rebuild(root, world.StaticRenderers);
        changed.Clear();
        all.Clear();
        casters.Clear();
        foreach (var tree in byRoot.Values)
        {
            all.AddRange(tree.Surfaces);
            if (tree.Casters is not null) casters.Add(tree.Casters);
        }
        // Lower queues first (the track before the scenery behind it), so fewer hidden pixels are shaded; the order is kept within a queue.
        var ordered = all.OrderBy(static b => b.Material.RenderQueue).ToArray();
        all.Clear();
        all.AddRange(ordered);
    }

    private void Rebuild(Transform root, IReadOnlyList<MeshRenderer> statics)
    {
        if (byRoot.Remove(root, out var old))
            foreach (var key in old.Keys) merged.Release(key);
        var groups = new Dictionary<Material, List<MeshRenderer>>();
        var shadowCasters = new List<MeshRenderer>();
        foreach (var r in statics)
        {
            if (r.StaticRoot != root || r.Mesh is null) continue;
            var material = r.DrawnMaterial ?? Fallback;
            if (!groups.TryGetValue(material, out var members)) groups[material] = members = [];
            members.Add(r);
            if (r.CastShadows && !material.IsTransparent) shadowCasters.Add(r);
        }
        if (groups.Count == 0) return;
        var pose = root.LocalToWorldMatrix;
        var keys = new List<MergeKey>(groups.Count + 1);
        var batches = new List<StaticBatch>(groups.Count);
        string name = root.GameObject.Name;
        foreach (var (material, members) in groups)
            if (Shared(MergeKey.For(material, members, root), () => Merge(members, root, $"{name} (static)"), keys) is { } mesh)
                batches.Add(new StaticBatch { Mesh = mesh, Material = material, Model = pose, Bounds = mesh.Bounds.Transformed(pose) });
        var shadow = Shared(MergeKey.For(null, shadowCasters, root), () => MergeCasters(shadowCasters, root, $"{name} (shadow casters)"), keys);
        var casterBatch = shadow is null ? null : new StaticBatch { Mesh = shadow, Material = Fallback, Model = pose, Bounds = shadow.Bounds.Transformed(pose) };
        byRoot[root] = new Tree(batches, casterBatch, keys);
        built.AddRange(batches);
        if (casterBatch is not null) built.Add(casterBatch);
    }

    private Mesh? Shared(MergeKey key, Func<Mesh?> merge, List<MergeKey> keys)
    {
        keys.Add(key);
        return merged.Acquire(key, merge);
    }

    /// <summary>Every face that is not level (in the tree's space: copies turn only about the vertical), in the tree's space; null when none is left.</summary>
    private static Mesh? MergeCasters(List<MeshRenderer> members, Transform root, string name)
    {
        var vertices = new List<Vector3>();
        foreach (var r in members)
        {
            var mesh = r.Mesh!;
            var m = MergeKey.PlaceIn(r.Transform, root);
            var indices = mesh.Indices;
            for (int t = 0; t < indices.Length; t += 3)
            {
                var a = Vector3.Transform(mesh.Vertices[indices[t]], m);
                var b = Vector3.Transform(mesh.Vertices[indices[t + 1]], m);
                var c = Vector3.Transform(mesh.Vertices[indices[t + 2]], m);
                var normal = Vector3.Cross(b - a, c - a);
                float length = normal.Length();
                if (length <= 0f || MathF.Abs(normal.Y) / length > LevelCosine) continue;
                vertices.Add(a);
                vertices.Add(b);
                vertices.Add(c);
            }
        }
        if (vertices.Count == 0) return null;
        var up = new Vector3[vertices.Count];
        Array.Fill(up, Vector3.UnitY);
        var merged = new Mesh(name);
        merged.SetGeometry([.. vertices], up, [.. Enumerable.Range(0, vertices.Count)]);
        return merged;
    }

    private static Mesh Merge(List<MeshRenderer> members, Transform root, string name)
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
            var m = MergeKey.PlaceIn(r.Transform, root);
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
        var merged = new Mesh(name);
        merged.SetGeometry(vertices, normals, indices, null, colors);
        return merged;
    }
}
