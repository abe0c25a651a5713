using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.I18n;

namespace Cloudrail.Content.Screens;

/// <summary>The level select's screen for every star: over the cards, dimming them, a row of stars, the title, a line and a button.</summary>
internal static class AllStarsScreen
{
    public const string Name = "AllStars", CloseName = "AllStarsButton";

    /// <summary>Above the level select's canvas.</summary>
    private const int SortOrder = 5;

    public static AllStarsPanel Build(UiBuilder ui)
    {
        var canvas = Canvas.Create(Name, SortOrder);
        var panel = canvas.GameObject.AddComponent<AllStarsPanel>();
        // The dimmed backdrop takes the clicks meant for the cards under it.
        UiBuilder.Image(canvas.Transform, "AllStarsShade", UiPlace.Fill(), null, new Color(0f, 0f, 0f, 0.6f));
        var column = ui.PanelColumn(canvas.Transform, "AllStarsPanel", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(1000, 0)), color: ui.Style.Panel with { A = 0.98f }).RectTransform;
        var stars = ui.Row(column, "AllStarsStars", UiPlace.Sized(0, 120), spacing: 12f);
        stars.ChildAlignment = TextAlignment.MiddleCenter;
        for (int i = 0; i < Course.MostStars; i++) UiBuilder.Image(stars.Transform, "Star", UiPlace.Sized(112, 112), ScreenSprites.StarEarned, Color.White).RaycastTarget = false;
        panel.title = ui.Label(column, "AllStarsTitle", "", UiPlace.Sized(0, 88), TextRole.Title, TextAlignment.MiddleCenter);
        panel.title.Color = ui.Style.Accent;
        var line = ui.Label(column, "AllStarsLine", LanguageManager.GetString(CampaignTexts.AllStarsLine), UiPlace.Sized(0, 110), TextRole.Body, TextAlignment.MiddleCenter);
        line.MinFontSize = 22f;
        var buttons = ui.Row(column, "AllStarsButtons", UiPlace.Sized(0, ui.Style.ButtonHeight));
        buttons.ChildAlignment = TextAlignment.MiddleCenter;
        panel.close = ui.Button(buttons.Transform, CloseName, LanguageManager.GetString(CampaignTexts.Continue), UiPlace.Sized(400, ui.Style.ButtonHeight));
        panel.close.OnClick.AddListener(panel.Close);
        return panel;
    }
}
