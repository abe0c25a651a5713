namespace Cloudrail.Bench;

/// <summary>The preferences store's atomic save to disk with a game-sized set of keys, as a coin pickup does it.</summary>
internal static class StoreSaveFigures
{
    private const string Group = "preferences store, 100 keys, atomic save to disk (temporary, flush, backup, rename)";

    public static IEnumerable<Figure> Measure(int saves, double goalMs)
    {
        var bench = new PrefsBench();
        bench.Setup();
        var (us, bytes) = Measurement.PerCall(() => bench.AddCoinAndSave(), saves, saves / 10);
        bench.Cleanup();
        return [Figure.AtMost(Group, "one coin and its save", us / 1000, goalMs, "ms", "F3"), Figure.Info(Group, "allocated per save", Figure.Show(bytes / 1024, "KiB", "F2"))];
    }
}
