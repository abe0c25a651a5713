namespace Cloudrail.Engine;

/// <summary>
/// Preferences in a JSON file kept whole through crashes and damage (see <see cref="DurableFile"/>):
/// the previous good file is kept as "NAME.bak", a damaged one is set aside as
/// "NAME.damaged-TIMESTAMP" and the backup, or an empty store, takes its place.
/// </summary>
public sealed class JsonFilePrefsStorage : IPrefsStorage
{
    private readonly DurableFile file;
    private readonly JsonBuffer buffer = new();

    /// <summary>
    /// Storage in the file at <paramref name="path"/> (links followed); the clock names set-aside
    /// files. A read-only storage loads but never writes (another game holds the store).
    /// </summary>
    /// <exception cref="ArgumentException">The path is empty or not a valid file path.</exception>
    public JsonFilePrefsStorage(string path, TimeProvider? clock = null, bool readOnly = false) =>
        file = new DurableFile(path, "preferences", clock ?? TimeProvider.System, readOnly);

    /// <summary>The preferences file, as a full path.</summary>
    public string FilePath => file.FilePath;

    /// <summary>The previous good copy of the file.</summary>
    public string BackupPath => file.BackupPath;

    public string Location => FilePath;

    public bool ReadOnly => file.ReadOnly;

    public bool LoadedWhole { get; private set; }

    public IReadOnlyList<KeyValuePair<string, PrefValue>> Load(GameLog log)
    {
        var values = file.Load(log, static bytes => PrefsJson.Parse(bytes));
        LoadedWhole = file.HoldsWhatWasRead;
        return values ?? [];
    }

    public void Save(IReadOnlyList<KeyValuePair<string, PrefValue>> values, GameLog log)
    {
        PrefsJson.Write(values, buffer);
        file.Save(buffer.Written, log);
    }
}
