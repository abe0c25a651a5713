/*
 * Supplies the settings-specific steps of the store-file check: a valid file to damage, a reading
 * of the damaged copy as one line of text, and a save-and-reread comparison. The base class calls
 * Read first and RoundTrip only if that read logged nothing, so both work on the same SettingsFile
 * instance.
 */
using System.Text;
using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Hardening.Fuzz;

/// <summary>
/// The settings file, "settings.json", read through the game's own settings; it also holds a value
/// of a kind no getter reads (a later version's), which must survive a save untouched.
/// </summary>
internal sealed class SettingsFileTarget : StoreFileTarget
{
    private const string Marker = "fuzzRoundTrip";
    /// <summary>
    /// Set by Read and used by RoundTrip, which must not run before it.
    /// </summary>
    private SettingsFile? settings;

    public override string Name => "settings";

    protected override string FileName => "settings.json";

    protected override byte[] ValidFile(string path)
    {
        var written = new SettingsFile(path, new GameLog());
        written.SetBool(SettingsKeys.SoundMuted, true);
        written.SetFloat(SettingsKeys.MasterVolume, 0.8f);
        written.SetString(SettingsKeys.DailyRouteDate, "2026-12-24");
        written.SetInt(SettingsKeys.DailyRouteBest, 1500);
        written.SetString(SettingsKeys.Quality, "medium");
        written.Save();
        string text = File.ReadAllText(path);
        // The insert goes right after the opening brace; its trailing comma is valid because the
        // settings written above follow it. Only the returned bytes hold "bindings", not the file
        // at path.
        return Encoding.UTF8.GetBytes(text.Insert(text.IndexOf('{') + 1, "\n  \"bindings\": { \"steer\": [\"a\", \"d\"], \"deep\": [[1, 2.5e3], { \"x\": null }] },"));
    }

    protected override string Read(GameLog log)
    {
        settings = new SettingsFile(FilePath, log);
        return Describe(settings);
    }

    protected override string? RoundTrip()
    {
        string before = Describe(settings!);
        settings!.SetInt(Marker, 7);
        if (!settings.Save()) return "the save failed";
        // Taken before the second save overwrites the same path.
        byte[] first = File.ReadAllBytes(FilePath);
        var log = new GameLog();
        var again = new SettingsFile(FilePath, log);
        string after = Describe(again);
        if (log.Entries.Count > 0) return $"the second read logged {string.Join(" | ", log.Entries)}";
        // The fallback 0 differs from the stored 7, so a lost marker shows.
        if (after != before || again.GetInt(Marker, 0) != 7) return $"the values {before} came back as {after}";
        // Saved once more, everything kept from the file is written the same way.
        again.SetInt(Marker, 7);
        again.Save();
        return File.ReadAllBytes(FilePath).AsSpan().SequenceEqual(first) ? null : "a second save wrote the kept values differently";
    }

    /// <summary>
    /// Fallbacks such as -1 and "-" differ from the values ValidFile writes, so a missing setting
    /// changes the text.
    /// </summary>
    private static string Describe(SettingsFile s) =>
        $"soundMuted={s.GetBool(SettingsKeys.SoundMuted, false)}, masterVolume={s.GetFloat(SettingsKeys.MasterVolume, -1f)}, dailyRouteDate={s.GetString(SettingsKeys.DailyRouteDate, "-")}, " +
        $"dailyRouteBest={s.GetInt(SettingsKeys.DailyRouteBest, -1)}, quality={s.GetString(SettingsKeys.Quality, "-")}";
}
