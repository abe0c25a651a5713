/*
 * Exercises the settings file against a temporary folder: what each typed read returns, what a
 * save leaves on disk, and how damaged or read-only files are handled. Most tests write a file at
 * SettingsPath first, open it through Open, then compare the values read, the names in the folder
 * and the log entries. xUnit creates a new instance of the class for each test case, so folder and
 * log start empty every time, and Dispose removes the folder afterwards. The clock is static and
 * stands still, which makes the names of set-aside files predictable.
 */
using System.Text;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class SettingsFileTests : IDisposable
{
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    /// <summary>
    /// The odd values sit just outside a type: 3000000000 is above int.MaxValue (2147483647), 1e39
    /// is above the largest float (about 3.4e38), and 1.5 is no whole number.
    /// </summary>
    private const string Stored = """
        {
          "mute": true, "volume": 0.25, "quality": 2, "adUnit": "unit-7",
          "big": 3000000000, "fraction": 1.5, "huge": 1e39, "nested": {"a": [1, 2]}, "nothing": null
        }
        """;

    /// <summary>
    /// This instant appears in the damaged file's name as 20261222T211500Z, so changing it means
    /// changing the expected names too.
    /// </summary>
    private static readonly FixedClock Clock = new(new DateTimeOffset(2026, 12, 22, 21, 15, 0, TimeSpan.Zero));
    private readonly TempFolder folder = new();
    private readonly GameLog log = new();

    private string SettingsPath => folder.File("settings.json");

    private SettingsFile Open(bool readOnly = false) => new(SettingsPath, log, Clock, readOnly);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row reads one key as all four types with the defaults False, 1, 1 and "-". A whole
    /// number also reads as a float, so quality gives 2 twice, while big overflows int and falls
    /// back to 1 but still reads as 3E+09.
    /// </summary>
    [Theory]
    [InlineData("mute", "True", "1", "1", "-")]
    [InlineData("volume", "False", "1", "0.25", "-")]
    [InlineData("quality", "False", "2", "2", "-")]
    [InlineData("adUnit", "False", "1", "1", "unit-7")]
    [InlineData("big", "False", "1", "3E+09", "-")]
    [InlineData("fraction", "False", "1", "1.5", "-")]
    [InlineData("huge", "False", "1", "1", "-")]
    [InlineData("nested", "False", "1", "1", "-")]
    [InlineData("nothing", "False", "1", "1", "-")]
    [InlineData("absent", "False", "1", "1", "-")]
    public void ReadsGiveTheStoredValueOfTheirTypeAndTheDefaultOtherwise(string key, string asBool, string asInt, string asFloat, string asString)
    {
        File.WriteAllText(SettingsPath, Stored);
        var settings = Open();
        Assert.Equal(
            [asBool, asInt, asFloat, asString],
            [settings.GetBool(key, false).ToString(), settings.GetInt(key, 1).ToString(), settings.GetFloat(key, 1f).ToString(System.Globalization.CultureInfo.InvariantCulture), settings.GetString(key, "-")]);
        // A missing key or a value of another type falls back quietly, without a log entry.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void WritesSurviveARestartKeepUnknownValuesAndTheBackup()
    {
        File.WriteAllText(SettingsPath, Stored);
        var settings = Open();
        settings.SetBool("mute", false);
        settings.SetFloat("fieldOfView", 72.5f);
        settings.SetInt("quality", 0);
        settings.SetString("adUnit", "unit-8");
        Assert.True(settings.Save());

        // A second instance has to take its values from disk, so these reads prove the save and
        // not the first instance's memory.
        var restarted = Open();
        Assert.False(restarted.GetBool("mute", true));
        Assert.Equal(72.5f, restarted.GetFloat("fieldOfView", 0f));
        Assert.Equal(0, restarted.GetInt("quality", 2));
        Assert.Equal("unit-8", restarted.GetString("adUnit", ""));
        // No setter touched this key, so the save must carry over values it was never asked about.
        Assert.Contains("\"nested\": {", File.ReadAllText(SettingsPath));
        // The backup holds the text as it was before the save, not the new content.
        Assert.Equal(Stored, File.ReadAllText(SettingsPath + ".bak"));
        Assert.Equal(["settings.json", "settings.json.bak"], folder.Names());
        // JSON has no number for NaN, so the setter refuses it at once instead of leaving the
        // failure to Save.
        Assert.Throws<ArgumentOutOfRangeException>(() => restarted.SetFloat("fieldOfView", float.NaN));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void ASaveWithNothingChangedLeavesTheFolderAlone()
    {
        // With no file and no change, Save still reports success and creates nothing.
        Assert.True(Open().Save());
        Assert.Empty(folder.Names());

        File.WriteAllText(SettingsPath, Stored);
        var settings = Open();
        Assert.True(settings.GetBool("mute", false));
        // Reading does not count as a change, so neither a rewrite nor a .bak appears.
        Assert.True(settings.Save());
        Assert.Equal(["settings.json"], folder.Names());
        Assert.Equal(Stored, File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// The rows are a cut-off object, valid JSON whose root is not an object, a byte that is not
    /// UTF-8, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"mute\": true", true)]
    [InlineData("[true]", false)]
    [InlineData("{\"adUnit\": \"\xff\"}", true)]
    [InlineData("", false)]
    public void ADamagedFileIsSetAsideWithOneErrorAndTheBackupOrDefaultsLoad(string damaged, bool hasBackup)
    {
        // Latin-1 turns each character into one byte, so \xff lands on disk as the single byte
        // 0xFF, which UTF-8 never contains. Writing it as UTF-8 text would give two valid bytes
        // and no damage.
        byte[] bytes = Encoding.Latin1.GetBytes(damaged);
        File.WriteAllBytes(SettingsPath, bytes);
        if (hasBackup) File.WriteAllText(SettingsPath + ".bak", Stored);

        var settings = Open();

        // Stored has mute set to true and the default here is false, so the result tells which
        // source was loaded.
        Assert.Equal(hasBackup, settings.GetBool("mute", false));
        var error = Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
        Assert.StartsWith($"The settings file {SettingsPath} is damaged (", error.Message);
        Assert.EndsWith($"it was kept as {SettingsPath}.damaged-20261222T211500Z.", error.Message);
        Assert.Equal(bytes, File.ReadAllBytes(SettingsPath + ".damaged-20261222T211500Z"));
        Assert.Equal(hasBackup, log.Contains($"Settings restored from the backup {SettingsPath}.bak."));
    }

    [Fact]
    public void ReadOnlySettingsLoadButNeverChangeTheFolder()
    {
        File.WriteAllText(SettingsPath, "{\"mute\": tru");
        var settings = Open(readOnly: true);
        Assert.False(settings.GetBool("mute", false));
        settings.SetBool("mute", true);
        // Save returns false because nothing reaches the disk, yet the value set above stays
        // readable in memory.
        Assert.False(settings.Save());
        Assert.True(settings.GetBool("mute", false));
        // Even the damaged file keeps its name, because setting it aside would change the folder.
        Assert.Equal(["settings.json"], folder.Names());
        Assert.EndsWith("another game holds this data folder, so it is left in place.", Assert.Single(log.Entries, e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public void TheEnginesSettingsLiveInMemoryUnlessAFileIsGiven()
    {
        using var engine = new TestEngine();
        SettingsStore.SetInt("quality", 1);
        SettingsStore.Save();
        Assert.Equal(1, SettingsStore.GetInt("quality", 2));
        Assert.Equal("memory", engine.Context.Settings.Location);
        Assert.Empty(folder.Names());
    }
}
