using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The interstitial SDK's entry point. Our ad network is local: it serves house ads from the
/// game's own catalogue and never touches a network.
/// </summary>
internal static class AdNetwork
{
    /// <summary>Starts the SDK; the completion callback runs once, on a worker thread.</summary>
    public static void Initialize(Action onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        EngineContext.Current.MainThread.RunOnWorker(onInitialized);
    }
}
