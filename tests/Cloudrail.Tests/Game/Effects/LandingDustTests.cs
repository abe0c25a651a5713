namespace Cloudrail.Tests.Game.Effects;

/// <summary>A hard landing throws up dust at the tyres; a hop, a soft touch-down or rolling on do not.</summary>
public class LandingDustTests
{
    [Theory]
    [InlineData(30, 9f, true)]   // a long flight and a hard drop
    [InlineData(30, 2f, false)]  // a long flight that settles softly
    [InlineData(5, 9f, false)]   // a hop too short to count as a flight
    [InlineData(0, 9f, false)]   // never left the road
    public void OnlyAHardLandingAfterAFlightThrowsUpDust(int framesInTheAir, float drop, bool dusty)
    {
        using var rig = new SlideRig();
        rig.Slide(5, slipRatio: 0f);
        rig.Slide(framesInTheAir, slipRatio: 0f, grounded: false, drop: drop);
        rig.Slide(2, slipRatio: 0f);

        Assert.Equal(dusty, rig.Moments.LandingDust!.ParticleCount > 0);
    }
}
