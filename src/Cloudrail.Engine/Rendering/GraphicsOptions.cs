namespace Cloudrail.Engine;

/// <summary>
/// What the player chose for the picture on top of the quality tier: the tier itself, sun shadows,
/// their resolution, anti-aliasing, the 3D picture's resolution and fullscreen. A null keeps the
/// tier's own choice; a null tier leaves it to the backend (the one for the graphics driver). The
/// window follows every change before the next frame it draws; headless runs have nothing to follow.
/// </summary>
public sealed class GraphicsOptions
{
    public const float MinResolutionScale = 0.5f;

    private RenderQuality? quality;
    private bool? shadows;
    private int? shadowResolution;
    private int? antialiasing;
    private float resolutionScale = 1f;
    private bool fullscreen;

    /// <summary>The tier, or null for the backend's choice.</summary>
    public RenderQuality? Quality { get => quality; set => Set(ref quality, value); }

    /// <summary>Sun shadows on or off; null keeps the tier's.</summary>
    public bool? Shadows { get => shadows; set => Set(ref shadows, value); }

    /// <summary>Texels along the side of each shadow map, 512, 1024 or 2048; null keeps the tier's.</summary>
    public int? ShadowResolution
    {
        get => shadowResolution;
        set => Set(ref shadowResolution, value is null or 512 or 1024 or 2048 ? value
            : throw new ArgumentOutOfRangeException(nameof(ShadowResolution), value, "A shadow map is 512, 1024 or 2048 texels a side."));
    }

    /// <summary>Samples per pixel of the 3D picture, 0 (none), 2 or 4; null keeps the tier's.</summary>
    public int? Antialiasing
    {
        get => antialiasing;
        set => Set(ref antialiasing, value is null or 0 or 2 or 4 ? value
            : throw new ArgumentOutOfRangeException(nameof(Antialiasing), value, "Anti-aliasing takes 0, 2 or 4 samples."));
    }

    /// <summary>The 3D picture's size as a share of the window's, <see cref="MinResolutionScale"/>..1; the UI is always drawn at full size.</summary>
    public float ResolutionScale
    {
        get => resolutionScale;
        set => Set(ref resolutionScale, value is >= MinResolutionScale and <= 1f ? value
            : throw new ArgumentOutOfRangeException(nameof(ResolutionScale), value, $"The resolution scale is {MinResolutionScale}..1."));
    }

    /// <summary>The window covers the screen.</summary>
    public bool Fullscreen { get => fullscreen; set => Set(ref fullscreen, value); }

    /// <summary>Counts the changes, so the backend sees one with a single comparison.</summary>
    public int Version { get; private set; }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }
}
