using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Lets the keyboard and gamepad reach the end-of-run dialog only while it is open: during the run
/// Space is the hand brake and must not press a button resting out of sight. A submit key still
/// held from the drive when the dialog opens must be let go before it presses anything, and the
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

    // False from the dialog's opening until every submit key held then has been let go.
    private bool keysFree;
    private bool wasOpen;

    protected override void Update()
    {
        if (!generator.Exists() || !dialogCanvas.Exists()) return;
        bool open = generator.isDialogOpen;
        if (open && !wasOpen) keysFree = false;
        wasOpen = open;
        if (!keysFree) keysFree = !SubmitHeld();
        dialogCanvas.FocusNavigation = open && keysFree;
        if (resumeButton.Exists() && resumeButton.ActiveSelf == open) resumeButton.SetActive(!open);
    }

    private static bool SubmitHeld() =>
        Keyboard.Current is { } keyboard && (keyboard.IsPressed(Key.Space) || keyboard.IsPressed(Key.Enter) || keyboard.IsPressed(Key.NumpadEnter))
        || Gamepad.Current?.ButtonSouth.IsPressed == true;
}
