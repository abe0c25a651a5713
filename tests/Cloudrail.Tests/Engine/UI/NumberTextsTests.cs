/*
 * Checks that NumberTexts gives the invariant decimal text of an int, on both sides of its Shared
 * limit and at the ends of the int range, and that common counts allocate nothing.
 */
using System.Globalization;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class NumberTextsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    [InlineData(NumberTexts.Shared - 1)]
    [InlineData(NumberTexts.Shared)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void EveryNumberReadsAsItsDecimalText(int value) =>
        Assert.Equal(value.ToString(CultureInfo.InvariantCulture), NumberTexts.Of(value));

    [Fact]
    public void ACountShowsTheSameTextEachTimeWithoutMakingANewOne()
    {
        Assert.Same(NumberTexts.Of(335), NumberTexts.Of(335));
        // The calls above have already triggered any one-time setup, so it is not counted here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int metres = 0; metres < 1000; metres++) _ = NumberTexts.Of(metres);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
