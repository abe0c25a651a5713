/*
 * Checks that Color.FromHex reads text into channels from 0 to 1 and refuses malformed text, and
 * that Color.Lerp blends each channel.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class ColorTests
{
    /// <summary>
    /// The # is optional and alpha is 1 when left out. Hex 80 is 128, hence 128 / 255.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 1f, 128 / 255f, 0f, 1f)]
    [InlineData("ff800040", 1f, 128 / 255f, 0f, 64 / 255f)]
    public void FromHexReadsSixOrEightDigits(string hex, float r, float g, float b, float a) =>
        Assert.Equal(new Color(r, g, b, a), Color.FromHex(hex));

    [Theory]
    [InlineData("")]
    [InlineData("#FFF")]
    [InlineData("#GG0000")]
    [InlineData("#FF00001")]
    public void FromHexRefusesOtherTextNamingIt(string hex)
    {
        var error = Assert.Throws<FormatException>(() => Color.FromHex(hex));
        Assert.Contains($"\"{hex}\"", error.Message);
    }

    [Fact]
    public void LerpBlendsEveryChannelIncludingAlphaWithAClampedFactor()
    {
        var from = new Color(0f, 0.25f, 1f, 0f);
        var to = new Color(1f, 0.75f, 0f, 1f);
        // Green is 0.25 + (0.75 - 0.25) * 0.25 = 0.375. These fractions are exact in binary, so no
        // tolerance is needed.
        Assert.Equal(new Color(0.25f, 0.375f, 0.75f, 0.25f), Color.Lerp(from, to, 0.25f));
        Assert.Equal(to, Color.Lerp(from, to, 3f));
        Assert.Equal(from, Color.Lerp(from, to, -1f));
    }
}
