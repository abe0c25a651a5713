using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>
/// On a fixed track, records the driven car at every physics step. When the run ends the track is
/// told (the daily route offers the distance as the day's best and shows it on the dialog), and
/// when the run beats the ghost it raced it becomes the track's new ghost.
/// </summary>
public sealed class GhostRecorder : Behaviour
{
    /// <summary>The level's run: its end and its distance.</summary>
    public LevelGenerator? generator;

    /// <summary>The ghost this run may replace.</summary>
    public GhostPlayer? ghost;

    /// <summary>The dialog's caption beside the best distance.</summary>
    public const string BestCaptionName = "BestCaption";

    private FixedTrackRun? run;
    private bool finished;

    /// <summary>This run so far; null off the fixed tracks.</summary>
    public GhostTrack? Track { get; private set; }

    protected override void Start()
    {
        run = FixedTrackRun.Current;
        finished = run is null || generator is null;
        if (finished) return;
        Track = new GhostTrack { Date = run!.Day };
        // In the step the run ends, so the dialog never shows the endless best on the route; a
        // course's finish holds the level still in that very step.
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
        Track!.Distance = Math.Max(generator!.dist, 0);
        run!.Ended(Track, generator);
        if (!run.Beats(Track, ghost?.Track)) return;
        if (GhostFile.Save(Track, run.GhostFileName)) Log.Info($"The ghost of {run.Title} is now a run of {Track.Distance} m ({Track.Count} steps).");
    }
}
