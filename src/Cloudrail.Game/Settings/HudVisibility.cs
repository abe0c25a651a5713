using Cloudrail.Engine;

namespace Cloudrail.Game.Settings;

/// <summary>
/// Beside the level's HUD: shows or hides its readouts as the HUD setting says, in the frame it
/// changes. Only their pictures go: the labels stay in place, so whatever updates them still finds them.
/// </summary>
public sealed class HudVisibility : Behaviour
{
    /// <summary>The readouts the setting hides (the coin badge, the distance badge).</summary>
    public List<GameObject> Parts = [];

    private bool shown = true;

    /// <summary>Follows the setting every frame; the pictures change only when it does.</summary>
    protected override void Update()
    {
        bool visible = HudSettings.Visible;
        if (visible == shown) return;
        shown = visible;
        foreach (var part in Parts)
            if (part.Exists())
                foreach (var graphic in part.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.Enabled = visible;
    }
}
