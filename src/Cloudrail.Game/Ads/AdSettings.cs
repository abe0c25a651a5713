using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The ad and store identifiers of the game, read from the settings file with these defaults.
/// The file is outside input: whoever uses a value checks its form first.
/// </summary>
public static class AdSettings
{
    /// <summary>Setting: the interstitial ad unit, "ca-app-pub-" publisher "/" unit.</summary>
    public const string InterAndroidPub = "InterAndroidPub";

    /// <summary>Setting: the game's identifier at the video-ad service, seven digits.</summary>
    public const string GameId = "gameId";

    /// <summary>Setting: the maker's developer name at the app store.</summary>
    public const string DeveloperId = "DeveloperId";

    /// <summary>Setting prefix: the store identifier of promoted game 1, 2 or 3 ("PromotedGame1"...).</summary>
    public const string PromotedGame = "PromotedGame";

    /// <summary>Setting: true makes every ad load fail, as without a network.</summary>
    public const string AdsOffline = "AdsOffline";

    /// <summary>Setting: how many of a new player's first level visits through "Loader" get no ad, 0..100.</summary>
    public const string AdFreeRuns = "adFreeRuns";

    /// <summary>Setting: minutes, 0..60, that must pass after an interstitial before the next one fills.</summary>
    public const string AdMinutesBetween = "adMinutesBetween";

    /// <summary>Kept by the ad service: how many interstitials were ever requested.</summary>
    public const string AdRequests = "adRequests";

    public const int DefaultAdFreeRuns = 3;
    public const float DefaultAdMinutesBetween = 4f;

    public const string DefaultInterAndroidPub = "ca-app-pub-0000000000000001/0000000001";
    public const string DefaultGameId = "2700001";
    public const string DefaultDeveloperId = "Cloudrail Games";

    /// <summary>Default store identifiers of promoted games 1 to 3, in their order.</summary>
    public static readonly string[] DefaultPromotedGames =
        ["games.cloudrail.skyharbour", "games.cloudrail.canyonrally", "games.cloudrail.mountaintrucks"];

    public static string ReadInterAndroidPub() => SettingsStore.GetString(InterAndroidPub, DefaultInterAndroidPub);

    public static string ReadGameId() => SettingsStore.GetString(GameId, DefaultGameId);

    public static string ReadDeveloperId() => SettingsStore.GetString(DeveloperId, DefaultDeveloperId);

    /// <summary>The store identifier of promoted game 1, 2 or 3.</summary>
    public static string ReadPromotedGame(int number) => SettingsStore.GetString(PromotedGame + number, DefaultPromotedGames[number - 1]);

    public static int ReadAdFreeRuns() => Math.Clamp(SettingsStore.GetInt(AdFreeRuns, DefaultAdFreeRuns), 0, 100);

    public static float ReadAdMinutesBetween() => Math.Clamp(SettingsStore.GetFloat(AdMinutesBetween, DefaultAdMinutesBetween), 0f, 60f);

    public static bool ReadAdsOffline() => SettingsStore.GetBool(AdsOffline, false);
}
