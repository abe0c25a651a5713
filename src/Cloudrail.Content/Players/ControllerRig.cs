using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Players;

/// <summary>The game controller and its menu over a scene's panels: the levels and the proving ground drive with the same one.</summary>
internal static class ControllerRig
{
    /// <param name="debugKeys">The debug keys and the menu's car buttons work here without --debug.</param>
    public static void Build(Transform start, SceneUi ui, bool debugKeys)
    {
        var controllerObject = new GameObject("GameController");
        var controller = controllerObject.AddComponent<GameController>();
        controller.DebugKeys = debugKeys;
        controller.StartPosition = start;
        controller.TimeScaleText = ui.TimeScale;
        controller.MobileMenu = ui.MobileMenu;
        ui.WireMobileMenu(controller);
        var menu = controllerObject.AddComponent<Menu>();
        menu.CanHideMainMenu = true;
        menu.MainParent = ui.MenuPanel;
        menu.HelpUIParent = ui.HelpPanel;
    }
}
