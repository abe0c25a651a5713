using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Ads;

/// <summary>
/// The full-screen video of a video ad: a car drives across the sky while a bar fills and a
/// countdown runs. Its close button holds the focus, so a click, Enter or the gamepad's A end
/// it early (skipped), as do Escape and the gamepad's B through <see cref="Cancel"/>; reaching
/// the end finishes it.
/// </summary>
public sealed class VideoAdOverlay : Behaviour
{
    /// <summary>Name of the resource that builds a video screen in the scene, a <c>Func&lt;VideoAdOverlay&gt;</c>.</summary>
    public const string ResourceName = "VideoAdScreen";


    /// <summary>Length of the video in seconds of real time, 1..60.</summary>
    public float DurationSeconds = 4f;

    /// <summary>Bob of the car while it drives, in reference pixels.</summary>
    public float BobHeight = 14f;

    /// <summary>The car that drives from the left edge of <see cref="Road"/> to its right edge, at the height it was placed.</summary>
    public RectTransform? Car;

    /// <summary>The span the car drives over.</summary>
    public RectTransform? Road;

    /// <summary>The bar that grows from nothing to the full width of its parent.</summary>
    public RectTransform? ProgressBar;

    public Text? Countdown;
    public Button? CloseButton;

    /// <summary>The screen's "go back", which ends the video early.</summary>
    public CancelTrigger? Cancel;

    /// <summary>Shown only in test mode.</summary>
    public GameObject? TestBadge;

    private VideoAdService? owner;
    private string placement = "";
    private float playedFor;
    private int shownSecond = -1;
    private float carHeight;
    private Selectable? asker;

    /// <summary>Seconds played so far.</summary>
    public float PlayedFor => playedFor;

    internal void Play(string placementId, VideoAdService service, bool testMode)
    {
        placement = placementId;
        owner = service;
        TestBadge?.SetActive(testMode);
        if (Car.Exists()) carHeight = Car.AnchoredPosition.Y;
        CloseButton?.OnClick.AddListener(Skip);
        Cancel?.OnCancel.AddListener(Skip);
        asker = EventSystem.Current.Focused;
        if (CloseButton.Exists()) EventSystem.Current.SetFocus(CloseButton);
        Animate();
    }

    protected override void Update()
    {
        if (owner is null) return;
        playedFor = MathF.Min(playedFor + Time.UnscaledDeltaTime, DurationSeconds);
        Animate();
        if (playedFor >= DurationSeconds) End(ShowResult.Finished);
    }

    protected override void OnDestroy() => owner?.Ended(placement, ShowResult.Skipped);

    private void Skip() => End(ShowResult.Skipped);

    private void End(ShowResult result)
    {
        if (owner is not { } ending) return;
        owner = null;
        Destroy(GameObject);
        // The button that started the video has the focus again, not the screen's first element.
        if (asker.Exists()) EventSystem.Current.SetFocus(asker);
        ending.Ended(placement, result);
    }

    private void Animate()
    {
        float t = playedFor / DurationSeconds;
        if (Car.Exists() && Road.Exists())
        {
            float width = Road.Size.X;
            Car.AnchoredPosition = new Vector2(-0.5f * width + t * width, carHeight + MathF.Abs(MathF.Sin(t * 9f * MathF.PI)) * BobHeight);
        }
        if (ProgressBar.Exists()) ProgressBar.AnchorMax = new Vector2(t, ProgressBar.AnchorMax.Y);
        int second = (int)MathF.Ceiling(DurationSeconds - playedFor);
        if (second == shownSecond || !Countdown.Exists()) return;
        shownSecond = second;
        Countdown.Value = NumberTexts.Of(Math.Clamp(second, 0, 60));
    }
}
