using Cloudrail.Engine;

namespace Cloudrail.Game.Ui;

/// <summary>
/// The main menu's question before quitting, on desktops only (phones leave the game their own
/// way). Quitting ends the game's run as closing the window does, so the store is saved.
/// </summary>
public sealed class QuitDialog : Behaviour
{
    /// <summary>The dialog, hidden until asked for.</summary>
    public GameObject? dialog;

    /// <summary>The dialog starts hidden.</summary>
    protected override void Awake() => Stay();

    /// <summary>Shows the question (desktops only).</summary>
    public void Ask()
    {
        if (!Platform.IsMobilePlatform && dialog.Exists()) dialog.SetActive(true);
    }

    /// <summary>Hides the question; the menu goes on.</summary>
    public void Stay()
    {
        if (dialog.Exists()) dialog.SetActive(false);
    }

    /// <summary>Ends the game after this frame.</summary>
    public void Quit() => Platform.Quit();
}
