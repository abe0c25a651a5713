/*
 * Plays the daily route of one fixed date through CommandLineParser and HeadlessRun, then compares
 * the JSON reports of the two runs. Both runs keep their prefs in the same temporary folder, so
 * their order matters: the second finds the ghost, the best distance and the play count that the
 * first left there. A separate theory covers arguments that the parser turns down before a run
 * starts.
 */
using System.Text.Json;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Daily;

/// <summary>The day's route through the command line, twice: the first run leaves its ghost, the second drives beside it on the same chunks.</summary>
public sealed class DailyEndToEndTests : IDisposable
{
    // Full throttle and the wheel left alone: the car runs off at the start's gentle bend (a hard left follows in case it did not).
    private const string OffTheLeft = """
        0 press <Keyboard>/w
        700 press <Keyboard>/a
        760 release <Keyboard>/a
        """;

    // Later on the throttle, a swerve, and off to the right.
    private const string OffTheRight = """
        40 press <Keyboard>/w
        200 press <Keyboard>/a
        215 release <Keyboard>/a
        500 press <Keyboard>/d
        """;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Two_runs_of_one_day_meet_the_same_chunks_and_the_second_drives_with_the_first_ones_ghost()
    {
        var first = Run("first", OffTheLeft, seed: 3);
        var second = Run("second", OffTheRight, seed: 41);

        // The expected seed comes from the date alone. The --seed values 3 and 41 differ on
        // purpose and must not show up as the run's seed.
        int seed = DailyRoute.SeedFor(new DateOnly(2026, 12, 24));
        foreach (var report in (JsonElement[])[first, second])
        {
            var run = report.GetProperty("run");
            Assert.Equal((true, "2026-12-24", seed), (run.GetProperty("daily").GetBoolean(), run.GetProperty("date").GetString(), run.GetProperty("seed").GetInt32()));
            Assert.Equal("Parkour 1", report.GetProperty("scene").GetString());
        }
        // The folder starts empty, so the first run has no ghost to meet.
        Assert.False(first.GetProperty("ghost").GetProperty("active").GetBoolean());
        Assert.True(second.GetProperty("ghost").GetProperty("active").GetBoolean());
        // The upper bound lies far below the 900 frames asked for, and below frame 700, where the
        // first script turns left.
        Assert.InRange(second.GetProperty("ghost").GetProperty("frames").GetInt32(), 200, 420);

        var a = Spawned(first);
        var b = Spawned(second);
        // Without this check, two empty lists would pass the comparison below.
        Assert.True(Math.Min(a.Length, b.Length) >= 1);
        // The drives get different distances and may lay different numbers of chunks, so only the
        // shared beginning is compared: with 5 and 3 chunks, the first 3.
        Assert.Equal(a[..Math.Min(a.Length, b.Length)], b[..Math.Min(a.Length, b.Length)]);

        // Daily runs count like any other: the best distance and the level starts.
        Assert.True(second.GetProperty("prefs").GetProperty(GameManager.DISTANCE).GetInt32() > 100);
        // One start from each run, added up because both use the same prefs.json.
        Assert.Equal(2, second.GetProperty("prefs").GetProperty(TasksManager.TASKPLAY + TasksManager.VALUE).GetInt32());
        using var settings = JsonDocument.Parse(File.ReadAllText(folder.File("settings.json")));
        // Both runs were on the route, so the overall best distance and the day's best must be the
        // same number.
        Assert.Equal(second.GetProperty("prefs").GetProperty(GameManager.DISTANCE).GetInt32(), settings.RootElement.GetProperty(SettingsKeys.DailyRouteBest).GetInt32());
    }

    /// <summary>
    /// The cases cover a month that does not exist, a day that February lacks, a date in another
    /// notation, and a scene that conflicts with the route.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--date", "2026-13-01" }, "cloudrail: --date takes a day as YYYY-MM-DD, not \"2026-13-01\".")]
    [InlineData(new[] { "--date", "2026-02-30" }, "cloudrail: --date takes a day as YYYY-MM-DD, not \"2026-02-30\".")]
    [InlineData(new[] { "--daily", "--date", "24.12.2026" }, "cloudrail: --date takes a day as YYYY-MM-DD, not \"24.12.2026\".")]
    [InlineData(new[] { "--daily", "--scene", "Parkour 2" }, "cloudrail: --daily plays \"Parkour 1\"; leave out --scene \"Parkour 2\".")]
    public void A_bad_day_or_another_scene_for_the_route_is_one_line_and_exit_2(string[] args, string line)
    {
        var error = new StringWriter();
        Assert.Null(CommandLineParser.Parse(args, TextWriter.Null, error, out int code));
        Assert.Equal(2, code);
        // Only the first line of the error output is compared, and TrimEnd drops the carriage
        // return that a Windows line end leaves after the split.
        Assert.Equal(line, error.ToString().Split('\n')[0].TrimEnd());
    }

    private static int[] Spawned(JsonElement report) =>
        [.. report.GetProperty("level").GetProperty("spawned").EnumerateArray().Select(e => e.GetInt32())];

    /// <summary>
    /// Script and report are named after the run so that the second does not overwrite the first,
    /// while prefs.json is shared. The run lasts 900 frames of 0.02 s, which is 18 s of game time.
    /// Parser errors are discarded here, so a mistyped option would surface only as null options
    /// handed to the run.
    /// </summary>
    private JsonElement Run(string name, string drive, int seed)
    {
        string script = folder.File(name + ".txt");
        File.WriteAllText(script, drive);
        string report = folder.File(name + ".json");
        var options = CommandLineParser.Parse(
            ["--headless", "--daily", "--date", "2026-12-24", "--frames", "900", "--frame-time", "0.02", "--seed", seed.ToString(),
             "--input", script, "--prefs", folder.File("prefs.json"), "--report", report],
            TextWriter.Null, TextWriter.Null, out _)!;
        return HeadlessRun.Report(options);
    }
}
