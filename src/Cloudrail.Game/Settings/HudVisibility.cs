using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Settings;

/// <summary>
/// Beside the level's HUD: shows or hides its readouts as the HUD setting says, in the frame it
/// changes, and hides the run's distance and speed once the end-of-run dialog shows the run's own
/// figures (the falling car keeps changing them underneath). Only their pictures go: the labels
/// stay in place, so whatever updates them still finds them.
/// </summary>
public sealed class HudVisibility : Behaviour
{
    /// <summary>The readouts the setting hides (the coin badge, the distance badge, the speed dial).</summary>
    public List<GameObject> Parts = [];

    /// <summary>Those of <see cref="Parts"/> that also go when the run has ended.</summary>
    public List<GameObject> RunReadouts = [];

    /// <summary>The level's run; null where there is none.</summary>
    public LevelGenerator? generator;

    private bool shown = true;
    private bool ended;

    /// <summary>Follows the setting and the run every frame; the pictures change only when either does.</summary>
    protected override void Update()
    {
        bool visible = HudSettings.Visible;
        bool over = generator.Exists() && generator.isDialogOpen;
        if (visible == shown && over == ended) return;
        shown = visible;
        ended = over;
        foreach (var part in Parts)
            if (part.Exists()) Show(part, visible && !(over && RunReadouts.Contains(part)));
    }

    private static void Show(GameObject part, bool visible)
    {
        foreach (var graphic in part.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.Enabled = visible;
    }
}
