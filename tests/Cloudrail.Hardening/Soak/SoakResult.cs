namespace Cloudrail.Hardening.Soak;

/// <summary>What a soak did and found; no faults means it passed.</summary>
internal sealed class SoakResult
{
    /// <summary>The most the heap or the working set may grow after the warm-up, as a share.</summary>
    public const double MemoryGrowthLimit = 0.05;

    /// <summary>
    /// The working set's limit in a soak shorter than ten minutes: the collector gives pages back
    /// on its own schedule, and a few minutes hold too few samples to see past one late return.
    /// The heap keeps the tight limit whatever the length.
    /// </summary>
    public const double ShortSoakWorkingSetLimit = 0.12;

    /// <summary>The working set's limit for a soak of this many minutes of game time.</summary>
    public static double WorkingSetLimit(double gameMinutes) => gameMinutes < 10 ? ShortSoakWorkingSetLimit : MemoryGrowthLimit;

    public double GameMinutes { get; init; }
    public double WarmUpMinutes { get; init; }
    public double WallSeconds { get; set; }
    public int Frames { get; set; }
    public int EndedRuns { get; set; }
    public int StuckRestarts { get; set; }
    public int MostChunks { get; set; }
    public int MostBodies { get; set; }
    public PickupTally Tally { get; } = new();
    public MemoryProbe Memory { get; } = new();
    public List<string> Faults { get; } = [];

    public void Print(TextWriter output)
    {
        output.WriteLine($"soak: {GameMinutes:0.##} min of game time ({Frames} frames) in {WallSeconds:0.0} s of wall time, {GameMinutes * 60 / WallSeconds:0.0}x real time");
        output.WriteLine($"  level starts {Tally.LevelStarts}, runs ended by a fall {EndedRuns}, started over with no headway {StuckRestarts}");
        output.WriteLine($"  coins {Tally.Coins}, rings {Tally.Rings}, hammers {Tally.Hammers}, best run {(Tally.Runs.Count > 0 ? Tally.Runs.Max() : 0)} m, metres driven {Tally.Runs.Sum()}");
        output.WriteLine($"  most chunks in the scene {MostChunks} (limit 3), most physics bodies {MostBodies}");
        var (heap, workingSet) = Memory.GrowthAfter(WarmUpMinutes);
        output.WriteLine($"  memory after {WarmUpMinutes:0.##} min of warm-up: heap {heap:+0.0%;-0.0%}, working set {workingSet:+0.0%;-0.0%} (limits +{MemoryGrowthLimit:0%} and +{WorkingSetLimit(GameMinutes):0%})");
        foreach (var s in Memory.Samples)
            output.WriteLine($"    {s.GameMinutes,6:0.0} min  heap {s.HeapBytes / 1048576.0,7:0.0} MiB  working set {s.WorkingSetBytes / 1048576.0,7:0.0} MiB");
        output.WriteLine(Faults.Count == 0 ? "  passed: the store adds up, nothing failed" : $"  FAILED, {Faults.Count} faults:");
        foreach (string fault in Faults.Take(20)) output.WriteLine($"    {fault}");
    }
}
