using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Pauses a level while its menu panel shows: physics and game time stop and the player's actions
/// are switched off, while frames still draw; hiding the panel resumes. Losing the window's focus
/// shows the panel. A gamepad opens and closes it with Start, and B closes it.
/// </summary>
public sealed class LevelPause : Behaviour
{
    /// <summary>The level's menu panel.</summary>
    public GameObject? MenuPanel;

    private bool hadFocus = true;

    /// <summary>True holds the level still whatever the panel does: a course's finish, behind its dialog.</summary>
    public bool Held;

    /// <summary>Hides the menu panel; the game resumes in the same frame.</summary>
    public void Resume()
    {
        if (MenuPanel.Exists()) MenuPanel.SetActive(false);
        Apply();
    }

    /// <summary>Follows the panel, after showing it when the focus was just lost or the gamepad asked.</summary>
    protected override void Update()
    {
        if (!MenuPanel.Exists()) return;
        if (hadFocus && !Platform.HasFocus) MenuPanel.SetActive(true);
        hadFocus = Platform.HasFocus;
        // Over the menu the settings page takes B as "go back".
        if (Gamepad.Current is { } pad && !SettingsOverlay.IsOpen)
        {
            if (pad.StartButton.WasPressedThisFrame) MenuPanel.SetActive(!MenuPanel.ActiveSelf);
            else if (pad.ButtonEast.WasPressedThisFrame) MenuPanel.SetActive(false);
        }
        Apply();
    }

    /// <summary>Leaving the level never leaves the game paused.</summary>
    protected override void OnDestroy() => SetPaused(false);

    private void Apply() => SetPaused(Held || MenuPanel.Exists() && MenuPanel.ActiveSelf);

    private static void SetPaused(bool paused)
    {
        bool changed = Time.Paused != paused;
        Time.Paused = paused;
        // While paused every frame, so a player object made meanwhile is held too.
        if (!paused && !changed) return;
        var inputs = UserInput.Inputs;
        for (int i = 0; i < inputs.Count; i++) inputs[i].OnSetPause(paused);
    }
}
