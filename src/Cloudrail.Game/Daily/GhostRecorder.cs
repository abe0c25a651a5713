using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;

namespace Cloudrail.Game.Daily;

/// <summary>
/// On a fixed track, records the driven car at every physics step. When the run ends the track is
/// told (the daily route offers the distance as the day's best), and when the run beats the ghost
/// it raced it becomes the track's new ghost.
/// </summary>
public sealed class GhostRecorder : Behaviour
{
    /// <summary>The level's run: its end and its distance.</summary>
    public LevelGenerator? generator;

    /// <summary>The ghost this run may replace.</summary>
    public GhostPlayer? ghost;

    private FixedTrackRun? run;
    private bool finished;

    /// <summary>This run so far; null off the fixed tracks.</summary>
    public GhostTrack? Track { get; private set; }

    protected override void Start()
    {
        run = FixedTrackRun.Current;
        finished = run is null || generator is null;
        if (!finished) Track = new GhostTrack { Date = run!.Day };
    }

    /// <summary>Every physics step: one frame of the driven car, until the run ends.</summary>
    protected override void FixedUpdate()
    {
        if (finished) return;
        if (generator!.isDialogOpen)
        {
            Finish();
            return;
        }
        Record();
    }

    /// <summary>A course's finish holds the level still in the step it ends, so the end is seen here too.</summary>
    protected override void Update()
    {
        if (!finished && generator!.isDialogOpen) Finish();
    }

    private void Record()
    {
        var controller = GameController.Instance;
        if (controller?.PlayerCar is not { } car || !car.Exists()) return;
        if (Track!.Count == 0) Track.CarIndex = Math.Max(0, controller.AllCars.IndexOf(car));
        Track.Record(GhostPose.Of(car));
    }

    private void Finish()
    {
        finished = true;
        // The generator counts the distance in the step its dialog opens: seen here in that step, or
        // first thing in the next one, the value is that step's either way.
        Track!.Distance = Math.Max(generator!.dist, 0);
        run!.Ended(Track);
        if (!run.Beats(Track, ghost?.Track)) return;
        if (GhostFile.Save(Track, run.GhostFileName)) Log.Info($"The ghost of {run.Title} is now a run of {Track.Distance} m ({Track.Count} steps).");
    }
}
