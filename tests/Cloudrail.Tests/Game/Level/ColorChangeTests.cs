/*
 * Checks colorChange, which fades between two colours and back, first through plain calls to
 * ColorAt and then as a component that writes the result to its renderer's material on engine
 * frames.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Level;

public sealed class ColorChangeTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2f, 0f)]
    public void ThePulseRunsFromTheFirstColourToTheSecondAndBackEveryTwoSeconds(float time, float share)
    {
        // From transparent black to white, each channel, alpha included, equals the share.
        var pulse = new colorChange { color01 = new Color(0, 0, 0, 0), color02 = Color.White };

        Assert.Equal(new Color(share, share, share, share), pulse.ColorAt(time));
    }

    [Fact]
    public void EachFrameTheRenderersOwnMaterialTakesThePulseAsMainAndEmissionColour()
    {
        var shared = new Material("Shared", Color.White);
        MeshRenderer pulsing = null!, other = null!;
        using var engine = new TestEngine(() =>
        {
            pulsing = new GameObject("Pulsing").AddComponent<MeshRenderer>();
            pulsing.SharedMaterial = shared;
            var pulse = pulsing.GameObject.AddComponent<colorChange>();
            pulse.color01 = Color.Black;
            pulse.color02 = Color.White;
            other = new GameObject("Other").AddComponent<MeshRenderer>();
            other.SharedMaterial = shared;
        }, frameTime: 0.25f);
        engine.Frames(3);

        // Game time can stand in for the share while it is at most 1, on the rising half; with
        // more frames the expected value would have to follow the way back.
        var expected = Color.Lerp(Color.Black, Color.White, Time.GameTime);
        Assert.Equal(expected, pulsing.Material.Color);
        Assert.Equal(expected, pulsing.Material.GetColor(Material.EmissionProperty));
        Assert.NotSame(shared, pulsing.Material);
        Assert.Equal(Color.White, shared.Color);
        // The second renderer shows that the pulse did not leak into the shared material.
        Assert.Same(shared, other.DrawnMaterial);
    }
}
