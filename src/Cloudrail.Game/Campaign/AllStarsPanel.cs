using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Campaign;

/// <summary>
/// The level select's screen for a player who holds every star of the campaign: it shows over the
/// cards as the screen opens, with the focus on its button, and the button puts it away.
/// </summary>
public sealed class AllStarsPanel : Behaviour
{
    /// <summary>The panel's title; it gets the number of stars.</summary>
    public Text? title;

    /// <summary>The button that puts the panel away.</summary>
    public Button? close;

    /// <summary>The level select's canvas under the panel: its cards take no keys while the panel shows.</summary>
    public Canvas? behind;

    private Selectable? cardFocus;

    /// <summary>Stars the campaign has in all.</summary>
    public static int AllStars => Math.Max(LevelManager.GetLevelCount(CourseProgress.Group), 0) * Course.MostStars;

    /// <summary>Stars the store holds for the campaign's levels.</summary>
    public static int Earned()
    {
        int stars = 0;
        for (int level = 0; level < LevelManager.GetLevelCount(CourseProgress.Group); level++)
            stars += Math.Clamp(LevelManager.GetLevelProgress(CourseProgress.Group, level), 0, Course.MostStars);
        return stars;
    }

    protected override void Start()
    {
        bool all = AllStars > 0 && Earned() == AllStars;
        GameObject.SetActive(all);
        if (!all) return;
        // The card that had the focus gets it back when the panel goes.
        cardFocus = EventSystem.Current.Focused;
        if (behind.Exists()) behind.FocusNavigation = false;
        if (title is not null) title.Value = LanguageManager.GetString(CampaignTexts.AllStarsTitle, AllStars);
        if (close.Exists()) EventSystem.Current.SetFocus(close);
    }

    /// <summary>Bound to the panel's button.</summary>
    public void Close()
    {
        GameObject.SetActive(false);
        if (behind.Exists()) behind.FocusNavigation = true;
        if (cardFocus.Exists()) EventSystem.Current.SetFocus(cardFocus);
    }
}
