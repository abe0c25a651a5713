using System.Numerics;
using Cloudrail.Content.Chunks;

namespace Cloudrail.Tests.Content.Chunks;

public sealed class CentreLineTests
{
    // A bend to the right first turns right, then back left; the surface must lean into each half,
    // dipping the inside edge, by no more than asked, and lie flat where the bend starts, turns over and ends.
    [Theory]
    [InlineData(60f, 15f)]
    [InlineData(-70f, 16f)]
    public void ABendLeansIntoEachHalfOfItsTurnAndEndsFlatAndStraight(float sideways, float bank)
    {
        var line = new CentreLine().Straight(20f).Bend(200f, sideways, bank).Straight(20f);
        int start = line.IndexAt(20f), middle = line.IndexAt(120f), end = line.IndexAt(220f);
        float steepest = 0f;
        for (int i = start + 1; i < end; i++)
        {
            var frame = line.Frame(i);
            // Positive when the right edge lies lower than the left.
            float lean = MathF.Asin(Math.Clamp(-frame.Right.Y, -1f, 1f)) * 180f / MathF.PI;
            float turn = Turn(line, i);
            if (MathF.Abs(turn) > 1e-3f) Assert.True(lean * turn > 0f, $"the road leans out of the turn at sample {i}");
            steepest = MathF.Max(steepest, MathF.Abs(lean));
        }

        Assert.InRange(steepest, bank - 0.5f, bank + 0.01f);
        foreach (int i in (int[])[start, middle, end, line.Points.Count - 1])
            Assert.Equal(0f, line.Frame(i).Right.Y, 1e-4f);
        Assert.Equal(sideways, line.End.X, 1e-3f);
        Assert.Equal(Vector3.UnitX, line.Frame(line.Points.Count - 1).Right);
    }

    // Positive where the line turns right (toward +x) at a sample.
    private static float Turn(CentreLine line, int i)
    {
        var before = line.Points[i] - line.Points[i - 1];
        var after = line.Points[i + 1] - line.Points[i];
        return before.Z * after.X - before.X * after.Z;
    }
}
