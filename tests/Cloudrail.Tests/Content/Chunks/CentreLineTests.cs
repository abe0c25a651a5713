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

    // The crest hides its turn: nothing moves sideways until the top, the top is the height asked,
    // and the line ends level, shifted and straight; the bend it reports is the hidden half.
    [Theory]
    [InlineData(100f, 4f, 9f)]
    [InlineData(130f, 5.2f, -7.5f)]
    public void ACrestTurnsOnlyPastItsTopAndEndsLevelAndStraight(float length, float height, float sideways)
    {
        var line = new CentreLine().Straight(20f).Crest(length, height, sideways).Straight(20f);
        var top = line.At(20f + length * 0.5f);

        for (float z = 0f; z <= 20f + length * 0.5f; z += CentreLine.Step)
            Assert.Equal(0f, line.At(z).X, 1e-4f);
        Assert.Equal(height, top.Y, 0.05f);
        Assert.Equal(new Vector3(sideways, 0f, 40f + length), line.End);
        Assert.Equal(Vector3.UnitX, line.Frame(line.Points.Count - 1).Right);
        Assert.Equal(new LineBend(20f + length * 0.5f, length * 0.5f, sideways), Assert.Single(line.Bends));
    }

    [Fact]
    public void AClimbRisesSmoothlyToItsHeightFromABranchStartingBesideAndBelowTheRoot()
    {
        var line = new CentreLine(new Vector3(6f, -4f, 3f)).Straight(20f).Climb(60f, 4f).Straight(20f);

        Assert.Equal(new Vector3(6f, -4f, 0f), line.Points[0]);
        Assert.Equal(new Vector3(6f, 0f, 100f), line.End);
        for (int i = 1; i < line.Points.Count; i++)
            Assert.True(line.Points[i].Y >= line.Points[i - 1].Y - 1e-5f, $"the climb dips at sample {i}");
        Assert.Equal(line.Points[^2].Y, line.End.Y, 1e-3f);
    }

    // Positive where the line turns right (toward +x) at a sample.
    private static float Turn(CentreLine line, int i)
    {
        var before = line.Points[i] - line.Points[i - 1];
        var after = line.Points[i + 1] - line.Points[i];
        return before.Z * after.X - before.X * after.Z;
    }
}
