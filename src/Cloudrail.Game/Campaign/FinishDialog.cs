using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Game.Campaign;

/// <summary>
/// The dialog a course's finish opens: the time against the par time and the best, the coins
/// against the target, the stars earned and what the next star needs, and buttons to the next
/// level, to drive it again and to the level select. It takes the keyboard and gamepad focus as it opens.
/// </summary>
public sealed class FinishDialog : Behaviour
{
    /// <summary>The dialog's canvas, hidden until the finish (this component sits on it).</summary>
    public Canvas? canvas;

    public Text? title, time, best, par, coins, nextStar;

    /// <summary>Shown beside the time when the finish is the level's fastest.</summary>
    public GameObject? newBest;

    /// <summary>The three stars, in order.</summary>
    public Image[] stars = [];

    /// <summary>The pictures of an earned and an unearned star.</summary>
    public Sprite? earnedStar, darkStar;

    /// <summary>The next-level button; the last level has none.</summary>
    public Button? next;

    /// <summary>The button that takes the focus when there is no next level.</summary>
    public Button? again;

    private Course? course;
    private bool focused;

    [NotCopied] private readonly HeldSubmitGuard guard = new();

    /// <summary>Every frame while it shows: the keys reach the buttons, the first one focused, once no submit key is held from the drive.</summary>
    protected override void Update() => TakeKeys();

    /// <summary>Fills the dialog with a finish of a course and shows it.</summary>
    public void Show(Course finished, CourseProgress.Outcome outcome)
    {
        course = finished;
        Fill(finished, outcome);
        next?.GameObject.SetActive(CourseBook.Current.Find(finished.Level + 1) is not null);
        if (!canvas.Exists()) return;
        canvas.GameObject.SetActive(true);
        TakeKeys();
    }

    private void TakeKeys()
    {
        if (!canvas.Exists() || course is null) return;
        canvas.FocusNavigation = guard.Allows(open: true);
        if (focused || !canvas.FocusNavigation) return;
        focused = true;
        if ((next.Exists() && next.GameObject.ActiveSelf ? next : again) is { } first) EventSystem.Current.SetFocus(first);
    }

    /// <summary>Bound to the next-level button: the next course, through "Loader".</summary>
    public void NextLevel()
    {
        if (course is not null) CourseRun.Open(course.Level + 1);
    }

    /// <summary>Bound to the again button: the same course from its start.</summary>
    public void Again() => LevelManager.LoadLevel();

    /// <summary>Bound to the menu button: the level select.</summary>
    public void Levels() => SceneManager.LoadScene(SceneNames.MenuLevels);

    private void Fill(Course finished, CourseProgress.Outcome outcome)
    {
        Set(title, LanguageManager.GetString(CampaignTexts.LevelComplete, finished.Number));
        Set(time, CourseTime.Format(outcome.Seconds));
        Set(best, CourseTime.Format(outcome.IsBest ? outcome.Seconds : outcome.BestBefore!.Value));
        newBest?.SetActive(outcome.IsBest);
        Set(par, CourseTime.Format(finished.ParSeconds));
        Set(coins, $"{NumberTexts.Of(outcome.Coins)} / {NumberTexts.Of(finished.CoinTarget)}");
        Set(nextStar, outcome.Stars switch
        {
            1 => LanguageManager.GetString(CampaignTexts.NextStarPar),
            2 => LanguageManager.GetString(CampaignTexts.NextStarCoins, finished.CoinTarget),
            _ => LanguageManager.GetString(CampaignTexts.AllThreeStars),
        });
        for (int i = 0; i < stars.Length; i++) stars[i].Sprite = i < outcome.Stars ? earnedStar : darkStar;
    }

    private static void Set(Text? label, string value)
    {
        if (label is not null) label.Value = value;
    }
}
