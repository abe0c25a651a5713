using Cloudrail.Engine;

namespace Cloudrail.Game.Control;

/// <summary>
/// A scene component of which one instance per running engine is registered. A second instance
/// removes its own component at creation (its object stays); a destroyed instance reads as absent,
/// so the first one created after its scene was unloaded takes its place.
/// </summary>
public abstract class Singleton<T> : SceneSingleton<T> where T : Singleton<T>
{
    /// <summary>When true, the registered instance's scene object survives scene loads.</summary>
    public bool dontDestroyOnLoad;

    /// <summary>The registered instance of the running engine, or null when none exists.</summary>
    public static T? Instance => _Instance;

    /// <summary>The registered instance; an instance whose scene object was destroyed reads as null.</summary>
    protected static T? _Instance => Registered;

    protected sealed override bool SurvivesLoads => dontDestroyOnLoad;

    protected sealed override bool DuplicateTakesObject => false;

    protected sealed override void OnAwake(bool registered)
    {
        if (registered) AwakeSingleton();
    }

    /// <summary>Runs once, right after this instance was registered.</summary>
    protected virtual void AwakeSingleton() { }
}
