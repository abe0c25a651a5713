using System.Globalization;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Campaign;

/// <summary>The campaign course being played: its seed and its place on the curve, no record gate, and its own ghost.</summary>
public sealed class CourseRun : FixedTrackRun
{
    /// <summary>The course driven.</summary>
    public Course? Course;

    /// <summary>The course being played in the scene open now; null off the campaign.</summary>
    public static new CourseRun? Current => FixedTrackRun.Current as CourseRun;

    public override string Scene => Course?.Scene ?? "";

    public override string GhostFileName => GhostFileOf(Course?.Level ?? 0);

    public override string Title => "level " + (Course?.Number ?? 0).ToString("00", CultureInfo.InvariantCulture);

    public override int CurveOffset => Course?.CurveOffset ?? 0;

    /// <summary>The finish gate stands in its place.</summary>
    public override int RecordDistance => 0;

    /// <summary>The file of a level's ghost: "level-01-ghost.bin" to "level-21-ghost.bin".</summary>
    public static string GhostFileOf(int level) => $"level-{(level + 1).ToString("00", CultureInfo.InvariantCulture)}-ghost.bin";

    /// <summary>Starts (or moves to) a course; it applies from the next level start.</summary>
    public static CourseRun Begin(Course course)
    {
        var run = Begin<CourseRun>();
        run.Course = course;
        run.Seed = course.Seed;
        return run;
    }

    /// <summary>Opens a level's course the way every level opens: through "Loader". False for a level without one.</summary>
    public static bool Open(int level)
    {
        if (CourseBook.Current.Find(level) is not { } course) return false;
        Begin(course);
        LevelManager.LoadLevel(course.Scene);
        return true;
    }

    /// <summary>Only a finish is a course's ghost.</summary>
    public override bool Holds(GhostTrack ghost) => Course is { } course && ghost.Distance >= course.Length;

    /// <summary>A finish beats no ghost or a slower one: a ghost's steps are its time.</summary>
    public override bool Beats(GhostTrack run, GhostTrack? ghost) => Holds(run) && (ghost is null || run.Count < ghost.Count);
}
