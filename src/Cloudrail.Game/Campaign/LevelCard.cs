using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Campaign;

/// <summary>
/// A card of the level select as a button: an unlocked level opens its course through "Loader"
/// and shows its best time (and the newest of them takes the focus); a locked one does nothing, takes no focus and says what unlocks it.
/// </summary>
public sealed class LevelCard : Behaviour
{
    /// <summary>The level of group 0 this card shows.</summary>
    public int level;

    /// <summary>The best time, shown once the level has been finished.</summary>
    public Text? best;

    /// <summary>The locked card's line that names the level to finish first.</summary>
    public Text? unlockLine;

    /// <summary>A locked card's button stops taking presses and the focus; the newest unlocked level's card takes the focus, where the player goes on.</summary>
    protected override void Start()
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = IsUnlocked;
            if (IsUnlocked && !LevelManager.IsLevelUnlocked(CourseProgress.Group, level + 1)) EventSystem.Current.SetFocus(button);
        }
        var time = IsUnlocked ? CourseProgress.BestSeconds(level) : null;
        if (best is not null)
        {
            best.GameObject.SetActive(time is not null);
            if (time is { } seconds) best.Value = CourseTime.Format(seconds);
        }
        if (unlockLine is not null) unlockLine.Value = LanguageManager.GetString(CampaignTexts.FinishToUnlock, level);
    }

    /// <summary>Opens the level's course when it is unlocked.</summary>
    public void Open()
    {
        if (IsUnlocked) CourseRun.Open(level);
    }

    private bool IsUnlocked => LevelManager.IsLevelUnlocked(CourseProgress.Group, level);
}
