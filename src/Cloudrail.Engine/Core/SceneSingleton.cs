namespace Cloudrail.Engine;

/// <summary>
/// A scene component of which one instance per running engine is registered: the first created
/// while none is. A later one is a duplicate and removes itself, its component or its whole
/// object as the derived kind says. The registration is never cleared: an instance whose object
/// was destroyed reads as absent, so the first one created after its scene was unloaded takes its place.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour where T : SceneSingleton<T>
{
    private sealed class Slot : IEngineService<Slot>
    {
        public T? Instance;

        public static Slot Create(EngineContext engine) => new();
    }

    /// <summary>The registered instance of the running engine, or null when none exists.</summary>
    protected static T? Registered =>
        EngineContext.Current.Service<Slot>().Instance is { } found && found.GameObject.Exists() ? found : null;

    /// <summary>True marks the registered instance's object to survive scene loads.</summary>
    protected abstract bool SurvivesLoads { get; }

    /// <summary>True makes a duplicate destroy its whole object; false only its own component.</summary>
    protected abstract bool DuplicateTakesObject { get; }

    /// <summary>Registers this instance when none is, else removes the duplicate; then <see cref="OnAwake"/>.</summary>
    protected sealed override void Awake()
    {
        bool registered = Registered is null;
        if (registered)
        {
            EngineContext.Current.Service<Slot>().Instance = (T)this;
            if (SurvivesLoads) DontDestroyOnLoad(this);
        }
        else if (DuplicateTakesObject) Destroy(GameObject);
        else Destroy(this);
        OnAwake(registered);
    }

    /// <summary>Runs at creation after the registration, told whether this instance is the registered one.</summary>
    protected abstract void OnAwake(bool registered);
}
