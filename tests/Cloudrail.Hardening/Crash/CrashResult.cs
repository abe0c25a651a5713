namespace Cloudrail.Hardening.Crash;

/// <summary>What a crash campaign did and found; no faults means every audit passed.</summary>
internal sealed class CrashResult
{
    public int Kills { get; set; }

    /// <summary>Kills that came after the game had already ended its play (nothing left to cut).</summary>
    public int EndedBeforeTheKill { get; set; }

    /// <summary>Times the campaign gave the garage its cars back with coins to buy them again.</summary>
    public int Gifts { get; set; }

    public double WallSeconds { get; set; }

    /// <summary>The events kills left half done, as the next game found them.</summary>
    public List<string> HalfDone { get; } = [];
    public List<string> Faults { get; } = [];

    public void Print(TextWriter output)
    {
        output.WriteLine($"crash: {Kills} SIGKILLs in {WallSeconds:0.0} s, {Kills - EndedBeforeTheKill} of them mid-play; the garage was restocked {Gifts} times");
        foreach (var group in HalfDone.GroupBy(what => what)) output.WriteLine($"  {group.Count()} kills left {group.Key}");
        output.WriteLine(Faults.Count == 0
            ? "  passed: after every kill the store, the settings and the ghost loaded whole, added up and kept all progress"
            : $"  FAILED, {Faults.Count} faults:");
        foreach (string fault in Faults.Take(20)) output.WriteLine($"    {fault}");
    }
}
