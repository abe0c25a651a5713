using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>
/// The end-of-run dialog: the run's distance, the best distance, and restart and main-menu
/// buttons. It rests above the screen and shows when the generator moves it to the middle of its parent.
/// </summary>
internal static class RunDialog
{
    /// <summary>Where the dialog waits, relative to the middle of the screen, reference pixels.</summary>
    public static readonly Vector3 RestingPosition = new(0, 1400, 0);

    /// <summary>Draw order of the dialog's canvas: above the phone's driving buttons.</summary>
    public const int SortOrder = 20;

    public sealed record Parts(Canvas Canvas, Button Restart, Button MainMenu);

    public static Parts Build(UiBuilder ui)
    {
        var canvas = Canvas.Create("RunDialog", SortOrder);
        canvas.MatchWidthOrHeight = 1f;
        // Space is the hand brake: no key may press the restart button behind the driver's back
        // (the keys reach the dialog only while it is open).
        canvas.FocusNavigation = false;
        var middle = UiBuilder.Group(canvas.Transform, "DialogArea", UiPlace.At(UiPlace.Centre, Vector2.Zero, Vector2.Zero));
        // Solid: the falling car would show through the run's numbers.
        var dialog = ui.PanelColumn(middle, LevelGenerator.DialogBoxName, UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(680, 0)), color: ui.Style.Panel with { A = 1f }).RectTransform;
        dialog.LocalPosition = RestingPosition;
        ui.Label(dialog, "DialogTitle", LanguageManager.GetString(TextTranslations.missionFailed), UiPlace.Sized(0, 80), TextRole.Title, TextAlignment.MiddleCenter);
        Row(ui, dialog, "Distance", LevelTexts.Distance, LevelGenerator.DistanceValueName);
        Row(ui, dialog, "Best", LevelTexts.Best, LevelGenerator.BestValueName);
        var buttons = ui.Row(dialog, "DialogButtons", UiPlace.Sized(0, ui.Style.ButtonHeight));
        buttons.FillBreadth = true;
        var restart = ui.Button(buttons.Transform, "RestartRunButton", LanguageManager.GetString(LevelTexts.Restart), UiPlace.Sized(308, ui.Style.ButtonHeight), UiIcon.Restart);
        var mainMenu = ui.Button(buttons.Transform, "MainMenuRunButton", LanguageManager.GetString(ScreenTexts.MainMenu), UiPlace.Sized(308, ui.Style.ButtonHeight), UiIcon.Home);
        // One line each: "Главное меню" would break in two beside the icon.
        foreach (var button in (Button[])[restart, mainMenu]) button.GetComponentInChildren<Text>()!.Wrap = false;
        return new Parts(canvas, restart, mainMenu);
    }

    private static void Row(UiBuilder ui, Transform dialog, string name, IReadOnlyDictionary<string, string> caption, string valueName)
    {
        var row = UiBuilder.Group(dialog, name + "Row", UiPlace.Sized(0, 72));
        ui.Label(row, name + "Caption", LanguageManager.GetString(caption), UiPlace.Fill(new Padding(0, 300, 0, 0))).Color = ui.Style.TextSecondary;
        var value = ui.Label(row, valueName, "0", UiPlace.Fill(new Padding(300, 52, 0, 0)), TextRole.Title, TextAlignment.MiddleRight);
        value.FontSize = 52f;
        ui.Label(row, name + "Unit", LanguageManager.GetString(LevelTexts.Metres), UiPlace.At(UiPlace.Right, new Vector2(0, -6), new Vector2(44, 44)), alignment: TextAlignment.MiddleLeft).Color = ui.Style.TextSecondary;
    }
}
