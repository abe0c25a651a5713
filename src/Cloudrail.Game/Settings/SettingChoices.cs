using Cloudrail.Engine;

namespace Cloudrail.Game.Settings;

/// <summary>
/// A setting stored as one of a few names ("auto", "on", "off"), each standing for a value; the first
/// is the default. Names match in any letter case; a stored name that is none of them reads as the default.
/// </summary>
public sealed class SettingChoices<T>(string key, params (string Name, T Value)[] choices)
{
    /// <summary>The key in the settings file.</summary>
    public string Key { get; } = key;

    public int Count => choices.Length;

    public T ValueAt(int index) => choices[index].Value;

    /// <summary>The place of the stored name, 0 (the default) when none is stored; -1 for a name that is none of the choices.</summary>
    public int Find(SettingsFile settings)
    {
        string stored = settings.GetString(Key, choices[0].Name);
        for (int i = 0; i < choices.Length; i++)
            if (string.Equals(choices[i].Name, stored, StringComparison.OrdinalIgnoreCase)) return i;
        return -1;
    }

    /// <summary>The stored choice's place; a bad one reads as the default.</summary>
    public int IndexIn(SettingsFile settings) => Math.Max(0, Find(settings));

    /// <summary>The stored choice's value; a bad one is said in the log and reads as the default.</summary>
    public T Read(SettingsFile settings, GameLog log)
    {
        int index = Find(settings);
        if (index >= 0) return choices[index].Value;
        log.Error($"The setting \"{Key}\" is not one of {string.Join(", ", choices.Select(c => $"\"{c.Name}\""))}; it counts as \"{choices[0].Name}\".");
        return choices[0].Value;
    }

    /// <summary>Stores the choice at that place; the file gets it at the next save.</summary>
    public void Store(SettingsFile settings, int index) => settings.SetString(Key, choices[index].Name);
}
