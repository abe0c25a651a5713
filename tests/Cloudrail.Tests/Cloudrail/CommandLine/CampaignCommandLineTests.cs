/*
 * Plays campaign levels through the real command line parser and a headless run, then reads the
 * outcome from the JSON report; bad uses of --level stop at the parser. xUnit creates the class
 * anew for each test case, so each has its own folder. Runs within one test share that folder's
 * prefs.json.
 */
using System.Text.Json;
using Cloudrail.Content.Campaign;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests;

/// <summary>A course opened from the command line with --level, headless, whatever --seed says.</summary>
public sealed class CampaignCommandLineTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The script and report are named after the seed, so two runs in one test need different seeds
    /// to keep their files apart. The preferences file is the same for both, so the second run
    /// starts from what the first one saved.
    /// </summary>
    private JsonElement Run(int level, int seed, int frames, string drive)
    {
        string script = folder.File($"drive-{seed}.txt");
        File.WriteAllText(script, drive);
        string report = folder.File($"report-{seed}.json");
        var options = CommandLineParser.Parse(
            ["--headless", "--level", level.ToString(), "--frames", frames.ToString(), "--frame-time", "0.02", "--seed", seed.ToString(),
             "--input", script, "--prefs", folder.File("prefs.json"), "--report", report, "--offline"],
            TextWriter.Null, TextWriter.Null, out _)!;
        return HeadlessRun.Report(options);
    }

    [Fact]
    public void A_locked_level_opens_on_its_own_track_whatever_the_seed()
    {
        // The list counts from 0 and --level from 1, so index 1 is level 2.
        var course = CampaignCourses.All[1];
        var first = Run(2, seed: 3, frames: 400, "0 press <Keyboard>/w\n");
        var second = Run(2, seed: 71, frames: 400, "30 press <Keyboard>/w\n100 press <Keyboard>/d\n110 release <Keyboard>/d\n");

        foreach (var report in (JsonElement[])[first, second])
        {
            Assert.Equal(SceneNames.Parkour2, report.GetProperty("scene").GetString());
            Assert.Equal(course.Seed, report.GetProperty("run").GetProperty("seed").GetInt32());
            Assert.Equal(2, report.GetProperty("course").GetProperty("level").GetInt32());
        }
        var a = Spawned(first);
        var b = Spawned(second);
        // The two runs are driven differently and may get unequally far, so only the stretch both
        // reached is compared. It must hold at least one entry, or two empty ranges would pass as
        // equal.
        int shared = Math.Min(a.Length, b.Length);
        Assert.True(shared >= 1);
        Assert.Equal(a[..shared], b[..shared]);
        // The stored keys count from 0 as well: "0-1" is level 2, still at -1 after being played
        // from the command line.
        Assert.Equal(-1, first.GetProperty("prefs").GetProperty(LevelManager.LEVEL + "0-1").GetInt32());
    }

    [Fact]
    public void The_autopilot_drives_a_locked_level_to_its_finish_and_the_finish_unlocks_the_next()
    {
        string report = folder.File("autopilot.json");
        var options = CommandLineParser.Parse(
            ["--headless", "--level", "3", "--autopilot", "--frames", "2000", "--frame-time", "0.02", "--prefs", folder.File("prefs.json"), "--report", report, "--offline"],
            TextWriter.Null, TextWriter.Null, out _)!;
        var result = HeadlessRun.Report(options);

        var course = result.GetProperty("course");
        Assert.True(course.GetProperty("finished").GetBoolean(), course.ToString());
        Assert.InRange(course.GetProperty("stars").GetInt32(), 2, 3);
        var prefs = result.GetProperty("prefs");
        // Finishing level 3 stores its stars under "0-2" and moves level 4, "0-3", to 0. Level 2,
        // "0-1", stays at -1, so a finish opens only what follows it.
        Assert.Equal(course.GetProperty("stars").GetInt32(), prefs.GetProperty(LevelManager.LEVEL + "0-2").GetInt32());
        Assert.Equal(0, prefs.GetProperty(LevelManager.LEVEL + "0-3").GetInt32());
        Assert.Equal(-1, prefs.GetProperty(LevelManager.LEVEL + "0-1").GetInt32());
        Assert.True(File.Exists(folder.File("level-03-ghost.bin")));
    }

    /// <summary>
    /// 0 and 22 lie just outside the range at either end; the other two cases pair a valid level
    /// with an option that picks a different track or scene.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--level", "0" }, "cloudrail: --level takes a level from 1 to 21, not 0.")]
    [InlineData(new[] { "--level", "22" }, "cloudrail: --level takes a level from 1 to 21, not 22.")]
    [InlineData(new[] { "--level", "3", "--daily" }, "cloudrail: --level and --daily are two different tracks; give one of them.")]
    [InlineData(new[] { "--level", "3", "--scene", "Parkour 1" }, "cloudrail: --level opens its course's own scene; leave out --scene.")]
    public void A_level_outside_the_campaign_or_beside_another_track_is_one_line_and_exit_2(string[] args, string line)
    {
        var error = new StringWriter();
        Assert.Null(CommandLineParser.Parse(args, TextWriter.Null, error, out int code));
        Assert.Equal(2, code);
        // Only the first line is compared, and TrimEnd removes the carriage return that a Windows
        // line ending leaves after the split.
        Assert.Equal(line, error.ToString().Split('\n')[0].TrimEnd());
    }

    /// <summary>
    /// Keeps the report's order, since the runs are compared position by position.
    /// </summary>
    private static int[] Spawned(JsonElement report) =>
        [.. report.GetProperty("level").GetProperty("spawned").EnumerateArray().Select(e => e.GetInt32())];
}
