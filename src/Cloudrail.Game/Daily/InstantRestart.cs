using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Daily;

/// <summary>
/// Starts the level over at once, from anywhere in a run and without a dialog: Backspace, the
/// gamepad's Select (Back/View) button, or the HUD's restart button. Y, the top face button, already
/// changes the camera view, so the gamepad restarts with Select.
/// </summary>
public sealed class InstantRestart : Behaviour
{
    protected override void Update()
    {
        // Over the settings page the keys are the page's, a key being bound among them.
        if (SettingsOverlay.IsOpen) return;
        if (Keyboard.Current?.WasPressedThisFrame(Key.Backspace) == true || Gamepad.Current?.SelectButton.WasPressedThisFrame == true) Restart();
    }

    /// <summary>Bound to the HUD's restart button: the remembered level opens again, on the daily route when it is on.</summary>
    public void Restart() => LevelManager.LoadLevel();
}
