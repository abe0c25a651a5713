using Cloudrail.Engine;

namespace Cloudrail.Game.Settings;

/// <summary>Whether the level shows its readouts (coins, distance) over the road; the menus always show.</summary>
public static class HudSettings
{
    public const string VisibleKey = "hudVisible";

    public static bool Visible => SettingsStore.GetBool(VisibleKey, true);

    /// <summary>Shows or hides the readouts from the next frame; the file gets it at the next save.</summary>
    public static void SetVisible(bool visible) => SettingsStore.SetBool(VisibleKey, visible);
}
