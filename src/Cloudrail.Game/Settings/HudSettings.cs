using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Settings;

/// <summary>Whether the level shows its readouts (coins, distance) over the road; the menus always show.</summary>
public static class HudSettings
{
    public static bool Visible => SettingsStore.GetBool(SettingsKeys.HudVisible, true);

    /// <summary>Shows or hides the readouts from the next frame; the file gets it at the next save.</summary>
    public static void SetVisible(bool visible) => SettingsStore.SetBool(SettingsKeys.HudVisible, visible);
}
