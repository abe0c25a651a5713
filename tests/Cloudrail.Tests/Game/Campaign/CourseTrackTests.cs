/*
 * Checks that a campaign level fixes its track, that the book of courses gets steadily longer, and
 * how stars and times are worked out. The track tests open real levels and compare the chunks they
 * spawn; the others work on the course data and the time functions without a scene.
 */
using Cloudrail.Content.Campaign;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Names;
using Cloudrail.Tests.Game.Daily;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Campaign;

public sealed class CourseTrackTests
{
    /// <summary>
    /// The number of chunks compared for each track.
    /// </summary>
    private const int Chunks = 10;

    /// <summary>
    /// Holds W for 60 frames, with A as well when steering, and returns the chunks spawned. Each
    /// call opens and disposes its own rig, so two tracks share no state.
    /// </summary>
    private static int[] Track(int level, int seed, bool steer)
    {
        using var rig = CourseLevels.Open(level, seed);
        rig.Devices.Keyboard[Key.W].Write(1f);
        if (steer) rig.Devices.Keyboard[Key.A].Write(1f);
        rig.Frames(60);
        return rig.Spawned(Chunks);
    }

    /// <summary>
    /// The two runs differ in both seed and steering, so a track that depended on either would show
    /// as a difference.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    public void A_level_lays_the_same_chunks_whatever_the_seed_and_whatever_the_player_does(int level)
    {
        Assert.Equal(Track(level, seed: 1, steer: false), Track(level, seed: 977, steer: true));
    }

    [Fact]
    public void Each_level_has_a_track_of_its_own_and_reads_the_curve_from_where_it_starts()
    {
        // Each track is joined into a string because Distinct would compare the arrays by
        // reference and find them different even with equal chunks.
        var tracks = new[] { 0, 2, 4, 6 }.Select(level => string.Join(",", Track(level, seed: 0, steer: false))).ToList();
        Assert.Equal(tracks.Count, tracks.Distinct().Count());

        using var rig = CourseLevels.Open(7);
        var generator = rig.Generator();
        Assert.Equal(CampaignCourses.All[7].CurveOffset, generator.CurveOffset);
        // The curve is read at the distance driven plus the course's offset, so a later course
        // starts further up it. An endless run has the offset 0.
        Assert.Equal(generator.dist + CampaignCourses.All[7].CurveOffset, generator.CurveDistance);
        using var endless = DailyLevels.Open();
        Assert.Equal(0, endless.Generator().CurveOffset);
        Assert.Null(GameObject.Find(CampaignParts.ClockBadgeName));
    }

    [Fact]
    public void The_courses_grow_from_half_a_kilometre_to_three_up_the_curve_on_the_two_sky_runs()
    {
        var courses = CampaignCourses.All;
        Assert.Equal(21, courses.Count);
        Assert.Equal((500, 3000), (courses[0].Length, courses[^1].Length));
        Assert.Equal(0, courses[0].CurveOffset);
        for (int i = 1; i < courses.Count; i++)
        {
            // Both length and offset must grow strictly from one course to the next; equal
            // neighbours fail too.
            Assert.True(courses[i].Length > courses[i - 1].Length && courses[i].CurveOffset > courses[i - 1].CurveOffset, $"level {i + 1}");
            Assert.True(courses[i].ParSeconds > 0 && courses[i].CoinTarget > 0, $"level {i + 1}");
        }
        Assert.All(courses, c => Assert.Contains(c.Scene, new[] { SceneNames.Parkour1, SceneNames.Parkour2 }));
        Assert.Equal(courses.Count, courses.Select(c => c.Seed).Distinct().Count());
    }

    /// <summary>
    /// Par has to be beaten, not met: 59.99 s is under 60 s, but exactly 60 s earns one star even
    /// with all 20 coins. One coin short, 19, gives two stars, and 500 coins do not make up for a
    /// slow finish.
    /// </summary>
    [Theory]
    [InlineData(59.99f, 20, 3)]
    [InlineData(59.99f, 19, 2)]
    [InlineData(10f, 0, 2)]
    [InlineData(60f, 20, 1)]
    [InlineData(200f, 500, 1)]
    public void A_finish_earns_one_star_two_under_par_and_three_under_par_with_the_coins(float seconds, int coins, int stars)
    {
        var course = new Course(4, SceneNames.Parkour1, 1, 1000, 0, ParSeconds: 60f, CoinTarget: 20);
        Assert.Equal(stars, course.StarsFor(seconds, coins));
    }

    /// <summary>
    /// The written time rounds to hundredths while the clock cuts off to tenths: 59.999 s is
    /// written 1:00.00, but the clock still shows 0:59.9.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00.00", "0:00.0")]
    [InlineData(7.254f, "0:07.25", "0:07.2")]
    [InlineData(67.25f, "1:07.25", "1:07.2")]
    [InlineData(59.999f, "1:00.00", "0:59.9")]
    [InlineData(754.3f, "12:34.30", "12:34.3")]
    public void Times_read_as_minutes_seconds_and_hundredths_and_the_clock_counts_whole_tenths(float seconds, string written, string clock)
    {
        Assert.Equal(written, CourseTime.Format(seconds));
        Assert.Equal(clock, CourseTime.ClockText(CourseTime.TenthsOf(seconds)));
    }
}
