using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Daily;

/// <summary>
/// The day's sky route: "Parkour 1" with its chunks drawn from a seed made from the UTC date, so
/// every player meets the same track that day and a new one the next.
/// </summary>
public static class DailyRoute
{
    /// <summary>The level scene the route is driven in.</summary>
    public const string Scene = SceneNames.Parkour1;

    /// <summary>Today's date in UTC, the day whose route the menu opens.</summary>
    public static DateOnly Today => Platform.UtcToday;

    /// <summary>Opens today's route the way every level opens: through "Loader".</summary>
    public static void Open()
    {
        DailyRun.Begin(Today);
        LevelManager.LoadLevel(Scene);
    }

    /// <summary>The seed of a day's route: the day number well mixed, never negative.</summary>
    public static int SeedFor(DateOnly date)
    {
        // Neighbouring days must not give neighbouring seeds, so the bits are scrambled (murmur's finaliser).
        uint x = (uint)date.DayNumber;
        x ^= x >> 16;
        x *= 0x85EBCA6Bu;
        x ^= x >> 13;
        x *= 0xC2B2AE35u;
        x ^= x >> 16;
        return (int)(x & 0x7FFFFFFF);
    }

    /// <summary>A date as the files and the report write it, "2026-12-24".</summary>
    public static string Format(DateOnly date) => date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
