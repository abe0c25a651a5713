using System.Numerics;
using Cloudrail.Content.Players;
using Cloudrail.Content.Screens;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Settings;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>The level's menu panel (Escape), in the player's language.</summary>
internal static class LevelPanels
{
    /// <summary>Draw order of the menu's canvas: above the HUD and the phone's driving buttons.</summary>
    public const int MenuSortOrder = 20;

    public sealed record Menu(GameObject Panel, Button Resume, Button Restart, Button Next, Button Reset, Button MainMenu);

    /// <summary>The menu on a canvas of its own over the HUD, so it takes the keyboard and gamepad focus while it is open.</summary>
    public static Menu MenuPanel(UiBuilder ui, string title)
    {
        var canvas = Canvas.Create("MenuPanel", MenuSortOrder);
        canvas.MatchWidthOrHeight = 1f;
        UiBuilder.Image(canvas.Transform, "MenuShade", UiPlace.Fill(), null, new Color(0f, 0f, 0f, 0.35f));
        // Solid: over an ended run the dialog's words would show through it.
        var box = ui.PanelColumn(canvas.Transform, "MenuBox", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(620, 0)), color: ui.Style.Panel with { A = 1f }).RectTransform;
        ui.Label(box, "MenuTitle", title, UiPlace.Sized(0, 80), TextRole.Title, TextAlignment.MiddleCenter);
        var resume = MenuButton(ui, box, "ResumeButton", LevelTexts.Resume, UiIcon.Play);
        var restart = MenuButton(ui, box, "RestartButton", LevelTexts.Restart, UiIcon.Restart);
        var next = MenuButton(ui, box, "NextCarButton", LevelTexts.NextCar, UiIcon.Flag);
        var reset = MenuButton(ui, box, "ResetCarButton", LevelTexts.NewCarHere, UiIcon.Gear);
        var settings = MenuButton(ui, box, "SettingsButton", SettingsTexts.Title, UiIcon.Gear);
        settings.OnClick.AddListener(SettingsScreen.Overlay(box.GameObject, settings).Open);
        var mainMenu = MenuButton(ui, box, "MainMenuButton", ScreenTexts.MainMenu, UiIcon.Home);
        return new Menu(canvas.GameObject, resume, restart, next, reset, mainMenu);
    }

    private static Button MenuButton(UiBuilder ui, Transform box, string name, IReadOnlyDictionary<string, string> caption, UiIcon icon) =>
        ui.Button(box, name, LanguageManager.GetString(caption), UiPlace.Sized(0, ui.Style.ButtonHeight), icon);
}
