using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Levels;

/// <summary>The HUD's restart button beside the distance, and the "New record" line under it, hidden until the record falls.</summary>
internal static class DailyHud
{
    public const string RestartButtonName = "InstantRestartButton", BannerName = "NewRecordText";

    public sealed record Parts(Button Restart, GameObject Banner, GapBadge Gap);

    /// <summary>The gap to the ghost left of the distance: which way above, the metres below.</summary>
    public sealed record GapBadge(GameObject Badge, Text Caption, Text Metres);

    /// <summary>The pale blue of the ghost, for the metres while it leads.</summary>
    public static readonly Color GhostBlue = new(0.55f, 0.8f, 1f);

    public static Parts Build(UiBuilder ui, Transform hud)
    {
        // The distance badge is 320 wide at the top centre; the button sits just right of it.
        var restart = ui.Button(hud, RestartButtonName, "", UiPlace.At(UiPlace.Top, new Vector2(160 + ui.Style.Spacing + 52, -LevelHud.BandMargin), new Vector2(104, LevelHud.BandHeight)), UiIcon.Restart);
        var banner = ui.Label(hud, BannerName, LanguageManager.GetString(DailyTexts.NewRecord), UiPlace.At(UiPlace.Top, new Vector2(0, -(LevelHud.BandMargin + LevelHud.BandHeight + 16)), new Vector2(900, 80)), TextRole.Title, TextAlignment.MiddleCenter);
        banner.Color = ui.Style.Accent;
        banner.Bold = true;
        return new Parts(restart, banner.GameObject, Gap(ui, hud));
    }

    private static GapBadge Gap(UiBuilder ui, Transform hud)
    {
        const float width = 240f;
        var badge = ui.Panel(hud, "GhostGapBadge", UiPlace.At(UiPlace.Top, new Vector2(-(160 + ui.Style.Spacing + width / 2), -LevelHud.BandMargin), new Vector2(width, LevelHud.BandHeight)));
        var caption = ui.Label(badge, "GhostGapCaption", "", UiPlace.At(UiPlace.Top, new Vector2(0, -4), new Vector2(width - 24, 26)), TextRole.Small, TextAlignment.MiddleCenter);
        caption.MinFontSize = 15f;
        caption.Wrap = false;
        var metres = ui.Label(badge, "GhostGapText", "0", UiPlace.At(UiPlace.Bottom, new Vector2(-60, 2), new Vector2(160, 44)), TextRole.Body, TextAlignment.MiddleRight);
        metres.Bold = true;
        ui.Label(badge, "GhostGapUnit", LanguageManager.GetString(LevelTexts.Metres), UiPlace.At(UiPlace.Bottom, new Vector2(50, 2), new Vector2(48, 44)), TextRole.Small, TextAlignment.MiddleLeft);
        badge.GameObject.SetActive(false);
        return new GapBadge(badge.GameObject, caption, metres);
    }
}
