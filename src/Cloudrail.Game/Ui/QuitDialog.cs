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

    // What had the focus when the question came, to have it again after "Stay".
    private Selectable? asker;

    /// <summary>The dialog starts hidden.</summary>
    protected override void Awake() => Stay();

    /// <summary>Shows the question (desktops only).</summary>
    public void Ask()
    {
        if (Platform.IsMobilePlatform || !dialog.Exists() || dialog.ActiveSelf) return;
        asker = EngineContext.Current.Ui.Focused;
        dialog.SetActive(true);
    }

    /// <summary>Hides the question; the menu goes on, the focus where it was before.</summary>
    public void Stay()
    {
        if (!dialog.Exists() || !dialog.ActiveSelf) return;
        dialog.SetActive(false);
        if (asker.Exists()) EngineContext.Current.Ui.SetFocus(asker);
        asker = null;
    }

    /// <summary>Ends the game after this frame.</summary>
    public void Quit() => Platform.Quit();
}
