using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The ad and store identifiers of the game, read from the settings file with these defaults.
/// The file is outside input: whoever uses a value checks its form first.
/// </summary>
internal static class AdSettings
{
    public const int DefaultAdFreeRuns = 3;
    public const float DefaultAdMinutesBetween = 4f;

    public const string DefaultInterAndroidPub = "ca-app-pub-0000000000000001/0000000001";
    public const string DefaultGameId = "2700001";
    public const string DefaultDeveloperId = "Cloudrail Games";

    /// <summary>Default store identifiers of promoted games 1 to 3, in their order.</summary>
    public static readonly string[] DefaultPromotedGames =
        ["games.cloudrail.skyharbour", "games.cloudrail.canyonrally", "games.cloudrail.mountaintrucks"];

    public static string ReadInterAndroidPub() => SettingsStore.GetString(SettingsKeys.InterAndroidPub, DefaultInterAndroidPub);

    public static string ReadGameId() => SettingsStore.GetString(SettingsKeys.GameId, DefaultGameId);

    public static string ReadDeveloperId() => SettingsStore.GetString(SettingsKeys.DeveloperId, DefaultDeveloperId);

    /// <summary>The store identifier of promoted game 1, 2 or 3.</summary>
    public static string ReadPromotedGame(int number) => SettingsStore.GetString(SettingsKeys.PromotedGame + number, DefaultPromotedGames[number - 1]);

    public static int ReadAdFreeRuns() => Math.Clamp(SettingsStore.GetInt(SettingsKeys.AdFreeRuns, DefaultAdFreeRuns), 0, 100);

    public static float ReadAdMinutesBetween() => Math.Clamp(SettingsStore.GetFloat(SettingsKeys.AdMinutesBetween, DefaultAdMinutesBetween), 0f, 60f);

    public static bool ReadAdsOffline() => SettingsStore.GetBool(SettingsKeys.AdsOffline, false);
}
