namespace Cloudrail.Engine;

public sealed partial class JsonFilePrefsStorage
{
    public void Save(IReadOnlyList<KeyValuePair<string, PrefValue>> values)
    {
        byte[] bytes = PrefsJson.Write(values);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        try
        {
            WriteDurably(TempPath, bytes);
            if (fileIsGood && File.Exists(FilePath)) KeepBackup();
            // A rename within one folder is atomic: a reader sees the old file or the new one, whole.
            File.Move(TempPath, FilePath, overwrite: true);
            fileIsGood = true;
        }
        catch
        {
            TryDelete(TempPath);
            throw;
        }
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Copies the current file to the backup through its own temporary, so the backup is never half written.</summary>
    private void KeepBackup()
    {
        string temp = BackupPath + ".tmp";
        File.Copy(FilePath, temp, overwrite: true);
        File.Move(temp, BackupPath, overwrite: true);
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
