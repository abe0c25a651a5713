/*
 * Builds the dialog's canvas and fills in the references a FinishDialog component works with,
 * leaving the texts that depend on the run empty. Build adds the component first, then lays out
 * one column through Stars, Row, NewBest and Buttons; the order in which it adds to the column
 * sets the order on screen. The buttons call methods of that same component, and the canvas is
 * switched off before the dialog is returned.
 */
using System.Globalization;
using System.Numerics;
using Cloudrail.Content.Screens;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The finish dialog on a canvas of its own, hidden until the finish: the title, three stars, the
/// time, the best, the par time and the coins, what the next star needs, and the next-level,
/// again and levels buttons in a row.
/// </summary>
internal static class FinishDialogUi
{
    public const string CanvasName = "FinishDialog", NextName = "NextLevelButton", AgainName = "AgainButton", LevelsName = "LevelsButton";

    /// <summary>The dialog sits this far below the middle, reference pixels, clear of a task notice the finish may bring (the held level keeps it up).</summary>
    private const float BelowNotice = 56f;

    /// <summary>
    /// A row's caption starts at the style's padding and may be 400 wide; its value spans 440 to
    /// 700, which leaves the right end of the time row for the new-best badge. Three buttons take
    /// 900 of the 1000, so gaps and padding share the last 100.
    /// </summary>
    private const float Width = 1000f, ButtonWidth = 300f, CaptionWidth = 400f, ValueLeft = 440f, ValueWidth = 260f;

    public static FinishDialog Build(UiBuilder ui)
    {
        var canvas = Canvas.Create(CanvasName, RunDialog.SortOrder);
        canvas.MatchWidthOrHeight = 1f;
        var dialog = canvas.GameObject.AddComponent<FinishDialog>();
        dialog.canvas = canvas;
        dialog.earnedStar = ScreenSprites.StarEarned;
        dialog.darkStar = ScreenSprites.StarDark;
        var panel = ui.PanelColumn(canvas.Transform, "FinishPanel", UiPlace.At(UiPlace.Centre, new Vector2(0, -BelowNotice), new Vector2(Width, 0)), color: ui.Style.Panel with { A = 0.96f }).RectTransform;
        dialog.title = ui.Label(panel, "FinishTitle", "", UiPlace.Sized(0, 80), TextRole.Title, TextAlignment.MiddleCenter);
        dialog.stars = Stars(ui, panel);
        dialog.time = Row(ui, panel, "Time", CampaignTexts.Time);
        // The time row must exist already: the badge becomes a child of the value's parent, the
        // row, and so sits beside the time instead of taking a line of its own.
        dialog.newBest = NewBest(ui, dialog.time.Transform.Parent!);
        dialog.best = Row(ui, panel, "Best", LevelTexts.Best);
        dialog.par = Row(ui, panel, "Par", CampaignTexts.ParTime);
        dialog.coins = Row(ui, panel, "Coins", CampaignTexts.Coins);
        dialog.nextStar = ui.Label(panel, "NextStarText", "", UiPlace.Sized(0, 64), TextRole.Body, TextAlignment.MiddleCenter);
        dialog.nextStar.Color = ui.Style.Accent;
        dialog.nextStar.MinFontSize = 22f;
        Buttons(ui, panel, dialog);
        canvas.GameObject.SetActive(false);
        return dialog;
    }

    /// <summary>
    /// Makes Course.MostStars images, dark to begin with, counted from 1 in their names but from 0
    /// in the array, so "Star 1" is at index 0. The dialog holds both sprites, dark and earned.
    /// </summary>
    private static Image[] Stars(UiBuilder ui, Transform panel)
    {
        var row = ui.Row(panel, "FinishStars", UiPlace.Sized(0, 104), spacing: 12f);
        row.ChildAlignment = TextAlignment.MiddleCenter;
        return [.. Enumerable.Range(1, Course.MostStars).Select(star =>
        {
            var image = UiBuilder.Image(row.Transform, "Star " + star.ToString(CultureInfo.InvariantCulture), UiPlace.Sized(96, 96), ScreenSprites.StarDark, Color.White);
            image.RaycastTarget = false;
            return image;
        })];
    }

    /// <summary>
    /// Returns the value label, empty for now, for the dialog to hold. The caption is translated
    /// once, here, and its label isn't handed back.
    /// </summary>
    private static Text Row(UiBuilder ui, Transform panel, string name, IReadOnlyDictionary<string, string> caption)
    {
        var row = UiBuilder.Group(panel, name + "Row", UiPlace.Sized(0, 60));
        var label = ui.Label(row, name + "Caption", LanguageManager.GetString(caption), UiPlace.At(UiPlace.Left, new Vector2(ui.Style.Padding, 0), new Vector2(CaptionWidth, 56)));
        label.Color = ui.Style.TextSecondary;
        label.MinFontSize = 22f;
        var value = ui.Label(row, name + "Value", "", UiPlace.At(UiPlace.Left, new Vector2(ValueLeft, 0), new Vector2(ValueWidth, 56)), TextRole.Title, TextAlignment.MiddleRight);
        value.FontSize = 44f;
        return value;
    }

    private static GameObject NewBest(UiBuilder ui, Transform timeRow)
    {
        var badge = ui.Label(timeRow, "NewBestText", LanguageManager.GetString(CampaignTexts.NewBest), UiPlace.At(UiPlace.Left, new Vector2(ValueLeft + ValueWidth + ui.Style.Spacing, 0), new Vector2(240, 56)), TextRole.Body, TextAlignment.MiddleLeft);
        badge.Color = ui.Style.Accent;
        badge.Bold = true;
        badge.MinFontSize = 18f;
        return badge.GameObject;
    }

    private static void Buttons(UiBuilder ui, Transform panel, FinishDialog dialog)
    {
        var row = ui.Row(panel, "FinishButtons", UiPlace.Sized(0, ui.Style.ButtonHeight));
        row.ChildAlignment = TextAlignment.MiddleCenter;
        dialog.next = Button(ui, row.Transform, NextName, CampaignTexts.NextLevel, dialog.NextLevel);
        dialog.again = Button(ui, row.Transform, AgainName, CampaignTexts.Again, dialog.Again);
        // Not stored on the dialog, unlike the other two, which the component can reach after the
        // build.
        Button(ui, row.Transform, LevelsName, ScreenTexts.Levels, dialog.Levels);
    }

    private static Button Button(UiBuilder ui, Transform row, string name, IReadOnlyDictionary<string, string> caption, Action press)
    {
        var button = ui.Button(row, name, LanguageManager.GetString(caption), UiPlace.Sized(ButtonWidth, ui.Style.ButtonHeight));
        // Reaches for the button's own label to set the smallest size its caption may take; a
        // button without a Text child would throw here.
        button.GetComponentInChildren<Text>()!.MinFontSize = 22f;
        button.OnClick.AddListener(press);
        return button;
    }
}
