/*
 * Tests the scalar helpers of GameMath with tables of inputs and results. The rows sit where a
 * simple formula tends to go wrong: halves, negative input, angles past a full turn, and factors
 * or steps that go beyond the target. Results that pick up float rounding are compared to 4 or 5
 * decimals, the others exactly.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class GameMathTests
{
    /// <summary>
    /// Halves go to the even side, not away from zero: 74.5 gives 74 but 75.5 gives 76.
    /// </summary>
    [Theory]
    [InlineData(74.5f, 74)]
    [InlineData(75.5f, 76)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(2.4999f, 2)]
    [InlineData(2.5001f, 3)]
    public void RoundToIntSendsHalvesToTheEvenNeighbour(float value, int expected) =>
        Assert.Equal(expected, GameMath.RoundToInt(value));

    /// <summary>
    /// The allowed gap grows with the size of the numbers: 0.5 is close enough at a million, while
    /// 0.00001 is too much at 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 0f, true)]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(1e6f, 1000000.5f, true)]
    [InlineData(1e6f, 1000002f, false)]
    [InlineData(0f, 9.8e-45f, true)] // seven of the smallest floats
    [InlineData(0f, 1.1e-44f, false)] // eight of them: near zero only exact counts
    [InlineData(0f, 1e-30f, false)]
    [InlineData(-1f, 1f, false)]
    public void ApproximatelyUsesARelativeToleranceAndAnAbsoluteFloor(float a, float b, bool expected)
    {
        Assert.Equal(expected, GameMath.Approximately(a, b));
        // Swapping the arguments must not change the answer.
        Assert.Equal(expected, GameMath.Approximately(b, a));
    }

    /// <summary>
    /// With length 1 the wave repeats every 2: 3.75 is 1.75 into its period, on the way down, so
    /// the result is 2 - 1.75 = 0.25. Negative input continues the same wave, so -0.5 acts like
    /// 1.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2f, 0f)]
    [InlineData(3.75f, 0.25f)]
    [InlineData(-0.5f, 0.5f)]
    public void PingPongIsATriangleWaveWithPeriodTwiceTheLength(float t, float expected) =>
        Assert.Equal(expected, GameMath.PingPong(t, 1f), 5);

    /// <summary>
    /// The difference is wrapped by whole turns: 350 - 10 = 340 becomes -20. An exact half turn
    /// comes out as +180, not -180.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, -190f, 170f)]
    [InlineData(720f, 45f, 45f)]
    public void DeltaAngleIsTheShortestTurn(float from, float to, float expected) =>
        Assert.Equal(expected, GameMath.DeltaAngle(from, to), 4);

    /// <summary>
    /// The step is a distance and the target sets the direction, so going from 10 to 0 by 3 gives
    /// 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, 3f)]
    [InlineData(0f, 10f, 12f, 10f)]
    [InlineData(10f, 0f, 3f, 7f)]
    [InlineData(5f, 5f, 1f, 5f)]
    [InlineData(0f, -1f, 0.5f, -0.5f)]
    public void MoveTowardsStepsAndLandsWithoutOvershoot(float from, float to, float step, float expected) =>
        Assert.Equal(expected, GameMath.MoveTowards(from, to, step));

    [Theory]
    [InlineData(-1f, 10f)]
    [InlineData(0.3f, 13f)]
    [InlineData(2f, 20f)]
    public void LerpClampsItsFactorButLerpUnclampedExtrapolates(float t, float expected)
    {
        // The expected value is the clamped one. For t = 2, Lerp stops at 20 while LerpUnclamped
        // goes on to 30.
        Assert.Equal(expected, GameMath.Lerp(10f, 20f, t), 5);
        Assert.Equal(10f + 10f * t, GameMath.LerpUnclamped(10f, 20f, t), 5);
        Assert.Equal(expected, GameMath.Lerp(new System.Numerics.Vector3(10f), new System.Numerics.Vector3(20f), t).Y, 5);
        // InverseLerp gets the unclamped value and must clamp too: 30 gives 1, not 2.
        Assert.Equal((expected - 10f) / 10f, GameMath.InverseLerp(10f, 20f, 10f + 10f * t), 5);
    }
}
