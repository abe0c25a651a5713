using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Pilot;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;
using Cloudrail.Hardening.Crash;

namespace Cloudrail.Hardening.Soak;

/// <summary>
/// Plays "Parkour 1" and "Parkour 2" for a stretch of game time on the autopilot:
/// after every fall a second on the dialog, then the level again (the dialog's restart) or the
/// other level (the menu's way, through "Loader"). A run leaves the road on purpose after a while (15 s
/// to 4 min); a car that makes no headway for eight seconds is started over too. Watches every frame for exceptions, bodies that are not finite and too
/// many chunks, samples memory, and at the end checks the store against the counted events.
/// </summary>
internal sealed class SoakRun
{
    public const int FramesPerMinute = 3000;

    // Two runs of each level in turn.
    private static readonly string[] Plan = [SceneNames.Parkour1, SceneNames.Parkour1, SceneNames.Parkour2, SceneNames.Parkour2];
    private const int DialogFrames = 50;
    private const int StuckFrames = 400;
    private const int CheckEvery = 50;
    // How long each run drives before leaving the road on purpose, in turn: short runs, and now and then a long one far from the start.
    private static readonly int[] RunFrames = [15 * 50, 30 * 50, 60 * 50, 240 * 50];
    private const int MaxChunks = 3;

    private readonly SoakWorld world;
    private readonly SoakPad driver;
    private readonly SoakResult result;
    private readonly PickupTally tally;
    private readonly MemoryProbe memory;
    private LevelGenerator? level;
    private int restartAt;
    private float bestZ;
    private int headwayFrame;
    private int startFrame;

    private SoakRun(SoakWorld world, SoakResult result)
    {
        this.world = world;
        this.result = result;
        tally = result.Tally;
        memory = result.Memory;
        driver = new SoakPad(world.Context.Input);
    }

    /// <summary>Plays for <paramref name="gameMinutes"/> of game time on a fresh store in <paramref name="folder"/>.</summary>
    public static SoakResult Play(double gameMinutes, int seed, string folder)
    {
        // The runtime goes on compiling hotter code for the first ten minutes or so; memory counts after that.
        var result = new SoakResult { GameMinutes = gameMinutes, WarmUpMinutes = Math.Clamp(gameMinutes / 3, 0.25, 10) };
        using var world = new SoakWorld(folder, seed, Plan[0]);
        Autopilot.DriveEveryLevel(world.Context.Scenes, skill: 1f, seed);
        new SoakRun(world, result).Loop((int)(gameMinutes * FramesPerMinute));
        return result;
    }

    private void Loop(int frames)
    {
        // About thirty memory samples, however long the soak.
        int sampleEvery = Math.Max(150, frames / 30);
        var wall = Stopwatch.StartNew();
        for (int frame = 0; frame < frames && result.Faults.Count == 0; frame++)
        {
            try
            {
                world.Host.RunFrame();
                Observe(frame);
            }
            catch (Exception e)
            {
                result.Faults.Add($"frame {frame}: {e}");
            }
            if (frame % sampleEvery == 0) memory.Take((double)frame / FramesPerMinute);
        }
        result.WallSeconds = wall.Elapsed.TotalSeconds;
        result.Frames = world.Context.Clock.FrameCount + 1;
        Finish();
    }

    // Kept out of the loop, so no stack slot of the loop's frame holds a scene already left while memory is sampled.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Observe(int frame)
    {
        if (!level.Exists()) level = EngineObject.FindFirstObjectByType<LevelGenerator>();
        var car = GameController.Instance?.PlayerCar;
        if (level is null || !car.Exists()) return;
        if (level != Watched) Begin(frame, car);
        tally.AfterFrame(level, car.Transform);
        Check(frame, level, car);
        if (level.isDialogOpen) AfterFall(frame);
        else if (frame - headwayFrame > StuckFrames) StartOver(countRun: false);
        else Drive(frame, car);
    }

    private LevelGenerator? Watched { get; set; }

    private void Begin(int frame, CarController car)
    {
        Watched = level;
        restartAt = -1;
        bestZ = car.Transform.Position.Z;
        headwayFrame = startFrame = frame;
    }

    private void Drive(int frame, CarController car)
    {
        if (frame - startFrame >= RunFrames[tally.LevelStarts % RunFrames.Length] && EngineObject.FindFirstObjectByType<Autopilot>() is { Enabled: true } autopilot)
        {
            autopilot.Enabled = false;
            driver.LeaveRoad();
        }
        float z = car.Transform.Position.Z;
        if (z > bestZ + 2f)
        {
            bestZ = z;
            headwayFrame = frame;
        }
    }

    private void AfterFall(int frame)
    {
        driver.Release();
        if (restartAt < 0) restartAt = frame + DialogFrames;
        else if (frame == restartAt) StartOver(countRun: true);
    }

    /// <summary>The next level of the plan: the same one through the dialog's restart, the other one as the menu opens it.</summary>
    private void StartOver(bool countRun)
    {
        driver.Release();
        restartAt = int.MaxValue;
        headwayFrame = int.MaxValue;
        if (countRun) result.EndedRuns++;
        else result.StuckRestarts++;
        string next = Plan[(result.EndedRuns + result.StuckRestarts) % Plan.Length];
        if (next == SceneManager.GetActiveScene().Name) level!.RestartScene();
        else LevelManager.LoadLevel(next);
    }

    private void Check(int frame, LevelGenerator generator, CarController car)
    {
        if (generator.gameChunks.Count > MaxChunks) result.Faults.Add($"frame {frame}: the generator holds {generator.gameChunks.Count} chunks");
        if (!Finite(car.Rigidbody)) result.Faults.Add($"frame {frame}: the car's body is not finite");
        if (frame % CheckEvery != 0) return;
        int chunks = EngineObject.FindObjectsByType<Chunk>().Count;
        result.MostChunks = Math.Max(result.MostChunks, chunks);
        if (chunks > MaxChunks) result.Faults.Add($"frame {frame}: {chunks} chunks in the scene");
        result.MostBodies = Math.Max(result.MostBodies, world.Context.Physics.BodyCount);
        foreach (var body in EngineObject.FindObjectsByType<Rigidbody>())
            if (!Finite(body)) result.Faults.Add($"frame {frame}: the body of {body.GameObject.Name} is not finite");
    }

    private static bool Finite(Rigidbody? body) =>
        body is null || (Finite(body.Position) && Finite(body.Velocity) && Finite(body.AngularVelocity) && float.IsFinite(body.Rotation.W + body.Rotation.X + body.Rotation.Y + body.Rotation.Z));

    private static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private void Finish()
    {
        if (tally.Fault is { } fault) result.Faults.Add(fault);
        foreach (var entry in world.Context.Log.Entries)
            if (entry.Level == LogLevel.Error) result.Faults.Add($"the log has an error: {entry.Message}");
        var ledger = TaskLedger.Of(tally);
        foreach (string difference in ledger.Differences(world.Context.Prefs)) result.Faults.Add($"in memory, {difference}");
        CheckSavedStore(ledger);
        var (heap, workingSet) = memory.GrowthAfter(result.WarmUpMinutes);
        if (heap > SoakResult.MemoryGrowthLimit) result.Faults.Add($"the managed heap grew by {heap:P1} after the warm-up");
        if (workingSet > SoakResult.WorkingSetLimit(result.GameMinutes)) result.Faults.Add($"the working set grew by {workingSet:P1} after the warm-up");
    }

    /// <summary>The file as a next start reads it, without a save at exit: everything but the writes allowed to wait is there.</summary>
    private void CheckSavedStore(TaskLedger ledger)
    {
        var log = new GameLog();
        var saved = new Preferences(new JsonFilePrefsStorage(world.PrefsFile), log);
        foreach (var entry in log.Entries) result.Faults.Add($"reading the saved store: {entry.Message}");
        foreach (string difference in ledger.Differences(saved)) result.Faults.Add($"on disk, {difference}");
        foreach (var (key, value) in world.Context.Prefs.Entries)
        {
            if (DurabilityWatch.MayWait.Contains(key)) continue;
            if (!saved.HasKey(key) || saved.Entries.First(e => e.Key == key).Value != value)
                result.Faults.Add($"the store holds {key} = {value} in memory but it was never saved");
        }
    }
}
