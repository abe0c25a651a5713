/*
 * Reads a stored file at startup or whenever Load is called, falling back to its backup. Load
 * tries the main path through TryRead, which turns the expected failures into a ReadOutcome and a
 * problem text, and only an outcome other than Read leads on to LoadBackup. A damaged main file is
 * first renamed by SetAside, while a non-regular one stays where it is. A null result means
 * neither path gave values.
 */
using System.Globalization;
using System.Text.Json;

namespace Cloudrail.Engine;

internal sealed partial class DurableFile
{
    private enum ReadOutcome { Read, Missing, Damaged, NotRegular }

    private string Noun => char.ToUpperInvariant(noun[0]) + noun[1..];

    /// <summary>
    /// The file's values; else, when it is missing or damaged, the backup's; else null (start empty).
    /// Damage is logged and never thrown.
    /// </summary>
    public T? Load<T>(GameLog log, Func<byte[], T> parse) where T : class
    {
        var outcome = TryRead(FilePath, parse, out var values, out string problem);
        if (outcome == ReadOutcome.Read)
        {
            // Restoring from the backup leaves this flag untouched, so it vouches for the main
            // file alone.
            fileIsGood = true;
            return values;
        }
        // SetAside does the rename while this message is being built, so dropping it from the text
        // would leave the damaged file in place.
        if (outcome == ReadOutcome.Damaged) log.Error($"The {noun} file {FilePath} is damaged ({problem}); {SetAside()}.");
        if (outcome == ReadOutcome.NotRegular) log.Error($"The {noun} file {FilePath} cannot be used ({problem}); it is left alone.");
        return LoadBackup(log, outcome, parse);
    }

    private T? LoadBackup<T>(GameLog log, ReadOutcome main, Func<byte[], T> parse) where T : class
    {
        var outcome = TryRead(BackupPath, parse, out var values, out string problem);
        if (outcome == ReadOutcome.Read)
        {
            log.Info($"{Noun} restored from the backup {BackupPath}.");
            return values;
        }
        // The backup is never renamed, whatever is wrong with it. When both paths are missing
        // nothing is logged, as on a first run.
        if (outcome != ReadOutcome.Missing) log.Info($"{Noun} start empty: the backup {BackupPath} cannot be used either ({problem}).");
        else if (main != ReadOutcome.Missing) log.Info($"{Noun} start empty: there is no backup.");
        return null;
    }

    private static ReadOutcome TryRead<T>(string path, Func<byte[], T> parse, out T? values, out string problem) where T : class
    {
        values = null;
        problem = "";
        // Checked before opening, because reading a FIFO could block forever.
        if (FileKind.NotARegularFile(path) is { } kind)
        {
            problem = $"it is {kind}, not a regular file";
            return ReadOutcome.NotRegular;
        }
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return ReadOutcome.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot read it: {e.Message}";
            // An unreadable file counts as damaged too, so denied access to the main file also
            // leads to SetAside.
            return ReadOutcome.Damaged;
        }
        try
        {
            // Parse must report bad content as JsonException or FormatException; other exception
            // types escape Load.
            values = parse(bytes);
            return ReadOutcome.Read;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            problem = bytes.Length == 0 ? "it is empty" : e.Message;
            return ReadOutcome.Damaged;
        }
    }

    /// <summary>Moves the damaged file out of the way and says where it went, for the log line.</summary>
    private string SetAside()
    {
        if (ReadOnly) return "another game holds this data folder, so it is left in place";
        string stamp = clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.damaged-{stamp}";
        // A name already taken within the same second gets -2, then -3, so earlier damaged copies
        // survive.
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{FilePath}.damaged-{stamp}-{n}";
        try
        {
            File.Move(FilePath, aside);
            return $"it was kept as {aside}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"it could not be set aside: {e.Message}";
        }
    }
}
