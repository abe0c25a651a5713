using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Daily;

/// <summary>
/// The daily route being played. It is made when the route is opened and survives the loads
/// through "Loader" and every restart of the level, so they stay on the route; when any other
/// scene opens (the main menu, another level) the route is over and the object goes.
/// </summary>
public sealed class DailyRun : Behaviour
{
    public const string ObjectName = "DailyRun";

    /// <summary>The day whose route is driven.</summary>
    public DateOnly Date;

    /// <summary>The seed the level's chunk choice starts from.</summary>
    public int Seed;

    /// <summary>The route being played in the scene open now; null off the route.</summary>
    public static DailyRun? Current =>
        InRouteScene && FindFirstObjectByType<DailyRun>() is { } run && run.Exists() ? run : null;

    /// <summary>Starts (or moves to) the route of a day; it applies from the next level start.</summary>
    public static DailyRun Begin(DateOnly date)
    {
        var run = FindFirstObjectByType<DailyRun>();
        if (!run.Exists())
        {
            run = new GameObject(ObjectName).AddComponent<DailyRun>();
            DontDestroyOnLoad(run);
        }
        run.Date = date;
        run.Seed = DailyRoute.SeedFor(date);
        return run;
    }

    /// <summary>Every frame: ends the route once a scene off it has opened.</summary>
    protected override void Update()
    {
        if (!InRouteScene) Destroy(GameObject);
    }

    private static bool InRouteScene => SceneManager.GetActiveScene().Name is SceneNames.Loader or DailyRoute.Scene;
}
