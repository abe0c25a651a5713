namespace Cloudrail.Engine;

/// <summary>The running game's persistent preferences (see <see cref="Preferences"/>).</summary>
public static class PrefsStore
{
    private static Preferences Prefs => EngineContext.Current.Prefs;

    /// <summary>The stored integer; 0 when absent.</summary>
    public static int GetInt(string key) => Prefs.GetInt(key);

    /// <summary>The stored integer; <paramref name="defaultValue"/> when absent.</summary>
    public static int GetInt(string key, int defaultValue) => Prefs.GetInt(key, defaultValue);

    /// <summary>The stored text; "" when absent.</summary>
    public static string GetString(string key) => Prefs.GetString(key);

    public static bool HasKey(string key) => Prefs.HasKey(key);

    /// <summary>Stores the integer; later reads see it at once.</summary>
    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>Stores the text; later reads see it at once.</summary>
    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    /// <summary>Writes every pending change to persistent storage; a failure is logged, never thrown.</summary>
    public static void Save() => Prefs.Save();
}
