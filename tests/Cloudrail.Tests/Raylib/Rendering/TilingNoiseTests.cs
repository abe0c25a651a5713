/*
 * Samples the noise one whole period apart on each axis and scans one generated texture, so a
 * seam, a value out of range or a nearly flat result fails.
 */
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Raylib;

/// <summary>The clouds' noise tiles without a seam and stays in range.</summary>
public sealed class TilingNoiseTests
{
    [Theory]
    [InlineData(0.3f, 0.7f)]
    [InlineData(5.9f, 2.25f)]
    [InlineData(7.999f, 0f)]
    public void A_tile_ends_where_it_starts(float x, float y)
    {
        const int period = 8;
        float here = TilingNoise.Fbm(x, y, period);
        // The 4 is a number of decimal places, so the float rounding that comes with a shift such
        // as 7.999 to 15.999 does not count as a seam.
        Assert.Equal(here, TilingNoise.Fbm(x + period, y, period), 4);
        Assert.Equal(here, TilingNoise.Fbm(x, y - period, period), 4);
    }

    [Fact]
    public void The_texture_holds_values_from_zero_to_one_that_vary()
    {
        var values = TilingNoise.Generate(64, 4);
        Assert.Equal(64 * 64, values.Length);
        Assert.All(values, v => Assert.InRange(v, 0f, 1f));
        Assert.True(values.Max() - values.Min() > 0.3f, "the noise is nearly flat");
    }
}
