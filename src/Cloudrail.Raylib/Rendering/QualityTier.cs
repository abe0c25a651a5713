using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// What one rendering tier spends. Every tier keeps the sky gradient, the clouds and the soft
/// contact shadows under cars; the tiers differ in sun shadows, lighting, sky detail, sampling and glow.
/// No tier draws the 3D picture smaller than the window: on software GL the copy up to the
/// window's size cost as much as the smaller picture saved.
/// </summary>
internal sealed record QualityTier
{
    public required RenderQuality Level { get; init; }

    /// <summary>
    /// Texels along the side of the near shadow cascade (what the camera sees by the car) and of
    /// the far one (out to the shadow distance); 0 draws no sun shadows.
    /// </summary>
    public required int NearShadowSize { get; init; }

    public required int FarShadowSize { get; init; }

    /// <summary>Light and fog worked out for every pixel (with a highlight) rather than at the corners of triangles.</summary>
    public required bool PerPixelLight { get; init; }

    /// <summary>Layers of cloud texture over the sea of clouds, 1..2; the second adds fine detail.</summary>
    public required int CloudLayers { get; init; }

    /// <summary>Fire, lamps, coins and the sun glow softly into the picture around them.</summary>
    public bool Glow { get; init; }

    /// <summary>Samples per pixel of the 3D picture: 0 (none), 2 or 4.</summary>
    public required int MsaaSamples { get; init; }

    /// <summary>The 3D picture's size as a share of the window's, 0.5..1; every tier draws it whole, a player may choose less.</summary>
    public float ResolutionScale { get; init; } = 1f;

    public bool Shadows => NearShadowSize > 0 && FarShadowSize > 0;

    /// <summary>This tier with the player's choices over it; shadows switched on where the tier has none take the medium tier's maps.</summary>
    public QualityTier With(GraphicsOptions options)
    {
        bool shadows = options.Shadows ?? Shadows;
        int near = shadows ? options.ShadowResolution ?? (Shadows ? NearShadowSize : Medium.NearShadowSize) : 0;
        int far = shadows ? options.ShadowResolution ?? (Shadows ? FarShadowSize : Medium.FarShadowSize) : 0;
        return this with { NearShadowSize = near, FarShadowSize = far, MsaaSamples = options.Antialiasing ?? MsaaSamples, ResolutionScale = options.ResolutionScale };
    }

    public static readonly QualityTier Low = new()
    {
        Level = RenderQuality.Low, NearShadowSize = 0, FarShadowSize = 0, PerPixelLight = false, CloudLayers = 1, MsaaSamples = 0,
    };

    public static readonly QualityTier Medium = new()
    {
        Level = RenderQuality.Medium, NearShadowSize = 1024, FarShadowSize = 1024, PerPixelLight = false, CloudLayers = 1, MsaaSamples = 0,
    };

    public static readonly QualityTier High = new()
    {
        Level = RenderQuality.High, NearShadowSize = 2048, FarShadowSize = 2048, PerPixelLight = true, CloudLayers = 2, MsaaSamples = 4, Glow = true,
    };

    public static QualityTier For(RenderQuality quality) => quality switch
    {
        RenderQuality.Low => Low,
        RenderQuality.High => High,
        _ => Medium,
    };

    /// <summary>
    /// The tier for a graphics driver when none was asked for: medium where the CPU draws the
    /// picture (Mesa's llvmpipe, softpipe or swrast) or the driver did not say, high on a graphics card.
    /// </summary>
    public static RenderQuality DefaultFor(string rendererName) =>
        rendererName.Length == 0
        || rendererName.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || rendererName.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || rendererName.Contains("swrast", StringComparison.OrdinalIgnoreCase)
        || rendererName.Contains("software", StringComparison.OrdinalIgnoreCase)
            ? RenderQuality.Medium
            : RenderQuality.High;
}
