using Cloudrail.Hardening.Crash;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Hardening;

/// <summary>
/// The plays the crash test cuts short, run in-process and checked after every frame: a crash at any
/// frame would find on disk every write but the two the rules let wait. Each play also has to make
/// the writes it stands for, so a menu that moved under its script fails here, not silently there.
/// </summary>
public sealed class DurabilityTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_menus_play_changes_settings_buys_and_chooses_cars_and_runs_with_every_write_saved_at_once()
    {
        var writes = Watch(Plays.Menus);

        Assert.True(writes.SettingsSaves >= 3, writes.ToString());
        Assert.True(writes.Purchases >= 3, writes.ToString());
        Assert.True(writes.CarChoices >= 3, writes.ToString());
        Assert.True(writes.CoinPickups >= 1 && writes.RunEnds == 1, writes.ToString());
    }

    [Fact]
    public void The_parkour_play_picks_up_completes_tasks_and_ends_four_runs_with_every_write_saved_at_once()
    {
        var writes = Watch(Plays.Parkour);

        Assert.True(writes.CoinPickups >= 10, writes.ToString());
        Assert.True(writes.TaskCompletions >= 2, writes.ToString());
        Assert.True(writes.RunEnds == 4 && writes.LevelStarts >= 4, writes.ToString());
    }

    [Fact]
    public void The_daily_play_keeps_the_days_best_and_its_ghost_together_on_disk_after_every_frame()
    {
        var writes = Watch(Plays.Daily);

        Assert.True(writes.GhostSaves >= 1 && writes.SettingsSaves >= 1, writes.ToString());
        Assert.True(writes.RunEnds == 4, writes.ToString());
    }

    private PlayWrites Watch(Play play)
    {
        // Coins enough for the first few cars of the garage.
        int given = StoreGifts.Give(folder.Path, 1000);
        var watch = DurabilityWatch.Watch(play, folder.Path, seed: 3, new DateOnly(2026, 12, 24), given);
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults));
        return watch.Writes;
    }
}
