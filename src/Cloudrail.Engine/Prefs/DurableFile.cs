namespace Cloudrail.Engine;

/// <summary>
/// One store file of ours (the preferences, the settings), kept whole through crashes: a save goes
/// to "NAME.tmp", flushed to disk and renamed over the file, and the previous good file is kept as
/// "NAME.bak". A damaged file is set aside as "NAME.damaged-TIMESTAMP" and the backup, or nothing,
/// takes its place. Only regular files are read, set aside or replaced. A read-only file (another
/// game holds the store) is read, never changed.
/// </summary>
internal sealed partial class DurableFile
{
    private readonly TimeProvider clock;
    /// <summary>"preferences" or "settings", for log lines.</summary>
    private readonly string noun;
    /// <summary>True while the file on disk is one this store read or wrote whole, so it may become the backup.</summary>
    private bool fileIsGood;
    private bool backupFailing;

    /// <exception cref="ArgumentException">The path is empty or not a valid file path.</exception>
    public DurableFile(string path, string noun, TimeProvider clock, bool readOnly)
    {
        if (string.IsNullOrWhiteSpace(path)) throw new ArgumentException($"The {noun} file path is empty.", nameof(path));
        FilePath = DataPaths.FollowLinks(path);
        BackupPath = FilePath + ".bak";
        tempPath = FilePath + ".tmp";
        backupTempPath = BackupPath + ".tmp";
        folder = Path.GetDirectoryName(FilePath)!;
        this.noun = noun;
        this.clock = clock;
        ReadOnly = readOnly;
    }

    /// <summary>The file, as a full path with links followed.</summary>
    public string FilePath { get; }

    /// <summary>The previous good copy of the file.</summary>
    public string BackupPath { get; }

    public bool ReadOnly { get; }

    /// <summary>True while the file on disk is one this store read or wrote whole.</summary>
    public bool HoldsWhatWasRead => fileIsGood;

    // Made once: the preferences are saved at every pickup.
    private readonly string tempPath, backupTempPath, folder;

    /// <summary>Replaces the file with these bytes, atomically; keeping the backup may fail without failing the save.</summary>
    /// <exception cref="IOException">The file could not be written, or a path of ours is not a regular file.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public void Save(ReadOnlySpan<byte> bytes, GameLog log)
    {
        if (ReadOnly) throw new InvalidOperationException($"The {noun} file {FilePath} is read-only.");
        RefuseUnlessRegular(FilePath);
        RefuseUnlessRegular(tempPath);
        if (!Directory.Exists(folder)) Directory.CreateDirectory(folder);
        try
        {
            WriteDurably(tempPath, bytes);
            if (fileIsGood && File.Exists(FilePath)) KeepBackup(log);
            // A rename within one folder is atomic: a reader sees the old file or the new one, whole.
            File.Move(tempPath, FilePath, overwrite: true);
            fileIsGood = true;
        }
        catch
        {
            TryDelete(tempPath);
            throw;
        }
    }

    /// <summary>Writes the bytes and waits until they are on the disk, through no buffer of its own.</summary>
    private static void WriteDurably(string path, ReadOnlySpan<byte> bytes)
    {
        using var handle = File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, bytes, 0);
        RandomAccess.FlushToDisk(handle);
    }

    /// <summary>
    /// Copies the current file to the backup through its own temporary, so the backup is never half
    /// written. On a full disk the copy fails while the new file is already written: the save goes on
    /// with the old backup, logged once until a backup works again.
    /// </summary>
    private void KeepBackup(GameLog log)
    {
        string temp = backupTempPath;
        try
        {
            RefuseUnlessRegular(BackupPath);
            RefuseUnlessRegular(temp);
            try
            {
                File.Copy(FilePath, temp, overwrite: true);
                File.Move(temp, BackupPath, overwrite: true);
            }
            catch
            {
                TryDelete(temp);
                throw;
            }
            backupFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!backupFailing) log.Error($"Cannot keep the backup {BackupPath} of the {noun}: {e.Message}");
            backupFailing = true;
        }
    }

    private static void RefuseUnlessRegular(string path)
    {
        if (FileKind.NotARegularFile(path) is { } kind) throw new IOException($"{path} is {kind}, not a regular file.");
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Best effort: a stale temporary is overwritten by the next save.
        }
    }
}
