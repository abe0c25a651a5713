namespace Cloudrail.Engine;

/// <summary>
/// Files of ours in the data folder beside the settings (a recorded run, for one), kept the way the
/// settings are (see <see cref="DurableFile"/>): a save replaces the file whole and keeps the
/// previous good copy, a damaged file is set aside with one error line and its backup, or nothing,
/// takes its place. Settings held in memory keep these files in memory too.
/// </summary>
public sealed class DataFolder
{
    private readonly string? folder;
    private readonly GameLog log;
    private readonly bool readOnly;
    // One file object per name, so a file read whole may become the backup of the next save.
    private readonly Dictionary<string, DurableFile> files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, byte[]> memory = new(StringComparer.Ordinal);

    /// <param name="folder">The data folder; null keeps the files in memory.</param>
    /// <param name="readOnly">Another game holds the folder: files are read, never written.</param>
    internal DataFolder(string? folder, GameLog log, bool readOnly = false)
    {
        this.folder = folder;
        this.log = log;
        this.readOnly = readOnly;
    }

    /// <summary>
    /// The file read through <paramref name="parse"/>, which throws <see cref="FormatException"/> on
    /// bad contents; null when the file and its backup are missing or damaged. Never throws for damage.
    /// </summary>
    /// <param name="noun">Names the file in log lines ("ghost").</param>
    public T? Load<T>(string fileName, string noun, Func<byte[], T> parse) where T : class
    {
        if (folder is not null) return File(fileName, noun).Load(log, parse);
        // Memory holds only what this run saved, whole.
        return memory.TryGetValue(fileName, out var bytes) ? parse(bytes) : null;
    }

    /// <summary>Where the saves report whether they worked; each failure is logged once until one works again.</summary>
    public SaveWatch Watch { get; init; } = new();

    /// <summary>Replaces the file whole; false, with one error line until a save works again, when it cannot be written (read-only: false at once).</summary>
    public bool Save(string fileName, string noun, byte[] bytes)
    {
        if (readOnly) return false;
        if (folder is null)
        {
            memory[fileName] = bytes;
            return true;
        }
        var file = File(fileName, noun);
        try
        {
            file.Save(bytes, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Watch.Failed(file.FilePath, e.Message)) log.Error($"Cannot save the {noun} to {file.FilePath}: {e.Message}");
            return false;
        }
        if (Watch.Worked(file.FilePath)) log.Info($"The {noun} saved to {file.FilePath} again.");
        return true;
    }

    private DurableFile File(string fileName, string noun)
    {
        if (!files.TryGetValue(fileName, out var file))
            files[fileName] = file = new DurableFile(Path.Combine(folder!, fileName), noun, TimeProvider.System, readOnly);
        return file;
    }
}
