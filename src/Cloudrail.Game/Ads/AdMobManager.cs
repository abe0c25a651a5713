using Cloudrail.Engine;
using Cloudrail.Game.Core;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The interstitial shown in "Loader" before a level: requested there, shown as soon as it has
/// loaded, and the level opens when it closes or fails to load. The SDK raises its events on a
/// worker thread; each is queued for the main thread, and the handlers run there.
/// </summary>
public sealed class AdMobManager : Manager<AdMobManager>
{
    /// <summary>Test mode of the interstitials: off.</summary>
    public static readonly bool testMode;

    /// <summary>The ad network's published test interstitial unit.</summary>
    public const string InterAndroidTest = "ca-app-pub-3940256099942544/1033173712";

    /// <summary>The game's interstitial ad unit, from the settings.</summary>
    public static string InterAndroidPub => AdSettings.ReadInterAndroidPub();

    /// <summary>The interstitial ad object, made once by <see cref="PrepareInterstitial"/>; null before.</summary>
    public static InterstitialAd? interstitial => Current.Ad;

    /// <summary>The plain request every load sends, built once by <see cref="PrepareInterstitial"/>; null before.</summary>
    public static AdRequest? request => Current.Request;

    private static Prepared Current => EngineContext.Current.Service<Prepared>();

    /// <inheritdoc/>
    protected override void Initialize() => InitializeManager();

    /// <summary>Starts the SDK (its completion does nothing), then prepares the interstitial.</summary>
    public static void InitializeManager()
    {
        AdNetwork.Initialize(() => { });
        PrepareInterstitial();
    }

    /// <summary>
    /// Makes the interstitial for <see cref="InterAndroidPub"/> with its five handlers and the
    /// plain request, once per run; nothing is loaded yet.
    /// </summary>
    public static void PrepareInterstitial()
    {
        var prepared = Current;
        if (prepared.Ad is not null) return;
        var ad = new InterstitialAd(InterAndroidPub);
        ad.OnAdLoaded += OnMainThread<EventArgs>(HandleOnAdLoaded);
        ad.OnAdFailedToLoad += OnMainThread<AdFailedToLoadEventArgs>(HandleOnAdFailedToLoad);
        ad.OnAdOpening += OnMainThread<EventArgs>(HandleOnAdOpened);
        ad.OnAdClosed += OnMainThread<EventArgs>(HandleOnAdClosed);
        ad.OnAdLeavingApplication += OnMainThread<EventArgs>(HandleOnAdLeavingApplication);
        prepared.Ad = ad;
        prepared.Request = new AdRequest();
    }

    /// <summary>Loads the interstitial with the request; before it was prepared there is nothing to load, which is an error line.</summary>
    public static void RequestInterstitial()
    {
        if (interstitial is not { } ad || request is not { } plain)
        {
            Log.Error("No interstitial to request: no AdMobManager has started.");
            return;
        }
        ad.LoadAd(plain);
    }

    /// <summary>Shows the loaded ad at once.</summary>
    public static void HandleOnAdLoaded(object? sender, EventArgs args)
    {
        Log.Info("HandleAdLoaded event received");
        if (InLoader()) interstitial?.Show();
    }

    /// <summary>Logs why, and opens the level.</summary>
    public static void HandleOnAdFailedToLoad(object? sender, AdFailedToLoadEventArgs args)
    {
        Log.Info("HandleFailedToReceiveAd event received with message: " + args.Message);
        if (InLoader()) LevelManager.LoadLevel();
    }

    public static void HandleOnAdOpened(object? sender, EventArgs args) => Log.Info("HandleAdOpened event received");

    /// <summary>Opens the level.</summary>
    public static void HandleOnAdClosed(object? sender, EventArgs args)
    {
        Log.Info("HandleAdClosed event received");
        if (InLoader()) LevelManager.LoadLevel();
    }

    public static void HandleOnAdLeavingApplication(object? sender, EventArgs args) => Log.Info("HandleAdLeavingApplication event received");

    // "Loader" may have given up waiting and opened the level: a late answer must not cover it or open it again.
    private static bool InLoader() => SceneManager.GetActiveScene().Name == SceneNames.Loader;

    /// <summary>A handler for an SDK event that queues the call for the main thread of the engine running now.</summary>
    private static EventHandler<T> OnMainThread<T>(Action<object?, T> handler)
    {
        var mainThread = EngineContext.Current.MainThread;
        return (sender, args) => mainThread.Post(() => handler(sender, args));
    }

    // The ad object and request of the running engine, both null until prepared.
    private sealed class Prepared : IEngineService<Prepared>
    {
        public InterstitialAd? Ad;
        public AdRequest? Request;

        public static Prepared Create(EngineContext engine) => new();
    }
}
