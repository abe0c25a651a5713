using System.Globalization;
using Cloudrail.Content;
using Cloudrail.Content.Campaign;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Names;

namespace Cloudrail.Bench;

/// <summary>
/// `-- report campaign-data`: the courses' rows as the content writes them, worked out afresh. For
/// each level the seed is the first, from the one it has, on which the held throttle does not get
/// past the finish (the first two levels may be that easy); the rows print for pasting over the old ones.
/// </summary>
internal static class CampaignData
{
    /// <summary>Levels whose course the held throttle may finish.</summary>
    private const int ThrottleLevels = 2;

    /// <summary>Seeds tried after a level's own before giving up.</summary>
    private const int Tries = 200;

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
        for (int i = 0; i < Tries; i++)
        {
            var candidate = course with { Seed = course.Seed + i * 7919 };
            if (course.Level < ThrottleLevels || !CourseTrial.Drive(candidate, skill: null).Finished) return candidate;
        }
        throw new InvalidOperationException($"No seed near {course.Seed} makes level {course.Number} a course the throttle cannot finish.");
    }

    private static string Row(Course c) => string.Create(CultureInfo.InvariantCulture,
        $"        new({c.Level}, {(c.Scene == SceneNames.Parkour1 ? "Wide" : "Narrow")}, {c.Seed}, {c.Length}, {c.CurveOffset}, {c.ParSeconds:0.0}f, {c.CoinTarget}),");
}
