namespace Cloudrail.Game.Ads;

/// <summary>
/// The video-ad SDK: named placements that become ready after initialisation, show a short
/// full-screen video, and report to listeners on a worker thread. Local and offline: the
/// videos are the game's own animations.
/// </summary>
internal static class VideoAds
{
    /// <summary>The placement of rewarded videos.</summary>
    public const string RewardedPlacement = "rewardedVideo";

    /// <summary>The default placement, shown by the calls without a placement.</summary>
    public const string DefaultPlacement = "video";

    /// <summary>Starts the SDK for a game identifier (seven digits); later calls change nothing. The answer comes to the listeners.</summary>
    public static void Initialize(string gameId, bool testMode) => VideoAdService.Current.Initialize(gameId, testMode);

    /// <summary>Adds a listener; the same listener twice is added once.</summary>
    public static void AddListener(IVideoAdsListener listener) => VideoAdService.Current.AddListener(listener);

    public static void RemoveListener(IVideoAdsListener listener) => VideoAdService.Current.RemoveListener(listener);

    /// <summary>True when the default placement has a video ready.</summary>
    public static bool IsReady() => IsReady(DefaultPlacement);

    /// <summary>True when the placement has a video ready; false for a placement the SDK does not know.</summary>
    public static bool IsReady(string placementId) => VideoAdService.Current.IsReady(placementId);

    /// <summary>Shows the default placement's video.</summary>
    public static void Show() => Show(DefaultPlacement);

    /// <summary>Shows the placement's video; a placement that is not ready is reported to the listeners as an error.</summary>
    public static void Show(string placementId) => VideoAdService.Current.Show(placementId);
}
