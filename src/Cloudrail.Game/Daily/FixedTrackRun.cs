using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Daily;

/// <summary>
/// A run on a track fixed by a seed (the day's route, a campaign course). It is made when the track
/// is opened and survives the loads through "Loader" and every restart of its level, so they stay
/// on the track; once any other scene opens the run is over and its object goes. One such run at a
/// time: opening one ends the other.
/// </summary>
public abstract class FixedTrackRun : Behaviour
{
    /// <summary>The seed the level's chunk choice starts from.</summary>
    public int Seed;

    // The scene open when the run was begun or last looked: leaving it for a scene off the track ends the run.
    private string seenScene = "";

    /// <summary>The level scene the track is driven in.</summary>
    public abstract string Scene { get; }

    /// <summary>The file in the data folder that keeps this track's ghost.</summary>
    public abstract string GhostFileName { get; }

    /// <summary>The track in log lines: "the 2026-12-24 route", "level 03".</summary>
    public abstract string Title { get; }

    /// <summary>The day a ghost of this run is dated with.</summary>
    public virtual DateOnly Day => Platform.UtcToday;

    /// <summary>Metres the difficulty is ahead of the run's own distance: where the track starts on the curve.</summary>
    public virtual int CurveOffset => 0;

    /// <summary>The distance the record gate marks on this track; 0 puts up none.</summary>
    public abstract int RecordDistance { get; }

    /// <summary>True when a stored ghost was driven on this track and may drive beside the player.</summary>
    public abstract bool Holds(GhostTrack ghost);

    /// <summary>True when the run just ended (its distance set) should replace the ghost it raced, if any.</summary>
    public abstract bool Beats(GhostTrack run, GhostTrack? ghost);

    /// <summary>Told once the run has ended (its dialog filled), before its ghost is kept or dropped.</summary>
    public virtual void Ended(GhostTrack run, LevelGenerator generator) { }

    /// <summary>The run on the track of the scene open now; null off every fixed track.</summary>
    public static FixedTrackRun? Current =>
        FindFirstObjectByType<FixedTrackRun>() is { } run && run.Exists() && run.OnTrack(SceneManager.GetActiveScene().Name) ? run : null;

    /// <summary>The run of kind <typeparamref name="T"/>, made (surviving loads) when none is; a run of another kind ends.</summary>
    protected static T Begin<T>() where T : FixedTrackRun, new()
    {
        var existing = FindFirstObjectByType<FixedTrackRun>();
        if (existing.Exists() && existing is T same)
        {
            same.seenScene = SceneManager.GetActiveScene().Name;
            return same;
        }
        if (existing.Exists()) Destroy(existing.GameObject);
        var run = new GameObject(typeof(T).Name).AddComponent<T>();
        DontDestroyOnLoad(run);
        run.seenScene = SceneManager.GetActiveScene().Name;
        return run;
    }

    /// <summary>Every frame: ends the run once a scene off its track has opened.</summary>
    protected override void Update()
    {
        string scene = SceneManager.GetActiveScene().Name;
        if (scene == seenScene) return;
        seenScene = scene;
        if (!OnTrack(scene)) Destroy(GameObject);
    }

    private bool OnTrack(string scene) => scene == SceneNames.Loader || scene == Scene;
}
