namespace Cloudrail.Engine;

/// <summary>
/// One running engine: its objects, clock, routines, scenes, log and resources. Static facades
/// (<see cref="Time"/>, <see cref="Log"/>, <see cref="SceneManager"/>...) read the engine made
/// current on this thread, so tests can run several engines side by side.
/// </summary>
public sealed class EngineContext : IDisposable
{
    [ThreadStatic] private static EngineContext? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> disposableServices = [];

    /// <summary>
    /// A new engine. Without a storage the preferences live in memory only, and without a settings
    /// file so do the settings; a read-only preferences storage makes the settings read-only too (the
    /// store is another game's). Without options the platform is a desktop that records links
    /// instead of opening them.
    /// </summary>
    public EngineContext(int seed = 0, IPrefsStorage? prefsStorage = null, PlatformOptions? platform = null, string? settingsFile = null)
    {
        Objects = new ObjectRegistry();
        Clock = new GameClock();
        Coroutines = new CoroutineScheduler(Clock);
        Log = new GameLog();
        Scenes = new SceneDirector(Objects, Log);
        Seed = seed;
        Random = new Random(seed);
        CosmeticRandom = new Random(unchecked(seed * -1640531527 + 0x5BD1E995));
        Prefs = new Preferences(prefsStorage ?? new MemoryPrefsStorage(), Log) { Watch = Saves };
        Settings = settingsFile is null ? new SettingsFile(Log) { Watch = Saves } : new SettingsFile(settingsFile, Log, readOnly: prefsStorage?.ReadOnly == true) { Watch = Saves };
        DataFiles = new DataFolder(settingsFile is null ? null : DataPaths.FolderOf(settingsFile), Log, readOnly: prefsStorage?.ReadOnly == true) { Watch = Saves };
        Platform = new PlatformInfo(platform ?? new PlatformOptions(), Log);
        Physics = new PhysicsWorld(Objects, Clock, Log);
        Rendering = new RenderWorld();
        Audio = new AudioWorld();
        Display = new Display();
        Ui = new UiSystem(Display);
        Input = new InputSystem();
    }

    /// <summary>The engine running on this thread.</summary>
    public static EngineContext Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    /// <summary>True when an engine is current on this thread.</summary>
    public static bool HasCurrent => current is not null;

    internal ObjectRegistry Objects { get; }
    public GameClock Clock { get; }
    public CoroutineScheduler Coroutines { get; }
    public GameLog Log { get; }
    public SceneDirector Scenes { get; }
    public ResourceRegistry Resources { get; } = new();

    /// <summary>Work handed over from other threads, run at the start of each frame.</summary>
    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Which of the game's files failed to save at their last try.</summary>
    public SaveWatch Saves { get; } = new();

    /// <summary>The persistent preferences behind <see cref="PrefsStore"/>.</summary>
    public Preferences Prefs { get; }

    /// <summary>The game's own settings behind <see cref="SettingsStore"/>.</summary>
    public SettingsFile Settings { get; }

    /// <summary>Files of ours beside the settings (see <see cref="DataFolder"/>); in memory when the settings are.</summary>
    public DataFolder DataFiles { get; }

    /// <summary>The platform facts behind <see cref="Engine.Platform"/>.</summary>
    public PlatformInfo Platform { get; }

    /// <summary>Rigid bodies, colliders, casts and contacts.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>Cameras, lights, renderers, particles and the scene-wide look, for the backend to draw.</summary>
    public RenderWorld Rendering { get; }

    /// <summary>The listener, sound sources and procedural voices, for the backend to play.</summary>
    public AudioWorld Audio { get; }

    /// <summary>The window's pixel size; the backend sets it, headless runs keep 1280x720.</summary>
    public Display Display { get; }

    /// <summary>The UI: canvases, pointers, pointer events and UI ray casts.</summary>
    public UiSystem Ui { get; }

    /// <summary>Input devices, scripted input and the input actions.</summary>
    public InputSystem Input { get; }

    /// <summary>The shared random generator, seeded once per run; the level's chunk choice is its only reader during play.</summary>
    public Random Random { get; private set; }

    /// <summary>The seed the shared generator last started from.</summary>
    public int Seed { get; private set; }

    /// <summary>Starts the shared generator over from a seed (the cosmetic stream keeps going).</summary>
    public void Reseed(int seed)
    {
        Seed = seed;
        Random = new Random(seed);
    }

    /// <summary>Random numbers for looks and sounds, seeded from the same seed, so they never shift the shared sequence.</summary>
    public Random CosmeticRandom { get; }

    /// <summary>Live objects in creation order.</summary>
    public IEnumerable<GameObject> AllObjects => Objects.All;

    /// <summary>This engine's one <typeparamref name="T"/>, made on first use; a disposable one is disposed with the engine.</summary>
    public T Service<T>() where T : class, IEngineService<T>
    {
        if (services.TryGetValue(typeof(T), out var found)) return (T)found;
        var made = T.Create(this);
        services.Add(typeof(T), made);
        if (made is IDisposable disposable) disposableServices.Add(disposable);
        return made;
    }

    /// <summary>Makes this engine current on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    public void Dispose()
    {
        if (current == this) current = null;
        // Last made, first gone: a service may lean on one made before it.
        for (int i = disposableServices.Count - 1; i >= 0; i--) disposableServices[i].Dispose();
        disposableServices.Clear();
        services.Clear();
        Physics.Dispose();
        Log.Dispose();
    }
}
