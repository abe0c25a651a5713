using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Hardening.Soak;

/// <summary>
/// Counts, from what the game's pieces do, everything the store should add up to: coins paid,
/// rings and hammers counted, level starts and the distance of every run, worked out from the
/// car's own position when it drops below the fall height. It watches the pieces of each chunk
/// as it appears, so checking a frame allocates nothing.
/// </summary>
internal sealed class PickupTally
{
    private readonly List<Coin> coins = [];
    private readonly List<FireCircle> rings = [];
    private readonly List<Hammer> hammers = [];
    private LevelGenerator? generator;
    private Chunk? newest;
    private bool fallen;
    private int fallDistance;
    private bool runCounted;

    public int Coins { get; private set; }
    public int Rings { get; private set; }
    public int Hammers { get; private set; }
    public int LevelStarts { get; private set; }

    /// <summary>Each ended run's distance in metres, in order, as the car's fall gives it.</summary>
    public List<int> Runs { get; } = [];

    /// <summary>A run whose dialog opened without the car below the fall height, or the other way round; null while none.</summary>
    public string? Fault { get; private set; }

    /// <summary>Takes in one frame of the level; call after every frame.</summary>
    public void AfterFrame(LevelGenerator level, Transform car)
    {
        if (level != generator) Begin(level);
        if (level.gameChunks[^1] != newest) Watch(level.gameChunks[^1]);
        Collect();
        CountRun(level, car);
    }

    private void Begin(LevelGenerator level)
    {
        // The generator has started by the end of its first frame: that start counted once.
        generator = level;
        LevelStarts++;
        fallen = runCounted = false;
        coins.Clear();
        rings.Clear();
        hammers.Clear();
        foreach (var chunk in level.gameChunks) Watch(chunk);
    }

    private void Watch(Chunk chunk)
    {
        newest = chunk;
        coins.AddRange(chunk.GameObject.GetComponentsInChildren<Coin>());
        rings.AddRange(chunk.GameObject.GetComponentsInChildren<FireCircle>());
        hammers.AddRange(chunk.GameObject.GetComponentsInChildren<Hammer>());
    }

    private void Collect()
    {
        Coins += Drain(coins, static c => c.count > 0);
        Rings += Drain(rings, static r => r.count > 0);
        Hammers += Drain(hammers, static h => h.count > 0);
    }

    /// <summary>Drops the pieces that have counted (returning how many) and those gone with their chunk.</summary>
    private static int Drain<T>(List<T> pieces, Func<T, bool> counted) where T : Component
    {
        int count = 0;
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            if (counted(pieces[i])) count++;
            else if (pieces[i].Exists()) continue;
            pieces.RemoveAt(i);
        }
        return count;
    }

    private void CountRun(LevelGenerator level, Transform car)
    {
        if (level.isTrainMode) return;
        var p = car.Position;
        if (!fallen && p.Y < LevelGenerator.FallHeight)
        {
            // The generator reads this same position at its next step and ends the run on it.
            fallen = true;
            fallDistance = Math.Max(0, (int)MathF.Round(p.Z) + LevelGenerator.DistanceOffset);
            return;
        }
        if (runCounted || !level.isDialogOpen) return;
        runCounted = true;
        if (!fallen) Fault ??= $"the run's dialog opened with the car at {p}, above the fall height";
        Runs.Add(fallDistance);
    }
}
