using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.I18n;

namespace Cloudrail.Content.Levels;

/// <summary>The HUD's restart button beside the distance, and the "New record" line under it, hidden until the record falls.</summary>
public static class DailyHud
{
    public const string RestartButtonName = "InstantRestartButton", BannerName = "NewRecordText";

    public sealed record Parts(Button Restart, GameObject Banner);

    public static Parts Build(UiBuilder ui, Transform hud)
    {
        // The distance badge is 320 wide at the top centre; the button sits just right of it.
        var restart = ui.Button(hud, RestartButtonName, "", UiPlace.At(UiPlace.Top, new Vector2(160 + ui.Style.Spacing + 52, -LevelHud.BandMargin), new Vector2(104, LevelHud.BandHeight)), UiIcon.Restart);
        var banner = ui.Label(hud, BannerName, LanguageManager.GetString(DailyTexts.NewRecord), UiPlace.At(UiPlace.Top, new Vector2(0, -(LevelHud.BandMargin + LevelHud.BandHeight + 16)), new Vector2(900, 80)), TextRole.Title, TextAlignment.MiddleCenter);
        banner.Color = ui.Style.Accent;
        banner.Bold = true;
        return new Parts(restart, banner.GameObject);
    }
}
