using System.Numerics;

namespace Cloudrail.Engine;

internal sealed partial class ObjectRegistry
{
    // One copier per copy in progress: a copy's Awake may copy another template into itself.
    private readonly Stack<TemplateCopier> idleCopiers = new();

    /// <summary>Copies a template or live tree into this registry; Awake runs once the copy is complete.</summary>
    public T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"'{original.Name}' was destroyed and cannot be copied.");
        var copier = idleCopiers.Count > 0 ? idleCopiers.Pop() : new TemplateCopier(this);
        try { return copier.Copy(original, parent, position, rotation); }
        finally { idleCopiers.Push(copier); }
    }
}
