using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// What one rendering tier spends. Every tier keeps the sky gradient, the clouds and the soft
/// contact shadows under cars; the tiers differ in sun shadows, lighting, sky detail and sampling.
/// </summary>
internal sealed record QualityTier
{
    public required RenderQuality Level { get; init; }

    /// <summary>Sun shadow cascades: 0 (no sun shadows), 1 (near the camera only) or 2 (near, then out to the shadow distance).</summary>
    public required int ShadowCascades { get; init; }

    /// <summary>Texels along the side of each shadow cascade.</summary>
    public required int ShadowMapSize { get; init; }

    /// <summary>Light and fog worked out for every pixel (with a highlight) rather than at the corners of triangles.</summary>
    public required bool PerPixelLight { get; init; }

    /// <summary>Layers of cloud texture over the sea of clouds, 1..2; the second adds fine detail.</summary>
    public required int CloudLayers { get; init; }

    /// <summary>Samples per pixel of the 3D picture: 0 (none) or 4.</summary>
    public required int MsaaSamples { get; init; }

    /// <summary>Share of the window's size the 3D picture is drawn at, 0.5..1; the UI always draws at full size.</summary>
    public required float RenderScale { get; init; }

    public bool Shadows => ShadowCascades > 0;

    public static readonly QualityTier Low = new()
    {
        Level = RenderQuality.Low, ShadowCascades = 0, ShadowMapSize = 0, PerPixelLight = false, CloudLayers = 1, MsaaSamples = 0, RenderScale = 1f,
    };

    public static readonly QualityTier Medium = new()
    {
        Level = RenderQuality.Medium, ShadowCascades = 2, ShadowMapSize = 1024, PerPixelLight = false, CloudLayers = 1, MsaaSamples = 0, RenderScale = 1f,
    };

    public static readonly QualityTier High = new()
    {
        Level = RenderQuality.High, ShadowCascades = 2, ShadowMapSize = 2048, PerPixelLight = true, CloudLayers = 2, MsaaSamples = 4, RenderScale = 1f,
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
