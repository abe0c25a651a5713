/*
 * Follows the quality tier and the frame cap from their two sources, the command line and the
 * settings file, and checks the timings a headless run reports. A missing tier stays null in both
 * sources, which leaves the choice to the window. A bad tier is treated differently by source: on
 * the command line it stops the start with a usage error, while in the settings file it is logged
 * and read as null.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests;

/// <summary>The rendering options on the command line and the frame times in the run report.</summary>
public sealed class RenderOptionsTests
{
    /// <summary>
    /// The three spellings differ in case on purpose, as the name is matched without regard to it.
    /// </summary>
    [Theory]
    [InlineData("low", RenderQuality.Low)]
    [InlineData("Medium", RenderQuality.Medium)]
    [InlineData("HIGH", RenderQuality.High)]
    public void The_quality_tier_is_read_by_name(string name, RenderQuality expected)
    {
        var options = CommandLineParser.Parse(["--quality", name, "--uncapped"], TextWriter.Null, TextWriter.Null, out int exitCode);
        Assert.Equal(0, exitCode);
        Assert.Equal(expected, options!.Quality);
        Assert.True(options.Uncapped);
    }

    /// <summary>
    /// "1" is here because .NET's enum parsing accepts numbers as well as names, so a plain
    /// Enum.TryParse would let it through.
    /// </summary>
    [Theory]
    [InlineData("ultra")]
    [InlineData("1")]
    [InlineData("")]
    public void A_tier_that_does_not_exist_is_one_clear_line(string name)
    {
        var error = new StringWriter();
        Assert.Null(CommandLineParser.Parse(["--quality", name], TextWriter.Null, error, out int exitCode));
        Assert.Equal(CommandLineParser.UsageError, exitCode);
        Assert.Equal("cloudrail: --quality must be low, medium or high.", error.ToString().Split('\n')[0].TrimEnd());
    }

    [Fact]
    public void Without_options_the_window_picks_the_tier_and_the_cap_is_on()
    {
        var options = CommandLineParser.Parse([], TextWriter.Null, TextWriter.Null, out _);
        Assert.Null(options!.Quality);
        Assert.False(options.Uncapped);
    }

    [Theory]
    [InlineData("", null, false)]
    [InlineData("low", RenderQuality.Low, false)]
    [InlineData("High", RenderQuality.High, false)]
    [InlineData("ultra", null, true)]
    public void The_settings_file_can_hold_the_tier_and_a_bad_one_is_said_once_and_left_to_the_window(string stored, RenderQuality? expected, bool complains)
    {
        var log = new GameLog();
        var settings = new SettingsFile(log);
        // An empty row writes nothing, so it tests a missing key and not a stored empty string.
        if (stored.Length > 0) settings.SetString(SettingsKeys.Quality, stored);
        Assert.Equal(expected, QualitySetting.Read(settings, log));
        // Only entries at error level are counted, so other log lines do not disturb the check.
        // "ultra" must give null and exactly one error.
        Assert.Equal(complains ? 1 : 0, log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void The_report_gives_the_work_per_frame_the_interval_beside_it_and_the_time_to_the_first_frame()
    {
        // The log, the lock and the settings sit beside the preferences: all in a folder of the test's own.
        using var folder = new TempFolder();
        string report = folder.File("frames.json");
        var root = HeadlessRun.Report(new GameOptions { Headless = true, Frames = 20, Scene = "Demo", PrefsFile = folder.File("prefs.json"), ReportFile = report });
        // Real durations depend on the machine, so the checks ask only that each time was measured
        // and is above zero.
        Assert.True(root.GetProperty("frameTime").GetProperty("medianMs").GetDouble() > 0);
        Assert.True(root.GetProperty("frameInterval").GetProperty("p99Ms").GetDouble() > 0);
        Assert.True(root.GetProperty("startup").GetProperty("firstFrameMs").GetDouble() > 0);
    }
}
