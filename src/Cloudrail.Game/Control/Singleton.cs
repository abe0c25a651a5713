using System.Runtime.CompilerServices;
using Cloudrail.Engine;

namespace Cloudrail.Game.Control;

/// <summary>
/// A scene component of which one instance per running engine is registered. A second instance
/// removes its own component at creation; a destroyed instance reads as absent, so the first
/// one created after its scene was unloaded takes its place.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    // One registration per engine: parallel tests each run their own.
    private static readonly ConditionalWeakTable<EngineContext, T> Registered = new();

    /// <summary>When true, the registered instance's scene object survives scene loads.</summary>
    public bool dontDestroyOnLoad;

    /// <summary>The registered instance of the running engine, or null when none exists.</summary>
    public static T? Instance => _Instance;

    /// <summary>The registered instance; an instance whose scene object was destroyed reads as null.</summary>
    protected static T? _Instance
    {
        get => Registered.TryGetValue(EngineContext.Current, out var found) && found.GameObject.Exists() ? found : null;
        private set => Registered.AddOrUpdate(EngineContext.Current, value!);
    }

    /// <summary>Registers the instance when none is, else removes this duplicate component.</summary>
    protected sealed override void Awake()
    {
        if (_Instance is not null)
        {
            Destroy(this);
            return;
        }
        _Instance = (T)this;
        if (dontDestroyOnLoad) DontDestroyOnLoad(this);
        AwakeSingleton();
    }

    /// <summary>Runs once, right after this instance was registered.</summary>
    protected virtual void AwakeSingleton() { }
}
