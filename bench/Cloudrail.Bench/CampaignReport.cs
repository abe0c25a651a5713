using Cloudrail.Content;
using Cloudrail.Content.Campaign;
using Cloudrail.Game.Campaign;

namespace Cloudrail.Bench;

/// <summary>
/// `-- report campaign`: each course's length, par time and coin target, and how the drivers of
/// known skill do on it, every course driven on a thread of its own: the throttle held, the
/// autopilot careful and sloppy, and how many of the 21 each finishes against its goal.
/// </summary>
internal static class CampaignReport
{
    private const string Group = "campaign";

    private static readonly (string Name, float? Skill)[] Drivers = [("throttle only", null), ("autopilot, skill 1", 1f), ("autopilot, skill 0.3", 0.3f)];

    public static void Register() => Reports.RegisterTable(Group, Figures);

    public static IEnumerable<Figure> Figures()
    {
        var courses = CampaignCourses.All;
        var results = new CourseTrial.Result[Drivers.Length, courses.Count];
        Parallel.For(0, Drivers.Length * courses.Count, i =>
            results[i / courses.Count, i % courses.Count] = CourseTrial.Drive(courses[i % courses.Count], Drivers[i / courses.Count].Skill));
        for (int level = 0; level < courses.Count; level++)
            yield return Figure.Info(Group, Row(courses[level]), string.Join("; ", Enumerable.Range(0, Drivers.Length).Select(d => $"{Drivers[d].Name} {Outcome(results[d, level])}")));
        int Finished(int driver, int from = 0) => Enumerable.Range(from, courses.Count - from).Count(level => results[driver, level].Finished);
        yield return Figure.AtMost(Group, "throttle only: courses past the second finished", Finished(0, from: 2), 0, "", "F0");
        yield return Figure.Within(Group, "autopilot, skill 1: courses finished", Finished(1), courses.Count, courses.Count, "", "F0");
        yield return Figure.Within(Group, "autopilot, skill 0.3: courses finished", Finished(2), 5, 15, "", "F0");
    }

    private static string Row(Course course) =>
        $"level {course.Number:00} ({course.Length} m, par {CourseTime.Format(course.ParSeconds)}, {course.CoinTarget} coins)";

    private static string Outcome(CourseTrial.Result result) =>
        result.Finished ? $"{CourseTime.Format(result.Seconds)}, {result.Coins} coins" : $"out at {result.Distance} m";
}
