using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The "Loader" scene's component: it requests the interstitial, whose handlers open the level.
/// When no answer has opened the level within <see cref="TimeOutSeconds"/>, it opens it itself,
/// so a silent ad service never strands the player; the time an ad is on screen does not count.
/// </summary>
public sealed class SceneLoader : Behaviour
{
    /// <summary>Seconds of real time to wait for the ad before opening the level anyway, above 0.</summary>
    public float TimeOutSeconds = 10f;

    private float waited;
    private bool gaveUp;

    protected override void Start() => AdMobManager.RequestInterstitial();

    protected override void Update()
    {
        // The player is watching (or closing) the ad: the level opens when it closes.
        if (gaveUp || AdMobManager.interstitial?.IsShowing == true) return;
        waited += Time.UnscaledDeltaTime;
        if (waited < TimeOutSeconds) return;
        gaveUp = true;
        Log.Info($"No ad closed or failed within {TimeOutSeconds:0.#} s; opening the level.");
        LevelManager.LoadLevel();
    }
}
