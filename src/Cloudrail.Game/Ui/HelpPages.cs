using Cloudrail.Engine;
using Cloudrail.Game.Settings;

namespace Cloudrail.Game.Ui;

/// <summary>
/// The help's pages, on the help panel: the keys a player drives with first, the rest a Tab press
/// away. Tab turns the page only while the help shows.
/// </summary>
public sealed class HelpPages : Behaviour
{
    /// <summary>The pages, the first shown at start.</summary>
    public GameObject[] Pages = [];

    /// <summary>The page that shows.</summary>
    public int Current { get; private set; }

    protected override void Start() => Show(0);

    protected override void Update()
    {
        // Over the settings page Tab belongs to the page.
        if (Pages.Length < 2 || SettingsOverlay.IsOpen) return;
        if (Keyboard.Current?.WasPressedThisFrame(Key.Tab) == true) Show((Current + 1) % Pages.Length);
    }

    private void Show(int page)
    {
        Current = page;
        for (int i = 0; i < Pages.Length; i++) Pages[i].SetActive(i == page);
    }
}
