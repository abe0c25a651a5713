namespace Cloudrail.Engine;

/// <summary>
/// Draws a mesh at its object's pose. <see cref="Material"/> gives this renderer its own copy
/// on first use, so colour changes stay local; <see cref="SharedMaterial"/> is the one copies share.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    /// <summary>The geometry drawn.</summary>
    public Mesh? Mesh;

    /// <summary>Casts sun shadows.</summary>
    public bool CastShadows = true;

    /// <summary>Never moves after it appears, so the backend may merge it with its neighbours (set before enabling).</summary>
    public bool IsStatic;

    [SceneField] private Material? sharedMaterial;
    [NotCopied] private Material? ownMaterial;

    /// <summary>Slot in the render world's list while live.</summary>
    [NotCopied] internal int Slot = -1;

    /// <summary>Whether the render world filed it as static when it was enabled.</summary>
    [NotCopied] internal bool InStaticList;

    /// <summary>The root of the tree whose merged geometry holds this renderer (static only).</summary>
    public Transform? StaticRoot { get; internal set; }

    /// <summary>The material set in the scene, shared with every copy.</summary>
    public Material? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            ownMaterial = null;
            NotifyChanged();
        }
    }

    /// <summary>This renderer's own material: made from the shared one on first access.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial is null)
            {
                ownMaterial = sharedMaterial?.Clone() ?? new Material("Default (Instance)");
                NotifyChanged();
            }
            return ownMaterial;
        }
        set
        {
            ownMaterial = value;
            NotifyChanged();
        }
    }

    /// <summary>What gets drawn: the own copy once made, else the shared material.</summary>
    public Material? DrawnMaterial => ownMaterial ?? sharedMaterial;

    private void NotifyChanged()
    {
        if (InStaticList && Slot >= 0 && EngineContext.HasCurrent) EngineContext.Current.Rendering.MarkStaticChanged(this);
    }

    protected override void OnEnable() => EngineContext.Current.Rendering.Add(this);

    protected override void OnDisable() => EngineContext.Current.Rendering.Remove(this);
}
