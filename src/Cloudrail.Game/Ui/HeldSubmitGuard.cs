using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>
/// Keeps a dialog that opens during a drive from a submit key still held from it: while one was
/// down as the dialog opened, its buttons take the keys only once every submit key has been up for
/// <see cref="QuietSeconds"/> (a held key's autorepeat lets it up for a moment now and then).
/// </summary>
public sealed class HeldSubmitGuard
{
    /// <summary>Seconds every submit key must have been up before they press the dialog's buttons, when one was down as it opened.</summary>
    public const float QuietSeconds = 0.3f;

    private float sinceHeld = QuietSeconds;
    private bool wasOpen, blocked;

    /// <summary>Every frame, told whether the dialog shows: true when its buttons may take the keys.</summary>
    public bool Allows(bool open)
    {
        sinceHeld = SubmitHeld() ? 0f : sinceHeld + Time.UnscaledDeltaTime;
        if (open && !wasOpen) blocked = sinceHeld < QuietSeconds;
        wasOpen = open;
        if (blocked && sinceHeld >= QuietSeconds) blocked = false;
        return open && !blocked;
    }

    private static bool SubmitHeld() =>
        Keyboard.Current is { } keyboard && (keyboard.IsPressed(Key.Space) || keyboard.IsPressed(Key.Enter) || keyboard.IsPressed(Key.NumpadEnter))
        || Gamepad.Current?.ButtonSouth.IsPressed == true;
}
