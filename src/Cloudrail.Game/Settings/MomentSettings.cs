using Cloudrail.Engine;

namespace Cloudrail.Game.Settings;

/// <summary>Whether a fall is played in slow motion for a moment before the run's dialog, in the settings file.</summary>
public static class MomentSettings
{
    public const string SlowFallKey = "slowMotionFall";

    public static bool SlowFall => SettingsStore.GetBool(SlowFallKey, true);

    /// <summary>Switches the slow fall on or off from the next fall; the file gets it at the next save.</summary>
    public static void SetSlowFall(bool on) => SettingsStore.SetBool(SlowFallKey, on);
}
