/*
 * Checks the JSON-file preferences store against a real temporary folder: saving, backup, damaged
 * files, failed saves, links and folders in the way. A test usually plants files, calls Open,
 * works through Preferences, then reads the folder and the log back. Every Open builds a new store
 * over the same path, so a second call acts as a restart of the game. Those stores share one log
 * per test, which lets a test count the messages of several runs together. The frozen clock makes
 * the name of a damaged file predictable.
 */
using System.Text;
using System.Text.Json;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class JsonFilePrefsStorageTests : IDisposable
{
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    private const string Good = """{"COINS": 12, "LANGUAGE": "EN"}""";
    /// <summary>
    /// Supplies the stamp in the ".damaged-" names that the tests spell out, so changing this time
    /// means changing those names too.
    /// </summary>
    private static readonly FixedClock Clock = new(new DateTimeOffset(2026, 12, 22, 21, 15, 0, TimeSpan.Zero));

    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    private string PrefsFile => folder.File("prefs.json");

    /// <summary>
    /// Nothing is carried over in memory from an earlier call, so values seen through a new store
    /// must have come from disk.
    /// </summary>
    private Preferences Open() => new(new JsonFilePrefsStorage(PrefsFile, Clock), log);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesSurviveARestartAndThePreviousFileIsKeptAsBackup()
    {
        var prefs = Open();
        prefs.SetInt("COINS", 12);
        prefs.SetString("LANGUAGE", "EN");
        prefs.SetInt("LEVEL-0-12", -1);
        Assert.True(prefs.Save());
        // The first save had no earlier file to keep. This second one is what produces a backup,
        // holding 12 while the file itself moves on to 13.
        prefs.SetInt("COINS", 13);
        Assert.True(prefs.Save());

        using var json = JsonDocument.Parse(File.ReadAllText(PrefsFile));
        Assert.Equal(13, json.RootElement.GetProperty("COINS").GetInt32());
        Assert.Equal("EN", json.RootElement.GetProperty("LANGUAGE").GetString());
        Assert.Contains("\"COINS\": 12", File.ReadAllText(PrefsFile + ".bak"));
        Assert.Equal(["COINS", "LANGUAGE", "LEVEL-0-12"], Open().Entries.Select(e => e.Key));
        Assert.Equal(-1, Open().GetInt("LEVEL-0-12"));
        // The exact list also proves that no temporary file is left beside the store.
        Assert.Equal(["prefs.json", "prefs.json.bak"], folder.Names());
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// The cases cover cut-off JSON, a bad byte in a value and in a key, an unpaired surrogate, an
    /// empty file, a root that is not an object, and values that are neither text nor a 32-bit
    /// integer: 3000000000 exceeds 2147483647. One unusable value condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("{\"COINS\": 12", true)]
    [InlineData("{\"A\": \"\xff\"}", true)]
    [InlineData("{\"\xff\": 1}", false)]
    [InlineData("{\"A\": \"\\ud800\"}", true)]
    [InlineData("", true)]
    [InlineData("[1, 2]", false)]
    [InlineData("{\"COINS\": 1.5}", true)]
    [InlineData("{\"COINS\": 3000000000}", false)]
    [InlineData("{\"COINS\": true}", true)]
    [InlineData("{\"COINS\": {\"nested\": 1}}", false)]
    public void DamagedFileIsSetAsideWithOneErrorAndTheBackupOrDefaultsLoad(string damaged, bool hasBackup)
    {
        // One byte a character, so "\xff" is the single byte 0xFF that is never valid UTF-8.
        byte[] bytes = Encoding.Latin1.GetBytes(damaged);
        File.WriteAllBytes(PrefsFile, bytes);
        if (hasBackup) File.WriteAllText(PrefsFile + ".bak", Good);

        var prefs = Open();

        Assert.Equal(hasBackup ? 12 : 0, prefs.GetInt("COINS"));
        // A restore from the backup is logged below error level, so the count stays at one with or
        // without a backup.
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(PrefsFile, error.Message);
        Assert.Contains("prefs.json.damaged-20261222T211500Z", error.Message);
        // Compared as bytes because reading as text would replace the invalid ones and hide a
        // change to them.
        Assert.Equal(bytes, File.ReadAllBytes(PrefsFile + ".damaged-20261222T211500Z"));
        Assert.Equal(hasBackup, log.Contains($"Preferences restored from the backup {PrefsFile}.bak."));
    }

    [Fact]
    public void ASecondDamagedFileInTheSameSecondDoesNotReplaceTheFirst()
    {
        File.WriteAllText(PrefsFile, "first");
        Open().GetInt("COINS");
        File.WriteAllText(PrefsFile, "second");
        // Both stores see the same frozen second, so the names would collide; the later file gets
        // "-2" and the earlier one keeps its content.
        Open().GetInt("COINS");
        Assert.Equal("first", File.ReadAllText(PrefsFile + ".damaged-20261222T211500Z"));
        Assert.Equal("second", File.ReadAllText(PrefsFile + ".damaged-20261222T211500Z-2"));
    }

    [Fact]
    public void MissingFileWithABackupRestoresItWithoutAnError()
    {
        File.WriteAllText(PrefsFile + ".bak", Good);
        Assert.Equal("EN", Open().GetString("LANGUAGE"));
        // Comparing the whole log means that an added error, or a second message, fails the test.
        Assert.Equal([new LogEntry(LogLevel.Info, $"Preferences restored from the backup {PrefsFile}.bak.")], log.Entries);
    }

    [Fact]
    public void ASaveThatWouldChangeNothingLeavesTheFilesAlone()
    {
        // A comment that a rewrite would drop shows whether the file was written again.
        string text = "// kept as written\n" + Good;
        File.WriteAllText(PrefsFile, text);
        var prefs = Open();
        // Setting a key to the value it already has must not count as a change, or the save below
        // would rewrite the file.
        prefs.SetInt("COINS", 12);
        prefs.SetString("LANGUAGE", "EN");
        Assert.True(prefs.Save());
        Assert.Equal(text, File.ReadAllText(PrefsFile));
        Assert.False(File.Exists(PrefsFile + ".bak"));

        prefs.SetInt("COINS", 13);
        Assert.True(prefs.Save());
        Assert.Equal(13, Open().GetInt("COINS"));
        // The comment is still there, so the backup is the old file's own text and not a rewrite
        // of its values.
        Assert.Equal(text, File.ReadAllText(PrefsFile + ".bak"));
    }

    /// <summary>
    /// No value is set before the save, yet it must write: the values came from the backup and the
    /// main file is broken or, for null, absent. This is the exception to skipping a save without
    /// changes.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData(null)]
    public void AStoreStartedFromItsBackupWritesTheFileAtItsFirstSave(string? damaged)
    {
        if (damaged is not null) File.WriteAllText(PrefsFile, damaged);
        File.WriteAllText(PrefsFile + ".bak", Good);
        Assert.True(Open().Save());
        Assert.Equal(12, JsonDocument.Parse(File.ReadAllText(PrefsFile)).RootElement.GetProperty("COINS").GetInt32());
    }

    [Fact]
    public void FailedSaveLogsOnceKeepsTheValuesAndRecovers()
    {
        // A regular file stands where the store needs a folder, so the path below it cannot be
        // created until the file is deleted.
        string blocker = folder.File("not-a-folder");
        File.WriteAllText(blocker, "a file where the folder should be");
        var storage = new JsonFilePrefsStorage(Path.Combine(blocker, "prefs.json"));
        var prefs = new Preferences(storage, log);
        prefs.SetInt("COINS", 5);

        Assert.False(prefs.Save());
        // The repeated failure still returns false but adds no second log entry.
        Assert.False(prefs.Save());
        Assert.Equal(5, prefs.GetInt("COINS"));
        var error = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith($"Cannot save preferences to {storage.FilePath}: ", error.Message);

        File.Delete(blocker);
        // No value is set again, so the failed saves must have left the change pending. The store
        // also has to create the missing folder itself.
        Assert.True(prefs.Save());
        Assert.Equal(5, new Preferences(new JsonFilePrefsStorage(storage.FilePath), new GameLog()).GetInt("COINS"));
    }

    [Fact]
    public void ABackupThatCannotBeKeptDoesNotFailTheSave()
    {
        var prefs = Open();
        prefs.SetInt("COINS", 1);
        Assert.True(prefs.Save());
        // A folder under the backup's name makes keeping a backup impossible while the main file
        // can still be replaced.
        Directory.CreateDirectory(PrefsFile + ".bak");

        prefs.SetInt("COINS", 2);
        Assert.True(prefs.Save());
        prefs.SetInt("COINS", 3);
        Assert.True(prefs.Save());

        Assert.Equal(3, Open().GetInt("COINS"));
        Assert.Equal(["prefs.json", "prefs.json.bak"], folder.Names());
        // Two saves failed to keep a backup, and the error is reported once.
        var error = Assert.Single(log.Entries);
        Assert.StartsWith($"Cannot keep the backup {PrefsFile}.bak of the preferences: ", error.Message);
    }

    [Fact]
    public void ALinkToTheFileIsFollowedSoTheSaveReplacesTheFileAndKeepsTheLink()
    {
        string real = Directory.CreateDirectory(folder.File("real")).FullName + "/prefs.json";
        File.WriteAllText(real, Good);
        File.CreateSymbolicLink(PrefsFile, real);

        var prefs = Open();
        prefs.SetInt("COINS", 13);
        Assert.True(prefs.Save());

        Assert.Equal(real, new FileInfo(PrefsFile).LinkTarget);
        Assert.Contains("\"COINS\": 13", File.ReadAllText(real));
        // The backup lies beside the real file, not beside the link, which is why the outer folder
        // below lists just the link and "real".
        Assert.Equal(Good, File.ReadAllText(real + ".bak"));
        Assert.Equal(["prefs.json", "real"], folder.Names());
    }

    [Fact]
    public void AFolderWhereTheFileShouldBeIsNeitherReadNorSetAsideNorReplaced()
    {
        Directory.CreateDirectory(PrefsFile);
        File.WriteAllText(PrefsFile + ".bak", Good);

        var prefs = Open();
        Assert.Equal(12, prefs.GetInt("COINS"));
        // Loading from the backup leaves a write outstanding, so this save really tries to replace
        // the folder and fails, though no value was set.
        Assert.False(prefs.Save());

        Assert.True(Directory.Exists(PrefsFile));
        Assert.Equal(["prefs.json", "prefs.json.bak"], folder.Names());
        Assert.Equal(
        [
            $"The preferences file {PrefsFile} cannot be used (it is a directory, not a regular file); it is left alone.",
            $"Preferences restored from the backup {PrefsFile}.bak.",
            $"Cannot save preferences to {PrefsFile}: {PrefsFile} is a directory, not a regular file.",
        ], log.Entries.Select(e => e.Message));
    }
}
