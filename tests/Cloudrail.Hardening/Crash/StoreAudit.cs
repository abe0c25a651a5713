using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Crash;

/// <summary>
/// A data folder after a crash, read the way the next start reads it, with the game's own loaders:
/// the preferences, the settings and the daily ghost must load without a line of damage, nothing
/// may have been set aside, their numbers must hold together, and no progress may be behind what
/// an earlier audit saw.
/// </summary>
internal sealed partial class StoreAudit
{
    private readonly string folder;

    private StoreAudit(string folder) => this.folder = folder;

    public List<string> Faults { get; } = [];

    /// <summary>The folder's progress; null when it could not be read whole.</summary>
    public StoreProgress? Progress { get; private set; }

    /// <summary>Coins over in the store because the kill left an event half done; the campaign allows for them from now on.</summary>
    public int LeftOver { get; private set; }

    /// <summary>The event the kill left half done; "" when none.</summary>
    public string HalfDone { get; private set; } = "";

    /// <param name="allowedCoins">Coins the campaign put into the store, less the prices of cars it took back, plus what half-done events left over.</param>
    /// <param name="before">What the previous audit found; null for the first.</param>
    public static StoreAudit Of(string folder, int allowedCoins, StoreProgress? before)
    {
        var audit = new StoreAudit(folder);
        audit.Read(allowedCoins);
        if (audit.Progress is { } now && before is not null && now.LostSince(before) is { } lost) audit.Faults.Add($"progress was lost: {lost}");
        return audit;
    }

    private void Read(int allowedCoins)
    {
        foreach (string aside in Directory.GetFiles(folder, "*.damaged-*")) Faults.Add($"{Path.GetFileName(aside)} was set aside");
        var log = new GameLog();
        var prefs = new Preferences(new JsonFilePrefsStorage(Path.Combine(folder, "prefs.json")), log);
        _ = prefs.Entries;
        var settings = new SettingsFile(Path.Combine(folder, DataPaths.SettingsFileName), log);
        string bestDay = settings.GetString(SettingsKeys.DailyRouteDate, "");
        int dayBest = settings.GetInt(SettingsKeys.DailyRouteBest, 0);
        var ghost = ReadGhost(log);
        foreach (var entry in log.Entries) Faults.Add($"reading the folder: {entry.Message}");
        if (ghost is not null && DailyRoute.Format(ghost.Date) == bestDay && ghost.Distance > dayBest)
            Faults.Add($"the ghost of {bestDay} is a run of {ghost.Distance} m, better than the day's best of {dayBest} m");
        if (log.Entries.Count > 0 || CheckPrefs(prefs, allowedCoins) is not { } counts) return;
        (LeftOver, HalfDone) = (counts.Gap, counts.HalfDone);
        Progress = new StoreProgress(counts.CoinTask, counts.Completions, counts.CarsOwned, prefs.GetInt(GameManager.DISTANCE), bestDay, dayBest, ghost?.Date, ghost?.Distance ?? 0);
    }

    private GhostTrack? ReadGhost(GameLog log)
    {
        using var context = new EngineContext(settingsFile: Path.Combine(folder, DataPaths.SettingsFileName));
        var ghost = context.DataFiles.Load(GhostFile.FileName, "ghost", GhostFile.Decode);
        foreach (var entry in context.Log.Entries)
            if (entry.Level == LogLevel.Error) log.Error(entry.Message);
            else log.Info(entry.Message);
        return ghost;
    }
}
