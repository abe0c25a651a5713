namespace Cloudrail.Raylib;

/// <summary>The surface shader's variants, each compiled once: the tier's own at start, any other on first use.</summary>
internal sealed class LitShaders : IDisposable
{
    private readonly LitShader?[] variants = new LitShader?[LitVariant.Count];

    /// <summary>Compiles the variants a tier draws with, so the first frame does not wait for them.</summary>
    public void Warm(QualityTier tier)
    {
        Get(LitVariant.For(tier, shadowMapDrawn: false));
        if (tier.Shadows) Get(LitVariant.For(tier, shadowMapDrawn: true));
    }

    public LitShader Get(LitVariant variant) => variants[variant.Index] ??= new LitShader(variant);

    public void Dispose()
    {
        foreach (var shader in variants) shader?.Dispose();
    }
}
