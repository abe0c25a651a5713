using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>The daily route being played: the day, its seed, its best distance and its ghost.</summary>
public sealed class DailyRun : FixedTrackRun
{
    /// <summary>The day whose route is driven.</summary>
    public DateOnly Date;

    /// <summary>The daily route being played in the scene open now; null off the route.</summary>
    public static new DailyRun? Current => FixedTrackRun.Current as DailyRun;

    public override string Scene => DailyRoute.Scene;

    public override DateOnly Day => Date;

    public override string GhostFileName => GhostFile.FileName;

    public override string Title => $"the {DailyRoute.Format(Date)} route";

    public override int RecordDistance => DailyBest.Get(Date);

    /// <summary>Starts (or moves to) the route of a day; it applies from the next level start.</summary>
    public static DailyRun Begin(DateOnly date)
    {
        var run = Begin<DailyRun>();
        run.Date = date;
        run.Seed = DailyRoute.SeedFor(date);
        return run;
    }

    public override bool Holds(GhostTrack ghost) => ghost.Date == Date;

    /// <summary>The farther run is the day's ghost.</summary>
    public override bool Beats(GhostTrack run, GhostTrack? ghost) => run.Distance > (ghost?.Distance ?? 0);

    /// <summary>The run's distance may be the day's best; the dialog's best on the route is the day's, under its own caption.</summary>
    public override void Ended(GhostTrack run, LevelGenerator generator)
    {
        DailyBest.Offer(Date, run.Distance);
        if (generator.dialogBestDistance is { } best) best.Value = DailyBest.Get(Date).ToString(CultureInfo.InvariantCulture);
        if (GameObject.Find(GhostRecorder.BestCaptionName)?.GetComponent<Text>() is { } caption) caption.Value = LanguageManager.GetString(DailyTexts.BestTodayCaption);
    }
}
