using Cloudrail.Content.ProvingGround;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;

namespace Cloudrail.Content.Levels;

/// <summary>Everything a level scene shows over the road: the HUD with its notice and help, the menu and the end-of-run dialog.</summary>
public static class LevelUi
{
    private static readonly UiBuilder Ui = new();

    public sealed record Parts(SceneUi Scene, Button RestartRun);

    public static Parts Build(string title)
    {
        var hud = LevelHud.Build(Ui);
        TaskNotice.Build(Ui, hud.Canvas.Transform);
        var help = LevelPanels.Help(Ui, hud.Canvas.Transform);
        var menu = LevelPanels.MenuPanel(Ui, title);
        var restartRun = RunDialog.Build(Ui);
        var buttons = new MenuButtons(menu.Resume, menu.Restart, menu.Next, menu.Reset, hud.OpenMenu, hud.OpenHelp);
        return new Parts(new SceneUi(hud.TimeScale, menu.Panel, help, hud.MobileMenu, buttons), restartRun);
    }
}
