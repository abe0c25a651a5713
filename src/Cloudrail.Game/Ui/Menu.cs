using Cloudrail.Engine;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Shows and hides the level's menu panel (Escape) and help panel (F1). It never pauses the game
/// or touches the input actions.
/// </summary>
public sealed class Menu : Behaviour
{
    /// <summary>When true the menu panel starts hidden and Escape toggles it; when false the menu panel is never touched.</summary>
    public bool CanHideMainMenu;

    /// <summary>The menu panel.</summary>
    public GameObject? MainParent;

    /// <summary>The help panel; it starts hidden on mobile platforms.</summary>
    public GameObject? HelpUIParent;

    /// <summary>At creation hides the menu panel when it may be hidden, and the help panel on phones.</summary>
    protected override void Awake()
    {
        if (CanHideMainMenu) MainParent?.SetActive(false);
        if (Platform.IsMobilePlatform) HelpUIParent?.SetActive(false);
    }

    /// <summary>Toggles the panels on the frame their key goes down.</summary>
    protected override void Update()
    {
        var keyboard = Keyboard.Current;
        if (keyboard is null) return;
        if (keyboard.WasPressedThisFrame(Key.F1) && HelpUIParent.Exists()) Toggle(HelpUIParent);
        if (!CanHideMainMenu || !keyboard.WasPressedThisFrame(Key.Escape) || !MainParent.Exists()) return;
        // Over the menu the settings page takes Escape as "go back".
        if (SettingsOverlay.IsOpen) return;
        // With a single scene there is nowhere for the menu to lead, so it only ever closes.
        if (SceneManager.SceneCountInBuildSettings >= 2) Toggle(MainParent);
        else MainParent.SetActive(false);
    }

    private static void Toggle(GameObject panel) => panel.SetActive(!panel.ActiveSelf);
}
