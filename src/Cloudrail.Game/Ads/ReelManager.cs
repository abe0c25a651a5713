using Cloudrail.Engine;
using Cloudrail.Game.Core;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The rewarded video: shown from a menu button when a video is ready; watching it to the end
/// grants nothing. The manager is the video SDK's listener while it lives; the SDK calls it on a
/// worker thread and it hands what it does to the main thread.
/// </summary>
public sealed class ReelManager : Manager<ReelManager>, IVideoAdsListener
{
    /// <summary>Test mode of the video SDK: off.</summary>
    public static readonly bool testMode;

    /// <summary>Placement of the rewarded video.</summary>
    public const string RewardId = VideoAds.RewardedPlacement;

    /// <summary>The SDK's default placement.</summary>
    public const string InterId = VideoAds.DefaultPlacement;

    private MainThreadQueue? mainThread;

    /// <summary>The game's identifier at the video-ad service, from the settings.</summary>
    public static string gameId => AdSettings.ReadGameId();

    /// <inheritdoc/>
    protected override void Initialize()
    {
        InitializeManager();
        mainThread = EngineContext.Current.MainThread;
        VideoAds.AddListener(this);
        VideoAds.Initialize(gameId, testMode);
    }

    /// <summary>Starts the video SDK with the game's identifier.</summary>
    public static void InitializeManager() => VideoAds.Initialize(gameId, testMode);

    /// <summary>Shows the default placement when it is ready; otherwise says so in the log.</summary>
    public static void ShowInter()
    {
        if (VideoAds.IsReady()) VideoAds.Show();
        else Log.Info("Interstitial ad not ready at the moment! Please try again later!");
    }

    /// <summary>Shows the rewarded video when it is ready; otherwise says so in the log. The type is not used.</summary>
    public static void ShowReward(int type)
    {
        if (VideoAds.IsReady(RewardId)) VideoAds.Show(RewardId);
        else Log.Info("Rewarded video is not ready at the moment! Please try again later!");
    }

    /// <summary>Opens the remembered level scene.</summary>
    public static void LoadScene() => LevelManager.LoadLevel();

    /// <summary>A video ended; the result is not looked at and nothing is granted.</summary>
    public void OnVideoAdsDidFinish(string placementId, ShowResult showResult) => mainThread?.Post(() => Log.Info("!!!!!!FINISHED"));

    public void OnVideoAdsReady(string placementId) { }

    public void OnVideoAdsDidError(string message) { }

    public void OnVideoAdsDidStart(string placementId) { }

    protected override void OnDestroy() => VideoAds.RemoveListener(this);
}
