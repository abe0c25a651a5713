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

/// <summary>The level's menu panel (Escape) and help panel (F1), in the player's language.</summary>
public static class LevelPanels
{
    private const float HelpRowHeight = 30f;

    /// <summary>The keys (or button captions) column of the help, reference pixels.</summary>
    private const float HelpKeysWidth = 190f;

    /// <summary>Draw order of the menu's canvas: above the HUD and the phone's driving buttons.</summary>
    public const int MenuSortOrder = 20;

    public sealed record Menu(GameObject Panel, Button Resume, Button Restart, Button Next, Button Reset, Button MainMenu);

    /// <summary>What a phone's help lists after the on-screen buttons: the menu strip and the screen itself.</summary>
    public static readonly (string Keys, string Action)[] MobileExtras = [("MENU / HELP", "Menu / this help"), ("Drag", "Turn the camera")];

    /// <summary>
    /// The help: on a desktop a narrow see-through column of keys at the right edge, clear of the car;
    /// on a phone the on-screen buttons, under the menu strip and above the steering buttons.
    /// </summary>
    public static GameObject Help(UiBuilder ui, Transform canvas, float phoneTop)
    {
        bool phone = Platform.IsMobilePlatform;
        var place = phone
            ? UiPlace.At(UiPlace.TopLeft, new Vector2(32, -phoneTop), new Vector2(540, 0))
            : UiPlace.At(UiPlace.Right, new Vector2(-32, 0), new Vector2(540, 0));
        var panel = ui.PanelColumn(canvas, "HelpPanel", place, spacing: 0f, ui.Style.Panel with { A = 0.7f }).RectTransform;
        var title = ui.Label(panel, "HelpTitle", LanguageManager.GetString(phone ? LevelTexts.Buttons : LevelTexts.Keys), UiPlace.Sized(0, 44), TextRole.Body);
        title.Bold = true;
        int i = 0;
        foreach (var (keys, action) in phone ? OnScreenControls.Legend.Concat(MobileExtras) : HelpLines.Desktop)
            HelpRow(ui, panel, i++, LevelTexts.Translated(keys), LevelTexts.Translated(action));
        return panel.GameObject;
    }

    private static void HelpRow(UiBuilder ui, Transform panel, int index, string keys, string action)
    {
        var row = UiBuilder.Group(panel, $"HelpRow{index}", UiPlace.Sized(0, HelpRowHeight));
        ui.Label(row, $"HelpKeys{index}", keys, UiPlace.At(UiPlace.Left, Vector2.Zero, new Vector2(HelpKeysWidth, HelpRowHeight)), TextRole.Small).Color = ui.Style.Accent;
        ui.Label(row, $"HelpAction{index}", action, UiPlace.Fill(new Padding(HelpKeysWidth + 8, 0, 0, 0)), TextRole.Small).Color = ui.Style.Text;
    }

    /// <summary>The menu on a canvas of its own over the HUD, so it takes the keyboard and gamepad focus while it is open.</summary>
    public static Menu MenuPanel(UiBuilder ui, string title)
    {
        var canvas = Canvas.Create("MenuPanel", MenuSortOrder);
        canvas.MatchWidthOrHeight = 1f;
        UiBuilder.Image(canvas.Transform, "MenuShade", UiPlace.Fill(), null, new Color(0f, 0f, 0f, 0.35f));
        var box = ui.PanelColumn(canvas.Transform, "MenuBox", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(620, 0))).RectTransform;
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
