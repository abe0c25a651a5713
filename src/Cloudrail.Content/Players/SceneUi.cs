using Cloudrail.Engine;
using Cloudrail.Game.Control;

namespace Cloudrail.Content.Players;

/// <summary>The parts of the proving ground's UI that the controller and the menu are given.</summary>
internal sealed record SceneUi(Text TimeScale, GameObject MenuPanel, GameObject HelpPanel, GameObject MobileMenu, MenuButtons Buttons)
{
    /// <summary>What the menu's restart does; the scene loads again unless told otherwise.</summary>
    public Action Restart { get; init; } = static () => SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);

    /// <summary>Points the menu's buttons at the controller's commands.</summary>
    public void WireMobileMenu(GameController controller)
    {
        var menu = MenuPanel;
        var help = HelpPanel;
        Buttons.Resume.OnClick.AddListener(() => menu.SetActive(false));
        // Closed first: a restart near the start keeps the scene and only puts the car back.
        Buttons.Restart.OnClick.AddListener(() => menu.SetActive(false));
        Buttons.Restart.OnClick.AddListener(Restart);
        Buttons.NextCar.OnClick.AddListener(controller.SetNextCar);
        Buttons.ResetCar.OnClick.AddListener(controller.TryResetCar);
        // Any car, bought or not, and a fresh one anywhere: only where the debug keys work.
        Buttons.NextCar.GameObject.SetActive(controller.DebugKeysOn);
        Buttons.ResetCar.GameObject.SetActive(controller.DebugKeysOn);
        Buttons.OpenMenu.OnClick.AddListener(() => menu.SetActive(!menu.ActiveSelf));
        Buttons.OpenHelp.OnClick.AddListener(() => help.SetActive(!help.ActiveSelf));
    }
}

/// <summary>The buttons of the menu panel and of the phone's menu strip.</summary>
internal sealed record MenuButtons(Button Resume, Button Restart, Button NextCar, Button ResetCar, Button OpenMenu, Button OpenHelp);
