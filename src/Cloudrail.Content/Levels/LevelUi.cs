using Cloudrail.Content.Players;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Settings;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>Everything a level scene shows over the road: the HUD with its notice and help, the menu and the end-of-run dialog.</summary>
internal static class LevelUi
{
    private static readonly UiBuilder Ui = new();

    public sealed record Parts(SceneUi Scene, RunDialog.Parts Dialog, HudVisibility Readouts, Button BackOnRoad);

    public static Parts Build(string title)
    {
        var hud = LevelHud.Build(Ui);
        var help = LevelHelp.Build(Ui, hud.Canvas.Transform, LevelHud.BelowMobileStrip(Ui.Style), debugKeys: Platform.DebugKeys);
        bool phone = Platform.IsMobilePlatform;
        TaskNotice.Build(Ui, hud.Canvas.Transform, phone ? null : help, phone ? hud.MobileMenu : null);
        new GameObject("HelpMemory").AddComponent<HelpMemory>().Panel = help;
        var menu = LevelPanels.MenuPanel(Ui, title);
        var dialog = RunDialog.Build(Ui);
        var pages = new GameObject("MenuButtons").AddComponent<MenuMainButtons>();
        menu.MainMenu.OnClick.AddListener(pages.BackButton);
        dialog.MainMenu.OnClick.AddListener(pages.BackButton);
        // The menu panel pauses the game while it shows.
        new GameObject("LevelPause").AddComponent<LevelPause>().MenuPanel = menu.Panel;
        var buttons = new MenuButtons(menu.Resume, menu.Restart, menu.Next, menu.Reset, hud.OpenMenu, hud.OpenHelp);
        // The menu's restart follows the instant restart's rule, so it is no coin tap either.
        var scene = new SceneUi(hud.TimeScale, menu.Panel, help, hud.MobileMenu, buttons) { Restart = RestartRun };
        return new Parts(scene, dialog, hud.Readouts, hud.BackOnRoad);
    }

    private static void RestartRun() => EngineObject.FindFirstObjectByType<InstantRestart>()?.Restart();
}
