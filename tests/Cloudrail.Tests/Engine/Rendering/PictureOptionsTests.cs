/*
 * Checks how a player's GraphicsOptions are laid over a quality tier, and how the options guard
 * their own values. With returns the tier with the chosen parts replaced, where null means that
 * the tier decides. The setters refuse unsupported values, and Version counts real changes.
 */
using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Engine;

/// <summary>The player's picture options over a quality tier.</summary>
public sealed class PictureOptionsTests
{
    /// <summary>
    /// The last two numbers are the expected shadow size and sample count. In the final row, 0
    /// samples is a choice and not an absence: it sets the count to 0, whereas null would leave the
    /// tier's own.
    /// </summary>
    [Theory]
    [InlineData(RenderQuality.Medium, null, null, null, 1024, 0)]
    [InlineData(RenderQuality.Low, true, null, null, 1024, 0)] // shadows where the tier has none take the medium maps
    [InlineData(RenderQuality.High, false, 2048, null, 0, 4)] // off wins over a resolution
    [InlineData(RenderQuality.Medium, null, 2048, 2, 2048, 2)]
    [InlineData(RenderQuality.Low, null, 2048, 4, 0, 4)] // a resolution alone switches nothing on
    [InlineData(RenderQuality.High, true, 512, 0, 512, 0)]
    public void Each_choice_replaces_only_its_own_part_of_the_tier(RenderQuality quality, bool? shadows, int? resolution, int? samples, int shadowSize, int msaa)
    {
        var options = new GraphicsOptions { Shadows = shadows, ShadowResolution = resolution, Antialiasing = samples, ResolutionScale = 0.75f };
        var tier = QualityTier.For(quality);

        var chosen = tier.With(options);

        // One resolution choice sets the near and the far shadow map alike.
        Assert.Equal((shadowSize, shadowSize, msaa, 0.75f), (chosen.NearShadowSize, chosen.FarShadowSize, chosen.MsaaSamples, chosen.ResolutionScale));
        Assert.Equal((tier.Level, tier.PerPixelLight, tier.CloudLayers, tier.Glow), (chosen.Level, chosen.PerPixelLight, chosen.CloudLayers, chosen.Glow));
    }

    [Fact]
    public void No_choices_leave_the_tier_as_it_is()
    {
        // Covers each tier, so a default in the options that overrode any of them would show.
        foreach (var quality in Enum.GetValues<RenderQuality>())
            Assert.Equal(QualityTier.For(quality), QualityTier.For(quality).With(new GraphicsOptions()));
    }

    [Fact]
    public void Options_outside_what_the_renderer_offers_are_refused_and_changes_are_counted()
    {
        var options = new GraphicsOptions();
        Assert.Throws<ArgumentOutOfRangeException>(() => options.ShadowResolution = 4096);
        Assert.Throws<ArgumentOutOfRangeException>(() => options.Antialiasing = 8);
        Assert.Throws<ArgumentOutOfRangeException>(() => options.ResolutionScale = 0.25f);
        // NaN compares false with any bound, so a plain check for too small or too large would let
        // it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => options.ResolutionScale = float.NaN);
        // Refused values must not count as changes.
        Assert.Equal(0, options.Version);

        options.Shadows = true;
        options.Shadows = true;
        options.Fullscreen = true;
        // Repeating Shadows = true adds nothing, so Shadows and Fullscreen count one each.
        Assert.Equal(2, options.Version);
    }
}
