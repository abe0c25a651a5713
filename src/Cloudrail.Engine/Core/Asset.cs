namespace Cloudrail.Engine;

/// <summary>
/// Shared data (meshes, materials, sounds, settings resources). Copying a template shares
/// assets by reference instead of duplicating them.
/// </summary>
public abstract class Asset
{
    /// <summary>The name it is found by in <see cref="Resources"/>.</summary>
    public string Name { get; set; } = "";
}
