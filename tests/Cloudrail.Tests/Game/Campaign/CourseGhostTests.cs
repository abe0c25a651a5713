/*
 * Checks when a campaign level's ghost file is written, replaced and played back. Drive opens a
 * course, finishes or falls, and returns the number of recorded steps, by which the tests tell one
 * recording from another. Each rig is disposed before the next opens, so a recording passes
 * between runs only through the files in the test's folder.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Campaign;
using Cloudrail.Game.Daily;
using Cloudrail.Tests.Game.Daily;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Campaign;

public sealed class CourseGhostTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private MenuRig Open(int level = 0) => CourseLevels.Open(level, settingsFile: folder.File(DataPaths.SettingsFileName), book: CourseLevels.Short);

    private string GhostPath(int level) => folder.File(CourseRun.GhostFileOf(level));

    /// <summary>Drives a course for some steps, then over the line (or off the road).</summary>
    private int Drive(int frames, bool finish = true, int level = 0)
    {
        using var rig = Open(level);
        rig.Frames(frames);
        if (finish) rig.CrossLine();
        else rig.EndRunAt(rig.Car().Transform.Position.Z);
        return rig.Component<GhostRecorder>().Track!.Count;
    }

    [Fact]
    public void A_finish_leaves_the_levels_ghost_and_the_next_run_of_that_level_alone_drives_beside_it()
    {
        int steps = Drive(40);
        Assert.True(File.Exists(GhostPath(0)));
        // A course run must not write the ghost under its general file name, and the daily run
        // opened below from the same folder must find no track.
        Assert.False(File.Exists(folder.File(GhostFile.FileName)));

        using (var again = Open())
            Assert.Equal(steps, again.Component<GhostPlayer>().Track!.Count);
        using (var other = Open(level: 2))
            Assert.Null(other.Component<GhostPlayer>().Track);
        using var daily = DailyLevels.Open(DailyLevels.ChristmasEve, settingsFile: folder.File(DataPaths.SettingsFileName));
        Assert.Null(daily.Component<GhostPlayer>().Track);
    }

    /// <summary>
    /// The third row falls after 10 frames. It is shorter than the first finish, yet it may not
    /// replace the ghost, because only a run over the line counts.
    /// </summary>
    [Theory]
    // frames of the first finish, of the second run, whether the second finishes, whether it replaces the ghost
    [InlineData(40, 20, true, true)]
    [InlineData(20, 40, true, false)]
    [InlineData(40, 10, false, false)]
    public void Only_a_faster_finish_replaces_the_ghost(int first, int second, bool finishes, bool replaces)
    {
        int firstSteps = Drive(first);
        var before = File.ReadAllBytes(GhostPath(0));
        int secondSteps = Drive(second, finishes);

        var ghost = GhostFile.Decode(File.ReadAllBytes(GhostPath(0)));
        Assert.Equal(replaces ? secondSteps : firstSteps, ghost.Count);
        // The step count alone would miss a file rewritten with a run of equal length, so the
        // bytes are compared as well.
        Assert.Equal(!replaces, before.AsSpan().SequenceEqual(File.ReadAllBytes(GhostPath(0))));
    }

    [Fact]
    public void A_damaged_level_ghost_gives_way_to_the_one_before_it_with_one_error_line()
    {
        int slower = Drive(40);
        // The faster second finish replaces the ghost of the first, which leaves the 40-frame run
        // as the one to fall back on.
        Drive(20);
        var bytes = File.ReadAllBytes(GhostPath(0));
        // Flipping a single bit is enough to make the file count as damaged.
        bytes[100] ^= 0x40;
        File.WriteAllBytes(GhostPath(0), bytes);

        using var rig = Open();
        Assert.Equal(slower, rig.Component<GhostPlayer>().Track!.Count);
        var error = Assert.Single(rig.Context.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.StartsWith($"The ghost file {GhostPath(0)} is damaged (", error.Message);
    }
}
