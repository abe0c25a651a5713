/*
 * Checks the choices that lead from a driver's renderer name to a quality tier, and from a tier to
 * the surface shader variant. The tests use only names, flags and shader header text, so they draw
 * nothing.
 */
using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Raylib;

/// <summary>Which tier a driver gets by default and which surface shader each tier draws with.</summary>
public sealed class QualityTierTests
{
    /// <summary>
    /// An empty name falls to Medium like the software renderers. The Radeon name contains "LLVM"
    /// yet must give High, so that word alone cannot mark a software renderer.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", RenderQuality.Medium)]
    [InlineData("softpipe", RenderQuality.Medium)]
    [InlineData("Apple Software Renderer", RenderQuality.Medium)]
    [InlineData("", RenderQuality.Medium)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", RenderQuality.High)]
    [InlineData("AMD Radeon RX 6800 (radeonsi, navi21, LLVM 15.0.7, DRM 3.49)", RenderQuality.High)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", RenderQuality.High)]
    public void Software_GL_defaults_to_medium_and_a_graphics_card_to_high(string renderer, RenderQuality expected) =>
        Assert.Equal(expected, QualityTier.DefaultFor(renderer));

    /// <summary>
    /// Shadow code needs both a tier with shadows and a drawn shadow map, so Medium without a map
    /// has none. Per-pixel lighting depends on the tier alone: High keeps it with or without the
    /// map.
    /// </summary>
    [Theory]
    [InlineData(RenderQuality.Low, true, false, false)]
    [InlineData(RenderQuality.Medium, true, true, false)]
    [InlineData(RenderQuality.Medium, false, false, false)]
    [InlineData(RenderQuality.High, true, true, true)]
    [InlineData(RenderQuality.High, false, false, true)]
    public void Each_tier_draws_with_its_own_variant_and_shadow_code_only_with_a_shadow_map(RenderQuality quality, bool shadowMapDrawn, bool shadows, bool perPixel)
    {
        var variant = LitVariant.For(QualityTier.For(quality), shadowMapDrawn);
        Assert.Equal(new LitVariant(shadows, perPixel), variant);
        Assert.Equal(shadows, variant.Header().Contains(ShaderSources.ShadowsDefine));
        Assert.Equal(perPixel, variant.Header().Contains(ShaderSources.PerPixelDefine));
    }

    [Fact]
    public void Every_variant_has_its_own_slot()
    {
        // The four combinations of the two flags.
        var variants = new[] { false, true }.SelectMany(p => new[] { false, true }.Select(s => new LitVariant(s, p))).ToList();
        Assert.Equal(LitVariant.Count, variants.Select(v => v.Index).Distinct().Count());
        // Distinct indices within 0 to Count - 1, as many as Count, fill each slot exactly once,
        // so an array of that size can be indexed by variant.
        Assert.All(variants, v => Assert.InRange(v.Index, 0, LitVariant.Count - 1));
    }

    [Fact]
    public void Every_tier_keeps_the_clouds_only_the_low_tier_goes_without_sun_shadows_and_only_the_high_tier_glows()
    {
        Assert.All(new[] { QualityTier.Low, QualityTier.Medium, QualityTier.High }, tier => Assert.True(tier.CloudLayers >= 1));
        Assert.False(QualityTier.Low.Shadows);
        Assert.True(QualityTier.Medium.Shadows && QualityTier.High.Shadows);
        // Compared as one tuple, so a failure shows the glow setting of all three tiers.
        Assert.Equal((false, false, true), (QualityTier.Low.Glow, QualityTier.Medium.Glow, QualityTier.High.Glow));
    }
}
