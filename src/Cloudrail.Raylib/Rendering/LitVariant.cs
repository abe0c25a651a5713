namespace Cloudrail.Raylib;

/// <summary>
/// Which surface shader a frame draws with: without shadow code, or with one or two shadow
/// cascades; light and fog per pixel or per vertex.
/// </summary>
internal readonly record struct LitVariant(int Cascades, bool PerPixel)
{
    public const int Count = 6;

    public bool Shadows => Cascades > 0;

    /// <summary>
    /// The variant for a tier; shadow code only when the tier has sun shadows and this frame's
    /// shadow map was drawn (not without a sun that casts, nor when the driver refused the map).
    /// </summary>
    public static LitVariant For(QualityTier tier, bool shadowMapDrawn) =>
        new(shadowMapDrawn ? tier.ShadowCascades : 0, tier.PerPixelLight);

    /// <summary>Index 0..5 among the variants.</summary>
    public int Index => Math.Clamp(Cascades, 0, 2) * 2 + (PerPixel ? 1 : 0);

    /// <summary>The version line and this variant's switches.</summary>
    public string Header()
    {
        var defines = new List<string>(3);
        if (Shadows) defines.Add(ShaderSources.ShadowsDefine);
        if (Cascades > 1) defines.Add(ShaderSources.TwoCascadesDefine);
        if (PerPixel) defines.Add(ShaderSources.PerPixelDefine);
        return ShaderSources.Header([.. defines]);
    }
}
