namespace Cloudrail.Engine;

/// <summary>
/// One running engine: its objects, clock, routines, scenes, log and resources. Static facades
/// (<see cref="Time"/>, <see cref="Log"/>, <see cref="SceneManager"/>...) read the engine made
/// current on this thread, so tests can run several engines side by side.
/// </summary>
public sealed class EngineContext : IDisposable
{
    [ThreadStatic] private static EngineContext? current;

    public EngineContext(int seed = 0)
    {
        Objects = new ObjectRegistry();
        Clock = new GameClock();
        Coroutines = new CoroutineScheduler(Clock);
        Log = new GameLog();
        Scenes = new SceneDirector(Objects, Log);
        Random = new Random(seed);
        Physics = new PhysicsWorld(Objects, Clock, Log);
        Display = new Display();
        Ui = new UiSystem(Display);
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

    /// <summary>Rigid bodies, colliders, casts and contacts.</summary>
    public PhysicsWorld Physics { get; }

    /// <summary>The window's pixel size; the backend sets it, headless runs keep 1280x720.</summary>
    public Display Display { get; }

    /// <summary>The UI: canvases, pointers, pointer events and UI ray casts.</summary>
    public UiSystem Ui { get; }

    /// <summary>The shared random generator, seeded once per run.</summary>
    public Random Random { get; }

    /// <summary>Live objects in creation order.</summary>
    public IEnumerable<GameObject> AllObjects => Objects.All;

    /// <summary>Makes this engine current on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    public void Dispose()
    {
        if (current == this) current = null;
        Physics.Dispose();
        Log.Dispose();
    }
}
