using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Lets the keyboard and gamepad reach the end-of-run dialog only while it is open: during the run
/// Space is the hand brake and must not press a button resting out of sight. A submit key still
/// held from the drive when the dialog opens presses nothing: then the keys reach the dialog once
/// they have all been up for <see cref="QuietSeconds"/> (a held key's autorepeat lets it up for a
/// moment now and then). The menu opened over an ended run offers no "Resume".
/// </summary>
public sealed class RunDialogFocus : Behaviour
{
    /// <summary>The level's generator, which opens the dialog when the run ends.</summary>
    public LevelGenerator? generator;

    /// <summary>The canvas the dialog is on.</summary>
    public Canvas? dialogCanvas;

    /// <summary>The menu panel's resume button: there is no run to go back to once it ended.</summary>
    public GameObject? resumeButton;

    /// <summary>Seconds every submit key must have been up before they press the dialog's buttons, when one was down as it opened.</summary>
    public const float QuietSeconds = 0.3f;

    private float sinceHeld = QuietSeconds;
    private bool wasOpen, blocked;

    protected override void Update()
    {
        if (!generator.Exists() || !dialogCanvas.Exists()) return;
        bool open = generator.isDialogOpen;
        sinceHeld = SubmitHeld() ? 0f : sinceHeld + Time.UnscaledDeltaTime;
        if (open && !wasOpen) blocked = sinceHeld < QuietSeconds;
        wasOpen = open;
        if (blocked && sinceHeld >= QuietSeconds) blocked = false;
        dialogCanvas.FocusNavigation = open && !blocked;
        if (resumeButton.Exists() && resumeButton.ActiveSelf == open) resumeButton.SetActive(!open);
    }

    private static bool SubmitHeld() =>
        Keyboard.Current is { } keyboard && (keyboard.IsPressed(Key.Space) || keyboard.IsPressed(Key.Enter) || keyboard.IsPressed(Key.NumpadEnter))
        || Gamepad.Current?.ButtonSouth.IsPressed == true;
}
