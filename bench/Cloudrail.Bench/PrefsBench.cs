using BenchmarkDotNet.Attributes;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>
/// The preferences store with a game-sized set of keys: reads and writes in memory (every
/// pickup does some) and a full atomic save to disk (temporary file, flush to disk, backup, rename).
/// </summary>
[MemoryDiagnoser]
public class PrefsBench
{
    private const int Keys = 100;
    private string folder = null!;
    private Preferences prefs = null!;
    private int coins;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "cloudrail-bench-" + Guid.NewGuid().ToString("N"));
        prefs = new Preferences(new JsonFilePrefsStorage(Path.Combine(folder, "prefs.json")), new GameLog());
        for (int i = 0; i < Keys; i++) prefs.SetInt($"LEVEL-0-{i}", -1);
        prefs.SetString("LANGUAGE", "EN");
        prefs.SetInt("COINS", 0);
        prefs.Save();
    }

    [Benchmark]
    public int AddCoinInMemory()
    {
        prefs.SetInt("COINS", prefs.GetInt("COINS") + 1);
        return prefs.GetInt("COINS");
    }

    [Benchmark]
    public bool AddCoinAndSave()
    {
        prefs.SetInt("COINS", ++coins);
        return prefs.Save();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);
}
