using Cloudrail.Engine;
using Cloudrail.Game.I18n;

namespace Cloudrail.Game.Daily;

/// <summary>The main menu's card of the daily route: today's date and best distance, and pressing it opens the route.</summary>
public sealed class DailyCard : Behaviour
{
    /// <summary>Shows the day the card opens.</summary>
    public Text? dateLabel;

    /// <summary>Shows the day's best distance, or an invitation before the first run.</summary>
    public Text? bestLabel;

    /// <summary>Fills the labels in the stored language as the menu opens.</summary>
    protected override void Start()
    {
        var today = DailyRoute.Today;
        int best = DailyBest.Get(today);
        if (dateLabel is not null) dateLabel.Value = DailyRoute.Format(today);
        if (bestLabel is not null) bestLabel.Value = best > 0 ? LanguageManager.GetString(DailyTexts.BestToday, best) : LanguageManager.GetString(DailyTexts.NewEveryDay);
    }

    /// <summary>Bound to the card: today's route.</summary>
    public void Open() => DailyRoute.Open();
}
