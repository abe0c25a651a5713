using System.Diagnostics;
using System.Runtime;

namespace Cloudrail.Hardening.Soak;

/// <summary>The managed heap after a full collection, and the process's working set, taken now and then during a soak.</summary>
internal sealed class MemoryProbe
{
    public readonly record struct Sample(double GameMinutes, long HeapBytes, long WorkingSetBytes);

    public List<Sample> Samples { get; } = [];

    public void Take(double gameMinutes)
    {
        // The large-object heap is compacted too, so the figure is what is alive, not where it lies.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var self = Process.GetCurrentProcess();
        Samples.Add(new Sample(gameMinutes, GC.GetTotalMemory(forceFullCollection: true), self.WorkingSet64));
    }

    /// <summary>
    /// How much memory grew after the warm-up, as a share: the median sample of the last third of the
    /// steady part against the median of its first third, so neither a collection that the runtime
    /// has not yet given back nor a page the system trimmed decides it.
    /// </summary>
    public (double Heap, double WorkingSet) GrowthAfter(double warmUpMinutes)
    {
        var steady = Samples.Where(s => s.GameMinutes >= warmUpMinutes).ToList();
        int third = steady.Count / 3;
        if (third == 0) return (0, 0);
        var early = steady[..third];
        var late = steady[^third..];
        return (Growth(Median(early, s => s.HeapBytes), Median(late, s => s.HeapBytes)),
            Growth(Median(early, s => s.WorkingSetBytes), Median(late, s => s.WorkingSetBytes)));
    }

    private static long Median(List<Sample> samples, Func<Sample, long> value) => samples.Select(value).Order().ElementAt(samples.Count / 2);

    private static double Growth(long from, long to) => (double)(to - from) / from;
}
