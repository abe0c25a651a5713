using System.Numerics;

namespace Cloudrail.Engine;

internal sealed partial class ObjectRegistry
{
    private TemplateCopier? copier;

    /// <summary>Copies a template or live tree into this registry; Awake runs once the copy is complete.</summary>
    public T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : EngineObject
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"'{original.Name}' was destroyed and cannot be copied.");
        copier ??= new TemplateCopier(this);
        return copier.Copy(original, parent, position, rotation);
    }
}
