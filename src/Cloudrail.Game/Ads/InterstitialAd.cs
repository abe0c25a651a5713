using System.Text.RegularExpressions;
using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>
/// A full-screen ad for one ad unit, served from the house-ad catalogue. Load and show are
/// called on the main thread; every event is raised on a worker thread, as a real SDK does, so
/// a subscriber that touches the scene must hand the event to the main thread first.
/// </summary>
public sealed partial class InterstitialAd
{
    private readonly EngineContext engine;
    private readonly AdFill fill = new();
    private int served;
    private volatile HouseAd? loaded;
    private HouseAdOverlay? showing;

    /// <summary>An ad object for a unit in the network's "ca-app-pub-" publisher/unit form; nothing is loaded yet.</summary>
    public InterstitialAd(string adUnitId)
    {
        AdUnitId = adUnitId ?? "";
        engine = EngineContext.Current;
    }

    public string AdUnitId { get; }

    /// <summary>True while the ad covers the screen.</summary>
    public bool IsShowing => showing is not null;

    /// <summary>Raised when a load succeeded; the ad may be shown.</summary>
    public event EventHandler<EventArgs>? OnAdLoaded;

    /// <summary>Raised when a load failed, with the reason.</summary>
    public event EventHandler<AdFailedToLoadEventArgs>? OnAdFailedToLoad;

    /// <summary>Raised when the ad covers the screen.</summary>
    public event EventHandler<EventArgs>? OnAdOpening;

    /// <summary>Raised when the player closed the ad.</summary>
    public event EventHandler<EventArgs>? OnAdClosed;

    /// <summary>Raised when the player followed the ad out of the game (its store page opened).</summary>
    public event EventHandler<EventArgs>? OnAdLeavingApplication;

    /// <summary>Asks for an ad; the answer comes as <see cref="OnAdLoaded"/> or <see cref="OnAdFailedToLoad"/>. Ignored while one shows.</summary>
    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (showing is not null) return;
        string? failure = WhyNoAd(out var ad);
        engine.MainThread.RunOnWorker(() =>
        {
            if (ad is null)
            {
                OnAdFailedToLoad?.Invoke(this, new AdFailedToLoadEventArgs(failure!));
                return;
            }
            loaded = ad;
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        });
    }

    /// <summary>Covers the screen with the loaded ad; does nothing when none is loaded or one already shows.</summary>
    public void Show()
    {
        if (loaded is not { } ad || showing is not null) return;
        if (engine.Resources.Load<Func<HouseAdOverlay>>(HouseAdOverlay.ResourceName) is not { } build)
        {
            engine.Log.Error($"The house-ad card \"{HouseAdOverlay.ResourceName}\" is not among the resources; the ad cannot show.");
            return;
        }
        showing = build();
        showing.Present(ad, this);
        fill.Shown(engine.Clock);
        Raise(OnAdOpening);
    }

    /// <summary>The card was closed by the player.</summary>
    internal void CloseByPlayer()
    {
        Forget();
        Raise(OnAdClosed);
    }

    /// <summary>The card went away without the player closing it (its scene was unloaded).</summary>
    internal void Forget()
    {
        showing = null;
        loaded = null;
    }

    /// <summary>The player pressed the card's store button.</summary>
    internal void FollowStoreLink(int promotedGame)
    {
        if (StoreLinks.OpenGameMarket(promotedGame)) Raise(OnAdLeavingApplication);
    }

    private string? WhyNoAd(out HouseAd? ad)
    {
        ad = null;
        if (!UnitIdForm().IsMatch(AdUnitId)) return "the ad unit identifier is not of the form ca-app-pub-<16 digits>/<10 digits>";
        if (AdService.Unreachable() is { } reason) return reason;
        if (fill.NoFill(engine.Clock) is { } none) return none;
        var catalogue = engine.Resources.Load<HouseAd[]>(HouseAd.CatalogueName);
        if (catalogue is not { Length: > 0 }) return "no house ad to serve: the catalogue is empty";
        ad = catalogue[served % catalogue.Length];
        served = (served + 1) % catalogue.Length;
        return null;
    }

    private void Raise(EventHandler<EventArgs>? handler) =>
        engine.MainThread.RunOnWorker(() => handler?.Invoke(this, EventArgs.Empty));

    [GeneratedRegex(@"^ca-app-pub-[0-9]{16}/[0-9]{10}\z")]
    private static partial Regex UnitIdForm();
}
