using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ui;

/// <summary>
/// The garage's answers that the cards do not give: a car the coins do not cover says how many
/// are missing, and a purchase counts the coins down while the card's lock springs open and fades.
/// </summary>
public sealed class GarageFeedback : Behaviour
{
    /// <summary>Seconds the missing coins stay on screen.</summary>
    public const float NoticeSeconds = 2.5f;

    /// <summary>Seconds the balance takes to count down to what is left.</summary>
    public const float CountSeconds = 0.8f;

    /// <summary>Seconds the opened lock takes to rise and fade.</summary>
    public const float OpenSeconds = 0.7f;

    /// <summary>The card's child the purchase shows: an open lock, hidden until then.</summary>
    public const string OpenedLockName = "LockOpened";

    /// <summary>The box over the cards' foot that tells the coins missing, hidden until then.</summary>
    public GameObject? noticeBox;

    /// <summary>The box's line.</summary>
    public Text? notice;

    /// <summary>That line's text, {0} the coins missing.</summary>
    public string missingText = "{0}";

    private float noticeLeft, countClock = -1f, openClock = -1f;
    private int countFrom, countTo;
    private Image? opened;

    /// <summary>Tells the coins a tapped car still needs.</summary>
    public void Missing(int coinsShort)
    {
        if (notice is null || noticeBox is null) return;
        notice.Value = missingText.Replace("{0}", NumberTexts.Of(coinsShort), StringComparison.Ordinal);
        noticeBox.SetActive(true);
        noticeLeft = NoticeSeconds;
    }

    /// <summary>The moment of a purchase on <paramref name="card"/>: the balance from before to after, the lock opening.</summary>
    public void Bought(GameObject card, int before, int after)
    {
        noticeBox?.SetActive(false);
        (countFrom, countTo, countClock) = (before, after, 0f);
        opened = SceneObjects.ChildImage(card, OpenedLockName);
        if (opened is null) return;
        opened.GameObject.SetActive(true);
        openClock = 0f;
        Open(0f);
    }

    protected override void Update()
    {
        float step = Time.UnscaledDeltaTime;
        if (noticeLeft > 0f && (noticeLeft -= step) <= 0f) noticeBox?.SetActive(false);
        if (countClock >= 0f) Count(step);
        if (openClock >= 0f) Open(step);
    }

    // The balance is already stored; the label only takes its time to get there.
    private void Count(float step)
    {
        countClock += step;
        float t = Math.Min(countClock / CountSeconds, 1f);
        if (GameObject.Find(CoinsManager.CoinTextName)?.GetComponent<Text>() is { } label)
            label.Value = NumberTexts.Of((int)MathF.Round(float.Lerp(countFrom, countTo, 1f - (1f - t) * (1f - t))));
        if (t < 1f) return;
        countClock = -1f;
        CoinsManager.UpdateUiCoins();
    }

    private void Open(float step)
    {
        if (opened is null || !opened.GameObject.Exists()) return;
        openClock += step;
        float t = Math.Min(openClock / OpenSeconds, 1f);
        opened.Transform.LocalScale = new Vector3(1f + 0.5f * t);
        opened.Color = opened.Color with { A = 1f - t * t };
        if (t < 1f) return;
        openClock = -1f;
        opened.GameObject.SetActive(false);
    }
}
