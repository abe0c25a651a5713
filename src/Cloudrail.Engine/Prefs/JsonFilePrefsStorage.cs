namespace Cloudrail.Engine;

/// <summary>
/// Preferences in a JSON file, written atomically: a temporary file in the same folder is
/// flushed to disk and renamed over the file, and the previous good file is kept beside it as
/// "NAME.bak". A damaged file is set aside as "NAME.damaged-TIMESTAMP" and the backup, or an
/// empty store, takes its place.
/// </summary>
public sealed partial class JsonFilePrefsStorage : IPrefsStorage
{
    private readonly TimeProvider clock;
    /// <summary>True while the file on disk is one this storage read or wrote whole, so it may become the backup.</summary>
    private bool fileIsGood;

    /// <summary>Storage in the file at <paramref name="path"/>; the clock names set-aside files.</summary>
    /// <exception cref="ArgumentException">The path is not a valid file path.</exception>
    public JsonFilePrefsStorage(string path, TimeProvider? clock = null)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException("The preferences file path is empty.", nameof(path));
        FilePath = Path.GetFullPath(path);
        this.clock = clock ?? TimeProvider.System;
    }

    /// <summary>The preferences file, as a full path.</summary>
    public string FilePath { get; }

    /// <summary>The previous good copy of the file.</summary>
    public string BackupPath => FilePath + ".bak";

    public string Location => FilePath;

    private string TempPath => FilePath + ".tmp";
}
