using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;

namespace Cloudrail.Content.Levels;

/// <summary>Everything a level scene shows over the road: the HUD with its notice, and the menu, help and end-of-run dialog above it.</summary>
public static class LevelUi
{
    /// <summary>Draw order of the panels' canvas: above the phone's driving buttons.</summary>
    public const int PanelsSortOrder = 20;

    public sealed record Parts(SceneUi Scene, Button RestartRun);

    public static Parts Build(string title)
    {
        var hud = LevelHud.Build();
        TaskNotice.Build(hud.Canvas.Transform);
        var panels = Canvas.Create("Panels", PanelsSortOrder);
        panels.MatchWidthOrHeight = 1f;
        var help = LevelPanels.Help(panels.Transform);
        var menu = LevelPanels.MenuPanel(panels.Transform, title);
        var restartRun = RunDialog.Build(panels.Transform);
        var buttons = new MenuButtons(menu.Resume, menu.Restart, menu.Next, menu.Reset, hud.OpenMenu, hud.OpenHelp);
        return new Parts(new SceneUi(hud.TimeScale, menu.Panel, help, hud.MobileMenu, buttons), restartRun);
    }
}
