using System.Globalization;
using Cloudrail.Content;
using Cloudrail.Content.Campaign;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Names;

namespace Cloudrail.Bench;

/// <summary>
/// `-- report campaign-data`: the courses' rows as the content writes them, worked out afresh and
/// printed for pasting over the old ones. For each level the seed is the first, from the one it
/// has, on which the careful autopilot finishes, the held throttle does not (the first two levels
/// may be that easy) and, on the first few, the sloppy autopilot finishes too when such a seed is
/// near. The par time is the careful autopilot's time × 1.15 and the coin target 70 % of its coins.
/// </summary>
internal static class CampaignData
{
    /// <summary>Levels whose course the held throttle may finish.</summary>
    private const int ThrottleLevels = 2;

    /// <summary>Levels whose course a sloppy driver should be able to finish, so a beginner gets going.</summary>
    private const int SloppyLevels = 7;

    /// <summary>Seeds tried after a level's own before taking the best one found, or giving up.</summary>
    private const int Tries = 60;

    private const int SeedStep = 7919;

    public static void Register() => Reports.Register("campaign-data", _ =>
    {
        var courses = CampaignCourses.All;
        var rows = new string[courses.Count];
        Parallel.For(0, courses.Count, level => rows[level] = Row(Pick(courses[level])));
        foreach (var row in rows) Console.WriteLine(row);
        return 0;
    });

    private static Course Pick(Course course)
    {
        Course? fallback = null;
        for (int i = 0; i < Tries; i++)
        {
            var candidate = course with { Seed = course.Seed + i * SeedStep };
            if (course.Level >= ThrottleLevels && CourseTrial.Drive(candidate, skill: null).Finished) continue;
            var careful = CourseTrial.Drive(candidate, skill: 1f);
            if (!careful.Finished) continue;
            var (par, coins) = CourseTrial.Targets(careful);
            var set = candidate with { ParSeconds = par, CoinTarget = coins };
            if (course.Level >= SloppyLevels || CourseTrial.Drive(candidate, skill: 0.3f).Finished) return set;
            fallback ??= set;
        }
        return fallback ?? throw new InvalidOperationException($"No seed near {course.Seed} makes level {course.Number} a course the careful autopilot finishes and the throttle does not.");
    }

    private static string Row(Course c) => string.Create(CultureInfo.InvariantCulture,
        $"        new({c.Level}, {(c.Scene == SceneNames.Parkour1 ? "Wide" : "Narrow")}, {c.Seed}, {c.Length}, {c.CurveOffset}, {c.ParSeconds:0.0}f, {c.CoinTarget}),");
}
