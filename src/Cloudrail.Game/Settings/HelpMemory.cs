using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Settings;

/// <summary>
/// Gives the desktop help its first state in a level: shown on a player's first runs, hidden after,
/// and once F1 has shown or hidden it, as the player left it. Phones keep their help hidden at start.
/// </summary>
public sealed class HelpMemory : Behaviour
{
    /// <summary>How many runs show the help before the player has chosen.</summary>
    public const int FirstRuns = 3;

    /// <summary>The help panel.</summary>
    public GameObject? Panel;

    private bool seen, ended;

    // The level's run: the help steps aside for its end-of-run dialog.
    private LevelGenerator? generator;

    protected override void Start()
    {
        if (Platform.IsMobilePlatform || !Panel.Exists())
        {
            Enabled = false;
            return;
        }
        generator = EngineObject.FindFirstObjectByType<LevelGenerator>();
        int runs = SettingsStore.GetInt(SettingsKeys.HelpRuns, 0);
        if (runs < FirstRuns)
        {
            SettingsStore.SetInt(SettingsKeys.HelpRuns, runs + 1);
            SettingsStore.Save();
        }
        int chosen = SettingsStore.GetInt(SettingsKeys.HelpShown, -1);
        seen = chosen < 0 ? runs < FirstRuns : chosen != 0;
        Panel.SetActive(seen);
    }

    // Whatever flipped it (F1, the help button), that is the player's choice from now on.
    protected override void Update()
    {
        if (!Panel.Exists()) return;
        if (!ended && generator.Exists() && generator.isDialogOpen)
        {
            // Not the player's choice: the run's figures simply come first.
            ended = true;
            seen = false;
            Panel.SetActive(false);
        }
        if (Panel.ActiveSelf == seen) return;
        seen = Panel.ActiveSelf;
        SettingsStore.SetInt(SettingsKeys.HelpShown, seen ? 1 : 0);
        SettingsStore.Save();
    }
}
