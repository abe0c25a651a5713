using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Merged static meshes by what they are made of, shared by every tree that holds the same: the
/// copies of a track template are merged and uploaded once, not at each spawn. A mesh no tree uses
/// is kept a while for the next copy, the longest unused freed first.
/// </summary>
internal sealed class MergedMeshes(GpuMeshCache gpu)
{
    private const int IdleKept = 128;
    private readonly Dictionary<MergeKey, (Mesh? Mesh, int Users)> entries = [];
    private readonly List<MergeKey> idle = [];

    /// <summary>The merged mesh for the key, merging it first when no tree has it; null when the merge leaves nothing.</summary>
    public Mesh? Acquire(MergeKey key, Func<Mesh?> merge)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            if (entry.Users == 0) idle.Remove(key);
            entries[key] = (entry.Mesh, entry.Users + 1);
            return entry.Mesh;
        }
        var mesh = merge();
        entries[key] = (mesh, 1);
        return mesh;
    }

    /// <summary>One tree no longer uses the key's mesh.</summary>
    public void Release(MergeKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return;
        entries[key] = (entry.Mesh, entry.Users - 1);
        if (entry.Users > 1) return;
        idle.Add(key);
        if (idle.Count <= IdleKept) return;
        var oldest = idle[0];
        idle.RemoveAt(0);
        if (entries.Remove(oldest, out var dropped) && dropped.Mesh is { } mesh) gpu.Release(mesh);
    }
}
