using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Crash;

/// <summary>
/// Plays a play in-process and checks after every frame that a crash at that moment would lose
/// nothing the rules keep: every preference on disk but the level to open and the camera preset
/// (which wait for the next save), every setting the play changes, and the day's ghost whenever
/// the day's best is its run; and the folder adds up as the crash audit reads it. Counts what the play wrote, so a script that no longer reaches the
/// screens it means to is noticed.
/// </summary>
internal sealed class DurabilityWatch
{
    /// <summary>The preferences that wait for the next save: the level to open and the camera preset.</summary>
    internal static readonly string[] MayWait = [LevelManager.SCENELOAD, CameraController.CameraIndexKey];

    private readonly ScriptedGame game;
    private readonly string folder;
    private readonly DateOnly date;
    private readonly Dictionary<string, PrefValue> previous = new(StringComparer.Ordinal);
    private byte[] settingsBytes = [];
    private byte[] ghostBytes = [];

    private DurabilityWatch(ScriptedGame game, string folder, DateOnly date)
    {
        this.game = game;
        this.folder = folder;
        this.date = date;
    }

    public List<string> Faults { get; } = [];

    /// <summary>What the play wrote, by kind.</summary>
    public PlayWrites Writes { get; } = new();

    /// <param name="givenCoins">Coins the folder's store held before its first start.</param>
    public static DurabilityWatch Watch(Play play, string folder, int seed, DateOnly date, int givenCoins)
    {
        using var game = new ScriptedGame(play, folder, seed, date);
        var watch = new DurabilityWatch(game, folder, date);
        StoreProgress? progress = null;
        for (int frame = 0; frame < play.Frames && watch.Faults.Count < 10; frame++)
        {
            game.Host.RunFrame();
            watch.CheckPrefs(frame);
            watch.CheckSettings(frame);
            watch.CheckGhost(frame);
            progress = watch.Audit(frame, givenCoins, progress);
        }
        foreach (var entry in game.Context.Log.Entries)
            if (entry.Level == LogLevel.Error) watch.Faults.Add($"the log has an error: {entry.Message}");
        return watch;
    }

    private void CheckPrefs(int frame)
    {
        var saved = game.Storage.Saved;
        foreach (var (key, value) in game.Context.Prefs.Entries)
        {
            if (!MayWait.Contains(key) && (!saved.TryGetValue(key, out var onDisk) || onDisk != value))
                Faults.Add($"frame {frame}: {key} = {value} is not saved");
            if (previous.TryGetValue(key, out var before) && before != value) Writes.Count(frame, key, before, value);
            previous[key] = value;
        }
    }

    private void CheckSettings(int frame)
    {
        var memory = game.Context.Settings;
        byte[] bytes = ReadOrEmpty(Path.Combine(folder, DataPaths.SettingsFileName));
        if (!bytes.AsSpan().SequenceEqual(settingsBytes)) Writes.SettingsSaves++;
        settingsBytes = bytes;
        var disk = new SettingsFile(Path.Combine(folder, DataPaths.SettingsFileName), new GameLog());
        bool same = memory.GetBool(SettingsKeys.SoundMuted, false) == disk.GetBool(SettingsKeys.SoundMuted, false)
            && memory.GetFloat(SettingsKeys.MasterVolume, 1f) == disk.GetFloat(SettingsKeys.MasterVolume, 1f)
            && memory.GetBool(SettingsKeys.HudVisible, true) == disk.GetBool(SettingsKeys.HudVisible, true)
            && memory.GetString(SettingsKeys.DailyRouteDate, "") == disk.GetString(SettingsKeys.DailyRouteDate, "")
            && memory.GetInt(SettingsKeys.DailyRouteBest, 0) == disk.GetInt(SettingsKeys.DailyRouteBest, 0);
        if (!same) Faults.Add($"frame {frame}: a setting the play changed is not saved");
    }

    /// <summary>The ghost is saved after the best: once the frame is over, the day's best run is the ghost.</summary>
    private void CheckGhost(int frame)
    {
        byte[] bytes = ReadOrEmpty(Path.Combine(folder, GhostFile.FileName));
        if (!bytes.AsSpan().SequenceEqual(ghostBytes)) Writes.GhostSaves++;
        ghostBytes = bytes;
        int best = DailyBest.Get(date);
        if (best == 0) return;
        var ghost = bytes.Length > 0 ? GhostFile.Decode(bytes) : null;
        if (ghost is null || ghost.Date != date || ghost.Distance != best)
            Faults.Add($"frame {frame}: the day's best is {best} m but the ghost on disk is {(ghost is null ? "missing" : $"a run of {ghost.Distance} m of {ghost.Date}")}");
    }

    /// <summary>Between frames no event is half done: the folder adds up exactly, as the crash audit reads it.</summary>
    private StoreProgress? Audit(int frame, int givenCoins, StoreProgress? before)
    {
        var audit = StoreAudit.Of(folder, givenCoins, before);
        foreach (string fault in audit.Faults) Faults.Add($"frame {frame}: {fault}");
        if (audit.HalfDone != "") Faults.Add($"frame {frame}: the frame ended with {audit.HalfDone}");
        return audit.Progress ?? before;
    }

    private static byte[] ReadOrEmpty(string path) => File.Exists(path) ? File.ReadAllBytes(path) : [];
}
