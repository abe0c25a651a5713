using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Settings;

namespace Cloudrail;

/// <summary>The rendering tier by name, on the command line and as the "quality" setting.</summary>
internal static class QualitySetting
{
    /// <summary>"low", "medium" or "high" in any case; null for anything else.</summary>
    public static RenderQuality? Parse(string? name) => GraphicsSettings.ParseQuality(name);

    /// <summary>The tier stored in the settings file, or null (the window picks one) when none or a bad one is stored.</summary>
    public static RenderQuality? Read(SettingsFile settings, GameLog log)
    {
        string stored = settings.GetString(SettingsKeys.Quality, "");
        if (stored.Length == 0) return null;
        if (Parse(stored) is { } quality) return quality;
        log.Error($"The setting \"{SettingsKeys.Quality}\" is not low, medium or high; the window picks the tier for its graphics driver.");
        return null;
    }
}
