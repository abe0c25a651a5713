using Cloudrail.Engine;

namespace Cloudrail.Game.Core;

/// <summary>
/// The start-up every manager shares: the first object of a type becomes <see cref="instance"/>
/// and survives scene loads, a later one destroys its own object, and both write the manager's
/// first-launch defaults (harmless the second time, since every default is written only when absent).
/// </summary>
public abstract class Manager<T> : SceneSingleton<T> where T : Manager<T>
{
    /// <summary>The registered manager of the running engine; null before the first one started or once it is destroyed.</summary>
    public static T? instance => Registered;

    /// <summary>A line written to the log each time an object of this manager starts; null writes none.</summary>
    protected virtual string? StartLine => null;

    protected sealed override bool SurvivesLoads => true;

    protected sealed override bool DuplicateTakesObject => true;

    /// <summary>Every object of the manager writes its start line and the defaults, registered or not.</summary>
    protected sealed override void OnAwake(bool registered)
    {
        if (StartLine is { } line) Log.Info(line);
        Initialize();
    }

    /// <summary>Writes the manager's first-launch defaults (its static <c>InitializeManager</c>).</summary>
    protected abstract void Initialize();
}
