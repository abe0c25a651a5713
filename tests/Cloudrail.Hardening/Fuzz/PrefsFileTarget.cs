/*
 * Supplies the preferences half of the fuzz check that the base class drives: a valid file to
 * damage, a read that turns the entries into one line of text, and a save followed by a second
 * read. The base calls RoundTrip only after a Read that logged nothing, and RoundTrip works on the
 * instance Read left in the prefs field.
 */
using Cloudrail.Engine;

namespace Cloudrail.Hardening.Fuzz;

/// <summary>The preferences file, "prefs.json", read through the game's own storage.</summary>
internal sealed class PrefsFileTarget : StoreFileTarget
{
    private Preferences? prefs;

    public override string Name => "preferences";

    protected override string FileName => "prefs.json";

    protected override byte[] ValidFile(string path)
    {
        var written = new Preferences(new JsonFilePrefsStorage(path), new GameLog());
        foreach (var (key, value) in Values) written.SetInt(key, value);
        written.SetString("LANGUAGE", "RU");
        written.SetString("SCENELOAD", "Parkour 2");
        // Characters of two, three and four UTF-8 bytes, plus a quote and a backslash, which JSON
        // has to escape.
        written.SetString("NOTE", "Привет, ✓ \"quoted\" \\ 🚗");
        written.Save();
        return File.ReadAllBytes(path);
    }

    private static readonly (string, int)[] Values =
    [
        ("COINS", 1234), ("DOUBLECOINS", 0), ("DISTANCE", 4321), ("LEVEL-0-0", 3), ("LEVEL-0-1", -1), ("ITEMDEFAULT", 1),
        ("ITEMPRICECAR5", 400), ("CURRENTITEM", 3), ("TASK1VALUE", 250), ("TASK1MAXVALUE", 400), ("TASK2REWARD", 6),
        ("CameraIndex", 2), ("NEGATIVE", int.MinValue), ("LARGEST", int.MaxValue),
    ];

    protected override string Read(GameLog log)
    {
        prefs = new Preferences(new JsonFilePrefsStorage(FilePath), log);
        return Describe(prefs);
    }

    protected override string? RoundTrip()
    {
        string before = Describe(prefs!);
        if (!prefs!.Save()) return "the save failed";
        var log = new GameLog();
        // A new instance with its own log, so the values come from the saved file and not from
        // memory.
        string after = Describe(new Preferences(new JsonFilePrefsStorage(FilePath), log));
        if (log.Entries.Count > 0) return $"the second read logged {string.Join(" | ", log.Entries)}";
        return after == before ? null : $"the values {before} came back as {after}";
    }

    /// <summary>
    /// Text is quoted, so a number 3 that came back as the text "3" counts as a difference; so does
    /// a changed order of entries.
    /// </summary>
    private static string Describe(Preferences prefs) =>
        string.Join(", ", prefs.Entries.Select(e => $"{e.Key}={(e.Value.IsText ? $"\"{e.Value.Text}\"" : e.Value.Number)}"));
}
