using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>
/// On the daily route, records the driven car at every physics step. When the run ends it offers
/// the distance as the day's best, and when the run beats the ghost it replays it becomes the new ghost.
/// </summary>
public sealed class GhostRecorder : Behaviour
{
    /// <summary>The level's run: its end and its distance.</summary>
    public LevelGenerator? generator;

    /// <summary>The ghost this run may replace.</summary>
    public GhostPlayer? ghost;

    /// <summary>The dialog's caption beside the best distance.</summary>
    public const string BestCaptionName = "BestCaption";

    private DailyRun? run;
    private bool finished;

    /// <summary>This run so far; null off the daily route.</summary>
    public GhostTrack? Track { get; private set; }

    protected override void Start()
    {
        run = DailyRun.Current;
        finished = run is null || generator is null;
        if (finished) return;
        Track = new GhostTrack { Date = run!.Date };
        // In the step the run ends, so the dialog never shows the endless best on the route.
        generator!.RunEndedAction += Finish;
    }

    /// <summary>Every physics step: one frame of the driven car, until the run ends.</summary>
    protected override void FixedUpdate()
    {
        if (finished || generator!.isDialogOpen) return;
        var controller = GameController.Instance;
        if (controller?.PlayerCar is not { } car || !car.Exists()) return;
        if (Track!.Count == 0) Track.CarIndex = Math.Max(0, controller.AllCars.IndexOf(car));
        Track.Record(GhostPose.Of(car));
    }

    /// <summary>The car went back to the start line: the run is recorded from there.</summary>
    public void StartOver()
    {
        if (!finished) Track!.Clear();
    }

    private void Finish()
    {
        if (finished) return;
        finished = true;
        int metres = Math.Max(generator!.dist, 0);
        var date = run!.Date;
        DailyBest.Offer(date, metres);
        ShowDayBest(date);
        if (metres <= (ghost?.Track?.Distance ?? 0)) return;
        Track!.Distance = metres;
        if (GhostFile.Save(Track)) Log.Info($"The ghost of the {DailyRoute.Format(date)} route is now a run of {metres} m ({Track.Count} steps).");
    }

    /// <summary>The dialog's best on the route is the day's, under its own caption.</summary>
    private void ShowDayBest(DateOnly date)
    {
        if (generator!.dialogBestDistance is { } best) best.Value = DailyBest.Get(date).ToString(CultureInfo.InvariantCulture);
        if (GameObject.Find(BestCaptionName)?.GetComponent<Text>() is { } caption) caption.Value = LanguageManager.GetString(DailyTexts.BestTodayCaption);
    }
}
