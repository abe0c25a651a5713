using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Daily;

/// <summary>
/// The best distance of one day's route, kept in the settings file (not the preferences): the
/// day it belongs to and the metres. A new day starts from nothing.
/// </summary>
internal static class DailyBest
{
    /// <summary>The day's best distance in metres; 0 when that day has none.</summary>
    public static int Get(DateOnly date) =>
        SettingsStore.GetString(SettingsKeys.DailyRouteDate, "") == DailyRoute.Format(date) ? Math.Max(0, SettingsStore.GetInt(SettingsKeys.DailyRouteBest, 0)) : 0;

    /// <summary>Keeps the distance when it beats the day's best, and saves; true when it did.</summary>
    public static bool Offer(DateOnly date, int distance)
    {
        if (distance <= Get(date)) return false;
        SettingsStore.SetString(SettingsKeys.DailyRouteDate, DailyRoute.Format(date));
        SettingsStore.SetInt(SettingsKeys.DailyRouteBest, distance);
        SettingsStore.Save();
        return true;
    }
}
