/*
 * Simulates a video-ad provider with a ready flag for each known placement and the game's own
 * overlay as the video. Initialize validates the identifier, then a worker job either reports an
 * error or marks the placements ready. Show consumes a ready flag and hands the overlay a
 * reference to this service; Ended then releases the overlay and queues the finish report and the
 * refill. Listener calls all run inside worker jobs, so a listener must not assume it is on the
 * main thread.
 */
using System.Text.RegularExpressions;
using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The video-ad SDK of one running engine. Calls come on the main thread; listeners are told on
/// a worker thread. Readiness is written by the worker and read by the main thread.
/// </summary>
internal sealed partial class VideoAdService : IEngineService<VideoAdService>
{
    private static readonly string[] Placements = [VideoAds.RewardedPlacement, VideoAds.DefaultPlacement];

    private readonly EngineContext engine;
    /// <summary>
    /// Parallel to Placements: the same index means the same placement. Elements are accessed
    /// through Volatile because two threads share them.
    /// </summary>
    private readonly bool[] ready = new bool[Placements.Length];
    /// <summary>
    /// Replaced as a whole and never changed in place, so a worker looping over the old array is
    /// undisturbed by an add or remove.
    /// </summary>
    private volatile IVideoAdsListener[] listeners = [];
    private bool testMode;
    private VideoAdOverlay? playing;

    private VideoAdService(EngineContext engine) => this.engine = engine;

    /// <summary>The SDK of the engine running on this thread.</summary>
    public static VideoAdService Current => EngineContext.Current.Service<VideoAdService>();

    static VideoAdService IEngineService<VideoAdService>.Create(EngineContext engine) => new(engine);

    public bool IsInitialized { get; private set; }

    public void Initialize(string gameId, bool test)
    {
        if (IsInitialized) return;
        // Set before the outcome is known, so a failed start also counts and a second call does
        // nothing.
        IsInitialized = true;
        testMode = test;
        // A null identifier is matched as an empty string and so fails the form check instead of
        // throwing.
        string? failure = GameIdForm().IsMatch(gameId ?? "")
            ? AdService.Unreachable()
            : "the game identifier is not seven digits";
        engine.MainThread.RunOnWorker(() =>
        {
            if (failure is not null)
            {
                Tell(l => l.OnVideoAdsDidError($"Video ads could not start: {failure}."));
                return;
            }
            foreach (var placement in Placements) MakeReady(placement);
        });
    }

    public void AddListener(IVideoAdsListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!listeners.Contains(listener)) listeners = [.. listeners, listener];
    }

    public void RemoveListener(IVideoAdsListener listener) => listeners = [.. listeners.Where(l => l != listener)];

    public bool IsReady(string placementId)
    {
        int index = Array.IndexOf(Placements, placementId);
        return index >= 0 && Volatile.Read(ref ready[index]);
    }

    public void Show(string placementId)
    {
        // A request during playback is dropped without telling the listeners.
        if (playing is not null) return;
        if (!IsReady(placementId))
        {
            engine.MainThread.RunOnWorker(() => Tell(l => l.OnVideoAdsDidError($"The placement \"{placementId}\" has no video ready.")));
            return;
        }
        if (engine.Resources.Load<Func<VideoAdOverlay>>(VideoAdOverlay.ResourceName) is not { } build)
        {
            engine.Log.Error($"The video screen \"{VideoAdOverlay.ResourceName}\" is not among the resources; the video cannot play.");
            return;
        }
        // IsReady has already ruled out unknown names, so the index cannot be -1 here. A missing
        // screen returns earlier and leaves the placement ready.
        Volatile.Write(ref ready[Array.IndexOf(Placements, placementId)], false);
        playing = build();
        playing.Play(placementId, this, testMode);
        engine.MainThread.RunOnWorker(() => Tell(l => l.OnVideoAdsDidStart(placementId)));
    }

    /// <summary>The video screen went away; a fresh video for the placement is ready at once.</summary>
    internal void Ended(string placementId, ShowResult result)
    {
        playing = null;
        engine.MainThread.RunOnWorker(() =>
        {
            // Finish is told before the flag is set, so listeners hear the result before the next
            // ready call.
            Tell(l => l.OnVideoAdsDidFinish(placementId, result));
            MakeReady(placementId);
        });
    }

    private void MakeReady(string placementId)
    {
        Volatile.Write(ref ready[Array.IndexOf(Placements, placementId)], true);
        Tell(l => l.OnVideoAdsReady(placementId));
    }

    private void Tell(Action<IVideoAdsListener> call)
    {
        foreach (var listener in listeners) call(listener);
    }

    /// <summary>
    /// \z, unlike $, also rejects a trailing newline: "1234567" passes, "1234567\n" does not.
    /// </summary>
    [GeneratedRegex(@"^[0-9]{7}\z")]
    private static partial Regex GameIdForm();
}
