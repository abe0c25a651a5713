using System.Runtime.CompilerServices;
using Cloudrail.Engine;

namespace Cloudrail.Game.Core;

/// <summary>
/// The start-up every manager shares: the first object of a type becomes <see cref="instance"/>
/// and survives scene loads, a later one destroys its own object, and both write the manager's
/// first-launch defaults (harmless the second time, since every default is written only when absent).
/// </summary>
public abstract class Manager<T> : Behaviour where T : Manager<T>
{
    // One registration per engine: parallel tests each run their own.
    private static readonly ConditionalWeakTable<EngineContext, T> Registered = new();

    /// <summary>The registered manager of the running engine; null before the first one started or once it is destroyed.</summary>
    public static T? instance =>
        Registered.TryGetValue(EngineContext.Current, out var found) && found.GameObject.Exists() ? found : null;

    /// <summary>A line written to the log each time an object of this manager starts; null writes none.</summary>
    protected virtual string? StartLine => null;

    /// <summary>Registers or retires this object as the object comes to life, then writes the defaults.</summary>
    protected sealed override void Awake()
    {
        if (StartLine is { } line) Log.Info(line);
        if (instance is null)
        {
            Registered.AddOrUpdate(EngineContext.Current, (T)this);
            DontDestroyOnLoad(this);
        }
        else Destroy(GameObject);
        Initialize();
    }

    /// <summary>Writes the manager's first-launch defaults (its static <c>InitializeManager</c>).</summary>
    protected abstract void Initialize();
}
