using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Daily;

/// <summary>
/// Starts the level over at once, from anywhere in a run and without a dialog: Backspace, the
/// gamepad's Select (Back/View) button, the HUD's restart button or the menu's. Y, the top face
/// button, already changes the camera view, so the gamepad restarts with Select.
/// Every level start pays toward a task, so a restart opens the level again only once the run has
/// left its first chunk or ended; before that it puts the car back on the start line, and tapping
/// the key earns nothing.
/// </summary>
public sealed class InstantRestart : Behaviour
{
    /// <summary>The level's run: whether it has ended or left its first chunk.</summary>
    public LevelGenerator? generator;

    /// <summary>The daily route's recorder and ghost, which start over with the car.</summary>
    public GhostRecorder? recorder;
    public GhostPlayer? ghost;

    protected override void Update()
    {
        // Over the settings page the keys are the page's, a key being bound among them.
        if (SettingsOverlay.IsOpen) return;
        if (Keyboard.Current?.WasPressedThisFrame(Key.Backspace) == true || Gamepad.Current?.SelectButton.WasPressedThisFrame == true) Restart();
    }

    /// <summary>True when a restart opens the level again rather than putting the car back.</summary>
    public bool OpensLevelAgain => !generator.Exists() || generator.isDialogOpen || generator.HasLeftFirstChunk;

    /// <summary>The remembered level opens again, on the daily route when it is on; near the start the car goes back instead.</summary>
    public void Restart()
    {
        if (OpensLevelAgain) LevelManager.LoadLevel();
        else PutBack();
    }

    private void PutBack()
    {
        var controller = GameController.Instance;
        if (controller?.PlayerCar is not { } car || !car.Exists() || !controller.StartPosition.Exists()) return;
        car.ResetVehicleAt(controller.StartPosition.Position, controller.StartPosition.Rotation);
        if (recorder.Exists()) recorder.StartOver();
        if (ghost.Exists()) ghost.StartOver();
    }
}
