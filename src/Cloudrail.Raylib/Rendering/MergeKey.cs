using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// What a merged static mesh is made of: its meshes (at their versions) placed relative to their
/// tree's root, and the material they share (none for the shadow casters). Two copies of one
/// track template have equal keys wherever they lie, so they can share one merged mesh.
/// </summary>
internal sealed class MergeKey : IEquatable<MergeKey>
{
    private readonly Material? material;
    private readonly (Mesh Mesh, int Version, Matrix4x4 Place)[] members;
    private readonly int hash;

    private MergeKey(Material? material, (Mesh, int, Matrix4x4)[] members)
    {
        this.material = material;
        this.members = members;
        var h = new HashCode();
        h.Add(material);
        foreach (var (mesh, version, place) in members)
        {
            h.Add(mesh);
            h.Add(version);
            h.Add(place);
        }
        hash = h.ToHashCode();
    }

    public static MergeKey For(Material? material, List<MeshRenderer> renderers, Transform root) =>
        new(material, [.. renderers.Select(r => (r.Mesh!, r.Mesh!.Version, PlaceIn(r.Transform, root)))]);

    /// <summary>
    /// The transform's pose in its root's space, from the local poses alone: the same in every copy
    /// of a tree, to the bit, wherever the copy lies.
    /// </summary>
    public static Matrix4x4 PlaceIn(Transform transform, Transform root)
    {
        var place = Matrix4x4.Identity;
        for (var t = transform; t is not null && t != root; t = t.Parent)
            place *= Matrix4x4.CreateScale(t.LocalScale) * Matrix4x4.CreateFromQuaternion(t.LocalRotation) * Matrix4x4.CreateTranslation(t.LocalPosition);
        return place;
    }

    public bool Equals(MergeKey? other)
    {
        if (other is null || other.hash != hash || other.material != material || other.members.Length != members.Length) return false;
        for (int i = 0; i < members.Length; i++)
        {
            var (mesh, version, place) = members[i];
            var (otherMesh, otherVersion, otherPlace) = other.members[i];
            if (mesh != otherMesh || version != otherVersion || place != otherPlace) return false;
        }
        return true;
    }

    public override bool Equals(object? obj) => Equals(obj as MergeKey);

    public override int GetHashCode() => hash;
}
