using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Lets the keyboard and gamepad reach the end-of-run dialog only while it is open: during the run
/// Space is the hand brake and must not press a button resting out of sight. A submit key still
/// held from the drive when the dialog opens presses nothing (<see cref="HeldSubmitGuard"/>). The
/// menu opened over an ended run offers no "Resume".
/// </summary>
public sealed class RunDialogFocus : Behaviour
{
    /// <summary>The level's generator, which opens the dialog when the run ends.</summary>
    public LevelGenerator? generator;

    /// <summary>The canvas the dialog is on.</summary>
    public Canvas? dialogCanvas;

    /// <summary>The menu panel's resume button: there is no run to go back to once it ended.</summary>
    public GameObject? resumeButton;

    /// <inheritdoc cref="HeldSubmitGuard.QuietSeconds"/>
    public const float QuietSeconds = HeldSubmitGuard.QuietSeconds;

    [NotCopied] private readonly HeldSubmitGuard guard = new();

    protected override void Update()
    {
        if (!generator.Exists() || !dialogCanvas.Exists()) return;
        // A course's finish ends the run with a dialog of its own: this one stays out of sight.
        bool ended = generator.isDialogOpen;
        dialogCanvas.FocusNavigation = guard.Allows(ended && !generator.isFinished);
        if (resumeButton.Exists() && resumeButton.ActiveSelf == ended) resumeButton.SetActive(!ended);
    }
}
