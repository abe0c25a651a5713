namespace Cloudrail.Engine;

public sealed partial class PlatformInfo
{
    /// <summary>True while the game's window has the keyboard focus; the backend reports it each frame (headless runs always have it).</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>True when a window shows the game; headless runs have no picture to play a moment for.</summary>
    public bool HasWindow { get; set; }

    /// <summary>True once the game asked to end; the host finishes the frame and stops.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the game after this frame, so the run ends as if the window closed.</summary>
    public void Quit() => QuitRequested = true;
}
