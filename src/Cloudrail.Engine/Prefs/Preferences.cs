namespace Cloudrail.Engine;

/// <summary>
/// The preferences of one running game: text keys (case-sensitive) with 32-bit integer or text
/// values, held in memory in insertion order and written to the storage by <see cref="Save"/>.
/// The storage is read on first use, so its log lines come after the host has set up the log.
/// </summary>
public sealed class Preferences(IPrefsStorage storage, GameLog log)
{
    private readonly OrderedDictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private bool loaded;
    // True while the storage may hold other values than memory: until the first save works, and after each change.
    private bool unsaved = true;

    /// <summary>Where the saves report whether they worked; each failure is logged once until one works again.</summary>
    public SaveWatch Watch { get; init; } = new();

    /// <summary>Every key and value, in the order the keys were first written.</summary>
    public IReadOnlyList<KeyValuePair<string, PrefValue>> Entries => Values;

    private OrderedDictionary<string, PrefValue> Values
    {
        get
        {
            if (!loaded) Load();
            return values;
        }
    }

    /// <summary>The integer under the key; the default when the key is absent or holds text.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        Values.TryGetValue(key, out var v) && !v.IsText ? v.Number : defaultValue;

    /// <summary>The text under the key; "" when the key is absent or holds an integer.</summary>
    public string GetString(string key) => Values.TryGetValue(key, out var v) && v.Text is { } text ? text : "";

    /// <summary>Whether any value is stored under the key.</summary>
    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Stores the integer; reads see it at once, the storage at the next save.</summary>
    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    /// <summary>Stores the text; reads see it at once, the storage at the next save.</summary>
    public void SetString(string key, string value) => Set(key, PrefValue.Of(value));

    /// <summary>Removes the key; false when it was absent.</summary>
    public bool DeleteKey(string key)
    {
        if (!Values.Remove(key)) return false;
        unsaved = true;
        return true;
    }

    private void Set(string key, PrefValue value)
    {
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        unsaved = true;
    }

    /// <summary>
    /// Writes every value to the storage. A failure is logged (once until a save works again)
    /// and answered with false; the values stay in memory for the next try. A read-only storage
    /// answers false at once: the game said so when it started. When nothing changed since the
    /// last save that worked, the storage already holds every value and is left alone.
    /// </summary>
    public bool Save()
    {
        if (storage.ReadOnly) return false;
        if (!unsaved) return true;
        try
        {
            storage.Save(Values, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Watch.Failed(storage.Location, e.Message)) log.Error($"Cannot save preferences to {storage.Location}: {e.Message}");
            return false;
        }
        if (Watch.Worked(storage.Location)) log.Info($"Preferences saved to {storage.Location} again.");
        unsaved = false;
        return true;
    }

    private void Load()
    {
        loaded = true;
        foreach (var (key, value) in storage.Load(log)) values[key] = value;
        unsaved = !storage.LoadedWhole;
    }
}
