using Cloudrail.Content;
using Cloudrail.Content.Campaign;

namespace Cloudrail.Tests.Content;

/// <summary>The courses driven headless by drivers of known skill, every course on a thread of its own.</summary>
public sealed class CourseDriverTests
{
    [Fact]
    public void The_held_throttle_finishes_no_course_past_the_second()
    {
        var courses = CampaignCourses.All.Skip(2).ToArray();
        var finished = new bool[courses.Length];
        Parallel.For(0, courses.Length, i => finished[i] = CourseTrial.Drive(courses[i], skill: null).Finished);

        Assert.Empty(courses.Where((course, i) => finished[i]).Select(course => course.Number));
    }
}
