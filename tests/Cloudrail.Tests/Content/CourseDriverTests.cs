using Cloudrail.Content;
using Cloudrail.Content.Campaign;
using Cloudrail.Game.Campaign;

namespace Cloudrail.Tests.Content;

/// <summary>The courses driven headless by drivers of known skill, every course on a thread of its own.</summary>
public sealed class CourseDriverTests
{
    private static CourseTrial.Result[] DriveAll(IReadOnlyList<Course> courses, float? skill)
    {
        var results = new CourseTrial.Result[courses.Count];
        Parallel.For(0, courses.Count, i => results[i] = CourseTrial.Drive(courses[i], skill));
        return results;
    }

    [Fact]
    public void The_held_throttle_finishes_no_course_past_the_second()
    {
        var courses = CampaignCourses.All.Skip(2).ToArray();
        var results = DriveAll(courses, skill: null);

        Assert.Empty(courses.Where((course, i) => results[i].Finished).Select(course => course.Number));
    }

    [Fact]
    public void The_careful_autopilot_finishes_every_course_with_two_stars_and_the_par_times_and_coin_targets_are_its_own()
    {
        var courses = CampaignCourses.All;
        var results = DriveAll(courses, skill: 1f);

        var wrong = new List<string>();
        for (int i = 0; i < courses.Count; i++)
        {
            var (course, run) = (courses[i], results[i]);
            var (par, coins) = CourseTrial.Targets(run);
            if (!run.Finished) wrong.Add($"level {course.Number}: out at {run.Distance} m");
            else if (course.StarsFor(run.Seconds, run.Coins) < 2) wrong.Add($"level {course.Number}: {run.Seconds:F2} s is not under par {course.ParSeconds} s");
            // The drive is the same on every run up to a hair (the JIT's tiers may round a step differently), so the stored figures need only be near.
            else if (MathF.Abs(par - course.ParSeconds) > 0.02f * par || Math.Abs(coins - course.CoinTarget) > 3)
                wrong.Add($"level {course.Number}: par {course.ParSeconds} s and {course.CoinTarget} coins are stale; the autopilot now sets {par} s and {coins} (bench: report campaign-data)");
        }
        Assert.Empty(wrong);
    }
}
