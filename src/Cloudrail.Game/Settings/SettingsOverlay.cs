using Cloudrail.Engine;

namespace Cloudrail.Game.Settings;

/// <summary>
/// The settings page over a paused level, on a canvas of its own above the level's menu. While it
/// shows, the menu's own box is hidden (the run stays paused under it) and the level's menu keys
/// leave Escape and B to it; closing it brings the menu back with the focus on the button that opened it.
/// </summary>
public sealed class SettingsOverlay : Behaviour
{
    // How many pages show in the running engine, and the frame the last one closed.
    private sealed class State : IEngineService<State>
    {
        public int Showing;
        public int ClosedFrame = -1;

        public static State Create(EngineContext engine) => new();
    }

    /// <summary>The menu's box of buttons, hidden while the page shows.</summary>
    public GameObject? MenuBox;

    /// <summary>The menu's button that opens the page; it takes the focus back.</summary>
    public Selectable? Opener;

    /// <summary>
    /// True while a settings page shows over the level, so Escape and B are the page's; also in the
    /// frame it closed, since the press that closed it must not close the menu as well.
    /// </summary>
    public static bool IsOpen
    {
        get
        {
            var state = Current;
            return state.Showing > 0 || state.ClosedFrame == Time.FrameCount;
        }
    }

    private static State Current => EngineContext.Current.Service<State>();

    /// <summary>Shows the page over the menu.</summary>
    public void Open() => GameObject.SetActive(true);

    /// <summary>Hides the page; the menu shows again.</summary>
    public void Close() => GameObject.SetActive(false);

    protected override void OnEnable()
    {
        Current.Showing++;
        if (MenuBox.Exists()) MenuBox.SetActive(false);
    }

    protected override void OnDisable()
    {
        var state = Current;
        state.Showing--;
        state.ClosedFrame = Time.FrameCount;
        if (MenuBox.Exists()) MenuBox.SetActive(true);
        if (Opener.Exists()) EngineContext.Current.Ui.SetFocus(Opener);
    }
}
