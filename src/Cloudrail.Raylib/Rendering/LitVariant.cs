namespace Cloudrail.Raylib;

/// <summary>Which surface shader a frame draws with: with or without the shadow code, light and fog per pixel or per vertex.</summary>
internal readonly record struct LitVariant(bool Shadows, bool PerPixel)
{
    public const int Count = 4;

    /// <summary>
    /// The variant for a tier; shadow code only when the tier has sun shadows and this frame's
    /// shadow map was drawn (not without a sun that casts, nor when the driver refused the map).
    /// </summary>
    public static LitVariant For(QualityTier tier, bool shadowMapDrawn) => new(tier.Shadows && shadowMapDrawn, tier.PerPixelLight);

    /// <summary>Index 0..3 among the variants.</summary>
    public int Index => (Shadows ? 2 : 0) + (PerPixel ? 1 : 0);

    /// <summary>The version line and this variant's switches.</summary>
    public string Header()
    {
        if (Shadows && PerPixel) return ShaderSources.Header(ShaderSources.ShadowsDefine, ShaderSources.PerPixelDefine);
        if (Shadows) return ShaderSources.Header(ShaderSources.ShadowsDefine);
        return PerPixel ? ShaderSources.Header(ShaderSources.PerPixelDefine) : ShaderSources.Header();
    }
}
