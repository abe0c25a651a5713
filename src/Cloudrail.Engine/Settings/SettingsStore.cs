namespace Cloudrail.Engine;

/// <summary>The running game's own settings (see <see cref="SettingsFile"/>); every read takes the value to use when none is stored.</summary>
public static class SettingsStore
{
    private static SettingsFile Settings => EngineContext.Current.Settings;

    public static bool GetBool(string key, bool defaultValue) => Settings.GetBool(key, defaultValue);

    public static int GetInt(string key, int defaultValue) => Settings.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue) => Settings.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue) => Settings.GetString(key, defaultValue);

    /// <summary>Stores the value; later reads see it at once, the file at the next save.</summary>
    public static void SetBool(string key, bool value) => Settings.SetBool(key, value);

    /// <inheritdoc cref="SetBool"/>
    public static void SetInt(string key, int value) => Settings.SetInt(key, value);

    /// <inheritdoc cref="SetBool"/>
    public static void SetFloat(string key, float value) => Settings.SetFloat(key, value);

    /// <inheritdoc cref="SetBool"/>
    public static void SetString(string key, string value) => Settings.SetString(key, value);

    /// <summary>Writes every pending change to the settings file; a failure is logged, never thrown.</summary>
    public static void Save() => Settings.Save();
}
