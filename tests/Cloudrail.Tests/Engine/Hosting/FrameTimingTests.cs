using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>The host's frame times: a bounded sample that keeps its percentiles, and work timed apart from the cap's wait.</summary>
public sealed class FrameTimingTests
{
    [Fact]
    public void The_sample_gives_the_median_and_99th_percentile_of_a_long_run_to_within_a_per_cent()
    {
        var random = new Random(7);
        var sample = new FrameTimeSample();
        var all = new List<double>();
        for (int i = 0; i < 200_000; i++)
        {
            // Mostly steady frames with a long tail of slow ones.
            double ms = i % 50 == 0 ? 20 + random.NextDouble() * 30 : 6 + random.NextDouble() * 4;
            sample.Add(ms);
            all.Add(ms);
        }
        all.Sort();
        Assert.Equal(200_000, sample.Count);
        Assert.Equal(all[all.Count / 2], sample.MedianMs, all[all.Count / 2] * 0.01);
        Assert.Equal(all[(int)(all.Count * 0.99)], sample.P99Ms, all[(int)(all.Count * 0.99)] * 0.01);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(-3.0)]
    [InlineData(double.NaN)]
    [InlineData(1e9)]
    [InlineData(double.PositiveInfinity)]
    public void Odd_times_land_in_the_end_buckets_and_break_nothing(double ms)
    {
        var sample = new FrameTimeSample();
        sample.Add(ms);
        sample.Add(5);
        Assert.Equal(2, sample.Count);
        Assert.True(double.IsFinite(sample.MedianMs) && double.IsFinite(sample.P99Ms));
    }

    [Fact]
    public void An_empty_sample_reads_zero_and_samples_merge()
    {
        var a = new FrameTimeSample();
        Assert.Equal(0, a.MedianMs);
        a.Add(10);
        var b = new FrameTimeSample();
        b.Add(30);
        b.Add(30);
        a.Add(b);
        Assert.Equal(3, a.Count);
        Assert.Equal(30, a.MedianMs, 0.3);
        a.Clear();
        Assert.Equal(0, a.Count);
    }

    [Fact]
    public void With_the_cap_on_a_frames_work_is_below_its_interval()
    {
        // A slow cap against short work, so a busy machine cannot blur the two; how closely the
        // pacer keeps its rate is the benchmark's business.
        using var context = new EngineContext();
        using var host = new GameHost(context, new CappedBackend(framesPerSecond: 20, workMs: 2));
        context.Scenes.Add(new SceneDefinition("Empty", () => { }));
        context.Scenes.RequestLoad("Empty");
        host.Run(15);
        Assert.Equal(15, host.FrameWork.Count);
        Assert.Equal(14, host.FrameIntervals.Count);
        Assert.True(host.FrameIntervals.MedianMs >= 45, $"the cap let frames come every {host.FrameIntervals.MedianMs:F2} ms");
        Assert.True(host.FrameWork.MedianMs < host.FrameIntervals.MedianMs / 2,
            $"work {host.FrameWork.MedianMs:F2} ms should leave most of the {host.FrameIntervals.MedianMs:F2} ms interval to the cap");
        Assert.NotNull(host.FirstFrameDoneUtc);
    }

    /// <summary>Draws in a set time and holds the loop to a frame rate, as the window does.</summary>
    private sealed class CappedBackend(int framesPerSecond, int workMs) : IBackend
    {
        private readonly FramePacer pacer = new(framesPerSecond);

        public bool ShouldClose => false;
        public void Open(EngineContext context) { }
        public void PollDevices(EngineContext context) { }
        public void Render(EngineContext context) => Thread.Sleep(workMs);
        public void WaitForNextFrame() => pacer.Wait();
        public float MeasureFrameSeconds() => 1f / framesPerSecond;
        public void Dispose() { }
    }
}
