namespace Cloudrail.Game.Names;

/// <summary>
/// Every name the game keeps a value under in its settings file. Saved files hold these names,
/// so a name never changes once shipped.
/// </summary>
public static class SettingsKeys
{
    /// <summary>The master volume, 0..1.</summary>
    public const string MasterVolume = "masterVolume";

    /// <summary>True while the sound is off.</summary>
    public const string SoundMuted = "soundMuted";

    /// <summary>Whether the level shows its readouts.</summary>
    public const string HudVisible = "hudVisible";

    /// <summary>The desktop help as the player last left it in a level: 1 shown, 0 hidden; absent until F1 first changes it.</summary>
    public const string HelpShown = "helpShown";

    /// <summary>How many level runs have started, counted up to the runs that show the help unasked.</summary>
    public const string HelpRuns = "helpRuns";

    /// <summary>Degrees added to the chase camera's field of view.</summary>
    public const string FieldOfViewOffset = "fieldOfViewOffset";

    /// <summary>The rendering tier: "low", "medium" or "high"; none leaves it to the window.</summary>
    public const string Quality = "quality";

    public const string Shadows = "shadows";
    public const string ShadowResolution = "shadowResolution";
    public const string Antialiasing = "antialiasing";

    /// <summary>The share of the window the 3D picture is drawn at.</summary>
    public const string ResolutionScale = "resolutionScale";

    public const string Fullscreen = "fullscreen";

    /// <summary>The player's own bindings, as the input layer's override text.</summary>
    public const string BindingOverrides = "bindingOverrides";

    /// <summary>The interstitial ad unit, "ca-app-pub-" publisher "/" unit.</summary>
    public const string InterAndroidPub = "InterAndroidPub";

    /// <summary>The game's identifier at the video-ad service, seven digits.</summary>
    public const string GameId = "gameId";

    /// <summary>The maker's developer name at the app store.</summary>
    public const string DeveloperId = "DeveloperId";

    /// <summary>Prefix of the store identifier of promoted game 1, 2 or 3 ("PromotedGame1"...).</summary>
    public const string PromotedGame = "PromotedGame";

    /// <summary>True makes every ad load fail, as without a network.</summary>
    public const string AdsOffline = "AdsOffline";

    /// <summary>How many of a new player's first level visits through "Loader" get no ad, 0..100.</summary>
    public const string AdFreeRuns = "adFreeRuns";

    /// <summary>Minutes, 0..60, that must pass after an interstitial before the next one fills.</summary>
    public const string AdMinutesBetween = "adMinutesBetween";

    /// <summary>Kept by the ad service: how many interstitials were ever requested.</summary>
    public const string AdRequests = "adRequests";

    /// <summary>The day the daily route's best belongs to.</summary>
    public const string DailyRouteDate = "dailyRouteDate";

    /// <summary>The daily route's best distance that day, metres.</summary>
    public const string DailyRouteBest = "dailyRouteBest";
}
