/*
 * Loads the preferences from the main file and falls back to the backup, then to an empty list,
 * when the main file is missing or damaged. Load and LoadBackup both read through TryRead, which
 * turns read and parse failures into an outcome plus a reason for the log. Load sets fileIsGood,
 * which Save checks before it copies the current file over the backup.
 */
using System.Globalization;
using System.Text.Json;

namespace Cloudrail.Engine;

public sealed partial class JsonFilePrefsStorage
{
    private enum ReadOutcome { Read, Missing, Damaged }

    public IReadOnlyList<KeyValuePair<string, PrefValue>> Load(GameLog log)
    {
        var outcome = TryRead(FilePath, out var values, out string problem);
        if (outcome == ReadOutcome.Read)
        {
            fileIsGood = true;
            return values;
        }
        // SetAside runs while this message is built, so the damaged file is moved before the
        // backup is read.
        if (outcome == ReadOutcome.Damaged) log.Error($"The preferences file {FilePath} is damaged ({problem}); {SetAside()}.");
        return LoadBackup(log, outcome);
    }

    private IReadOnlyList<KeyValuePair<string, PrefValue>> LoadBackup(GameLog log, ReadOutcome main)
    {
        // A restore leaves fileIsGood alone, so a main file that failed to load does not become
        // the backup at the next save.
        var outcome = TryRead(BackupPath, out var values, out string problem);
        if (outcome == ReadOutcome.Read)
        {
            log.Info($"Preferences restored from the backup {BackupPath}.");
            return values;
        }
        // With both files missing, as on a first run, nothing is logged.
        if (outcome == ReadOutcome.Damaged) log.Info($"Preferences start empty: the backup {BackupPath} is damaged too ({problem}).");
        else if (main == ReadOutcome.Damaged) log.Info("Preferences start empty: there is no backup.");
        return [];
    }

    private static ReadOutcome TryRead(string path, out List<KeyValuePair<string, PrefValue>> values, out string problem)
    {
        values = [];
        problem = "";
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Both types derive from IOException, so this catch must stay ahead of the broader
            // one.
            return ReadOutcome.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot read it: {e.Message}";
            return ReadOutcome.Damaged;
        }
        try
        {
            values = PrefsJson.Parse(bytes);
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
        string stamp = clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = $"{FilePath}.damaged-{stamp}";
        // A taken name gets a counter: "-2", then "-3", so an earlier damaged copy is kept.
        for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{FilePath}.damaged-{stamp}-{n}";
        try
        {
            File.Move(FilePath, aside);
            return $"it was kept as {aside}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A failed move only changes the log text; loading goes on to the backup.
            return $"it could not be set aside: {e.Message}";
        }
    }
}
