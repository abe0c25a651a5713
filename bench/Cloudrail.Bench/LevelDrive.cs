using System.Diagnostics;
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Pilot;
using Cloudrail.Game.Progress;

namespace Cloudrail.Bench;

/// <summary>
/// A level scene of the whole game ("Parkour 1" by default, its twelve cars present) on any
/// backend, with its store in a file as a player's is, and the driven car on the autopilot. A
/// fall ends the run; the level opens again at once, as the dialog's restart does.
/// </summary>
internal sealed class LevelDrive : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cloudrail-bench-level").FullName;

    public LevelDrive(IBackend backend, string scene = SceneNames.Parkour1, float frameTime = 1f / 60f)
    {
        Context = new EngineContext(seed: 1, new JsonFilePrefsStorage(Path.Combine(folder, "prefs.json")), settingsFile: Path.Combine(folder, "settings.json"));
        GameContent.Register(Context);
        Host = new GameHost(Context, backend, frameTime);
        // At the bench's old driver's speed, so the frame figures compare with those taken before.
        Autopilot.DriveEveryLevel(Context.Scenes, skill: 1f, seed: 1, cruiseSpeed: 26f);
        Context.Prefs.SetString(LevelManager.SCENELOAD, scene);
        Context.Scenes.RequestLoad(scene);
        Host.RunFrame();
    }

    public EngineContext Context { get; }
    public GameHost Host { get; }

    /// <summary>Runs ended by a fall so far.</summary>
    public int Falls { get; private set; }

    public LevelGenerator Generator => EngineObject.FindFirstObjectByType<LevelGenerator>()!;

    /// <summary>The sum of the store's numbers: it changes with every coin, ring, hammer and task step.</summary>
    public long StoreSum()
    {
        long sum = 0;
        var entries = Context.Prefs.Entries;
        for (int i = 0; i < entries.Count; i++) sum += entries[i].Value.Number;
        return sum;
    }

    /// <summary>Runs frames.</summary>
    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }

    public void Frame()
    {
        Host.RunFrame();
        if (Generator is not { isDialogOpen: true }) return;
        // The restart and its loading frame count as the fall's frame, which the figures leave out.
        Falls++;
        LevelManager.LoadLevel();
        Host.RunFrame();
    }

    /// <summary>Drives one frame and measures it.</summary>
    public DrivenFrame MeasuredFrame()
    {
        int spawned = Generator.SpawnedTemplates.Count, falls = Falls;
        long store = StoreSum();
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        Frame();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        if (Falls != falls) return new DrivenFrame(ms, bytes, Fell: true, Spawn: false, Pickup: false);
        bool spawn = Generator.SpawnedTemplates.Count != spawned;
        return new DrivenFrame(ms, bytes, Fell: false, spawn, Pickup: !spawn && StoreSum() != store);
    }

    public void Dispose()
    {
        Host.Dispose();
        Context.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
