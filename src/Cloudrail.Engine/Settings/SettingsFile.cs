using System.Text.Json;

namespace Cloudrail.Engine;

/// <summary>
/// The game's own settings (everything that is not a preferences key: sound, graphics, identifiers,
/// bindings, bests): one JSON object of named values in "settings.json" beside the preferences file,
/// saved and guarded against damage the same way (see <see cref="DurableFile"/>). Reads take the
/// caller's default, which a missing or wrong-typed value reads as; values of other kinds written by
/// a later version are kept. The file is read on first use, so its log lines follow the log's set-up.
/// </summary>
public sealed class SettingsFile
{
    private readonly DurableFile? file;
    private readonly GameLog log;
    private readonly OrderedDictionary<string, JsonElement> values = new(StringComparer.Ordinal);
    private readonly JsonBuffer buffer = new();
    private bool loaded;
    private bool changed;

    /// <summary>Settings kept in memory only, for tests; <see cref="Save"/> keeps nothing.</summary>
    public SettingsFile(GameLog log) => this.log = log;

    /// <summary>Where the saves report whether they worked; each failure is logged once until one works again.</summary>
    public SaveWatch Watch { get; init; } = new();

    /// <summary>
    /// Settings in the file at <paramref name="path"/> (links followed); the clock names set-aside
    /// files. Read-only settings load but never write (another game holds the store).
    /// </summary>
    /// <exception cref="ArgumentException">The path is empty or not a valid file path.</exception>
    public SettingsFile(string path, GameLog log, TimeProvider? clock = null, bool readOnly = false) : this(log) =>
        file = new DurableFile(path, "settings", clock ?? TimeProvider.System, readOnly);

    /// <summary>Names the settings in log lines: the file's full path, or "memory".</summary>
    public string Location => file?.FilePath ?? "memory";

    private OrderedDictionary<string, JsonElement> Values
    {
        get
        {
            if (!loaded) Load();
            return values;
        }
    }

    public bool GetBool(string key, bool defaultValue) =>
        Values.TryGetValue(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : defaultValue;

    /// <summary>The 32-bit integer under the key; the default for a fraction, a larger number or another kind.</summary>
    public int GetInt(string key, int defaultValue) =>
        Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out int number) ? number : defaultValue;

    /// <summary>The number under the key as a float; the default for another kind or a number beyond float's range.</summary>
    public float GetFloat(string key, float defaultValue) =>
        Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetSingle(out float number) && float.IsFinite(number)
            ? number
            : defaultValue;

    public string GetString(string key, string defaultValue) =>
        Values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : defaultValue;

    /// <summary>Stores the value; reads see it at once, the file at the next save.</summary>
    public void SetBool(string key, bool value) => Put(key, JsonSerializer.SerializeToElement(value));

    /// <inheritdoc cref="SetBool"/>
    public void SetInt(string key, int value) => Put(key, JsonSerializer.SerializeToElement(value));

    /// <inheritdoc cref="SetBool"/>
    /// <exception cref="ArgumentOutOfRangeException">The value is not a finite number (JSON has no other).</exception>
    public void SetFloat(string key, float value) => Put(key, float.IsFinite(value)
        ? JsonSerializer.SerializeToElement(value)
        : throw new ArgumentOutOfRangeException(nameof(value), value, $"The setting {key} takes a finite number."));

    /// <inheritdoc cref="SetBool"/>
    public void SetString(string key, string value) => Put(key, JsonSerializer.SerializeToElement(value ?? throw new ArgumentNullException(nameof(value))));

    private void Put(string key, JsonElement value)
    {
        Values[key] = value;
        changed = true;
    }

    /// <summary>
    /// Writes every value to the file when one changed since the last save. A failure is logged (once until a save works again) and
    /// answered with false; the values stay in memory for the next try. Read-only settings answer
    /// false at once: the game said so when it started.
    /// </summary>
    public bool Save()
    {
        if (file is null) return true;
        if (file.ReadOnly) return false;
        // Loading here sets a damaged file aside even in a run that never read a setting.
        if (!loaded) Load();
        if (!changed) return true;
        try
        {
            StoreJson.WriteObject(Values, static (json, key, value) =>
            {
                json.WritePropertyName(key);
                value.WriteTo(json);
            }, buffer);
            file.Save(buffer.Written, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Watch.Failed(file.FilePath, e.Message)) log.Error($"Cannot save settings to {file.FilePath}: {e.Message}");
            return false;
        }
        if (Watch.Worked(file.FilePath)) log.Info($"Settings saved to {file.FilePath} again.");
        changed = false;
        return true;
    }

    private void Load()
    {
        loaded = true;
        if (file?.Load(log, static bytes => StoreJson.ParseObject(bytes)) is not { } stored) return;
        foreach (var (key, value) in stored) values[key] = value;
    }
}
