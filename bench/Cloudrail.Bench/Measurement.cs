using System.Diagnostics;

namespace Cloudrail.Bench;

/// <summary>Wall time and managed bytes allocated on this thread by a piece of work.</summary>
internal static class Measurement
{
    public static (double Ms, long Bytes) Run(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        work();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return (ms, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Microseconds and bytes per call of <paramref name="operation"/>, after a warm-up.</summary>
    public static (double Microseconds, double Bytes) PerCall(Action operation, int calls, int warmUp)
    {
        for (int i = 0; i < warmUp; i++) operation();
        var (ms, bytes) = Run(() =>
        {
            for (int i = 0; i < calls; i++) operation();
        });
        return (ms * 1000 / calls, (double)bytes / calls);
    }

    /// <summary>The middle value, the upper one of the two middles for an even count.</summary>
    public static double Median(IEnumerable<double> values, int count) => values.Order().ElementAt(count / 2);
}
