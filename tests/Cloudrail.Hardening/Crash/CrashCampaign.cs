using System.Diagnostics;
using Cloudrail.Engine;

namespace Cloudrail.Hardening.Crash;

/// <summary>
/// Kills the game with SIGKILL at random moments of real play, over and over on one data folder, as
/// a player whose machine keeps losing power would: the plays take turns (menus and garage, a level,
/// the daily route of a new day each time), each cut at a random wall-clock moment, and after every
/// kill the folder is audited. The kill moments come from the seed; the game's own run is fixed by
/// --seed and --frame-time, so a failure replays.
/// </summary>
internal sealed class CrashCampaign
{
    private const int Seed = 3;
    private static readonly DateOnly FirstDay = new(2026, 12, 24);

    private readonly string folder;
    private readonly Random random;
    private readonly CrashResult result = new();
    private readonly Dictionary<Play, TimeSpan> lengths = [];
    private readonly LogTail log;
    private TimeSpan startUp;
    // Coins the campaign gave, less the prices of cars it took back, plus what half-done events left over.
    private int allowedCoins;
    private StoreProgress? progress;

    private CrashCampaign(string folder, int seed)
    {
        this.folder = folder;
        random = new Random(seed);
        log = new LogTail(Path.Combine(folder, DataPaths.LogFileName));
    }

    /// <summary>Runs <paramref name="kills"/> kills on a fresh store in <paramref name="folder"/>.</summary>
    public static CrashResult Run(int kills, int seed, string folder)
    {
        var campaign = new CrashCampaign(folder, seed);
        var wall = Stopwatch.StartNew();
        campaign.Begin();
        for (int kill = 0; kill < kills && campaign.result.Faults.Count == 0; kill++) campaign.KillOnce(kill);
        if (campaign.result.Faults.Count == 0) campaign.Finish(kills);
        campaign.result.WallSeconds = wall.Elapsed.TotalSeconds;
        return campaign.result;
    }

    /// <summary>
    /// A store with coins for the garage, then every play twice to its end, timed, so kills fall
    /// within them: the shorter time counts, as the first run of each may be slowed by a machine
    /// still busy starting up.
    /// </summary>
    private void Begin()
    {
        allowedCoins = StoreGifts.Give(folder, 1000);
        var start = new Play("start", null, false, "", 1);
        startUp = Min(Complete(start, FirstDay, "the start-up run"), Complete(start, FirstDay, "the second start-up run"));
        foreach (var play in Plays.All)
            lengths[play] = Min(Complete(play, FirstDay, $"the first {play.Name} play"), Complete(play, FirstDay, $"the second {play.Name} play"));
    }

    private static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;

    private void KillOnce(int kill)
    {
        var play = Plays.All[kill % Plays.All.Count];
        if (play == Plays.Menus) GiftWhenTheGarageIsDone();
        var delay = KillDelay(lengths[play]);
        using (var game = GameProcess.Start(play.Arguments(folder, Seed, FirstDay.AddDays(kill + 1))))
        {
            Thread.Sleep(delay);
            if (game.HasExited)
            {
                result.EndedBeforeTheKill++;
                // The timed play ran slower (a busy machine); later kills aim within this shorter run.
                if (game.ExitCode == 0 && game.RunTime < lengths[play]) lengths[play] = game.RunTime;
                if (game.ExitCode != 0) result.Faults.Add($"kill {kill} ({play.Name}): the game ended by itself with exit code {game.ExitCode}: {game.LastErrors}");
            }
            game.Kill();
        }
        result.Kills++;
        Audit($"kill {kill} ({play.Name} after {delay.TotalMilliseconds:0} ms)");
    }

    /// <summary>One play more to its end: a start after all those kills logs no damage and its store adds up.</summary>
    private void Finish(int kills) => Complete(Plays.Menus, FirstDay.AddDays(kills + 1), "the play after the last kill");

    private TimeSpan Complete(Play play, DateOnly day, string what)
    {
        var watch = Stopwatch.StartNew();
        using (var game = GameProcess.Start(play.Arguments(folder, Seed, day)))
        {
            int exit = game.WaitForExit();
            if (exit != 0) result.Faults.Add($"{what} ended with exit code {exit}: {game.LastErrors}");
        }
        var length = watch.Elapsed;
        Audit(what);
        return length;
    }

    // Most kills fall in play, some while the game starts. They aim at the first four fifths of a
    // play: the timed run may have been slowed by other work, and a kill past the real end finds nothing to cut.
    private TimeSpan KillDelay(TimeSpan length) => random.Next(5) == 0
        ? startUp * random.NextDouble()
        : startUp + (length - startUp) * (0.8 * random.NextDouble());

    private void Audit(string after)
    {
        var audit = StoreAudit.Of(folder, allowedCoins, progress);
        foreach (string fault in audit.Faults) result.Faults.Add($"after {after}: {fault}");
        allowedCoins += audit.LeftOver;
        if (audit.HalfDone != "") result.HalfDone.Add(audit.HalfDone);
        foreach (string line in log.NewErrors()) result.Faults.Add($"after {after}: the game logged an error: {line}");
        progress = audit.Progress ?? progress;
    }

    /// <summary>Once every car is owned, or the coins run low, the garage gets its cars back and coins to buy them again.</summary>
    private void GiftWhenTheGarageIsDone()
    {
        if (progress is not { } now || now.CarsOwned < 12 && StoreGifts.Coins(folder) >= 600) return;
        allowedCoins += StoreGifts.TakeBackCarsAndGive(folder, 3000);
        progress = now with { CarsOwned = 1 };
        result.Gifts++;
    }
}
