using System.Text.Json;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Settings;

/// <summary>The game itself, started twice on one data folder: what the settings screen changed is there the second time.</summary>
public sealed class SettingsRestartTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string Prefs => folder.File("prefs.json");

    /// <summary>Runs the settings screen headless and answers the labels it showed at the end.</summary>
    private JsonElement RunSettings(string? script = null)
    {
        string report = folder.File("report.json");
        var args = new List<string> { "--headless", "--frames", "30", "--scene", "Settings", "--prefs", Prefs, "--report", report };
        if (script is not null)
        {
            File.WriteAllText(folder.File("input.txt"), script);
            args.AddRange(["--input", folder.File("input.txt")]);
        }
        var run = ChildProcess.RunGame(args);
        Assert.True(run.ExitCode == 0, run.ToString());
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        return json.RootElement.Clone();
    }

    [Fact]
    public void A_volume_turned_down_on_the_screen_is_there_after_a_restart()
    {
        // The focus starts on Back; four Tabs reach the volume slider past the three tabs.
        var first = RunSettings("3 tap <Keyboard>/tab\n5 tap <Keyboard>/tab\n7 tap <Keyboard>/tab\n9 tap <Keyboard>/tab\n11 tap <Keyboard>/leftArrow\n13 tap <Keyboard>/leftArrow\n");
        Assert.Equal("90 %", first.GetProperty("labels").GetProperty("VolumeValue").GetString());

        var second = RunSettings();
        Assert.Equal("90 %", second.GetProperty("labels").GetProperty("VolumeValue").GetString());
        Assert.Contains("\"masterVolume\": 0.9", File.ReadAllText(folder.File("settings.json")));
    }

    [Fact]
    public void A_damaged_settings_file_is_set_aside_and_the_game_starts_on_the_defaults()
    {
        File.WriteAllText(folder.File("settings.json"), "{\"masterVolume\": 0.3,");

        var run = RunSettings();

        Assert.Equal("100 %", run.GetProperty("labels").GetProperty("VolumeValue").GetString());
        Assert.Contains(run.GetProperty("log").EnumerateArray(), e => e.GetProperty("level").GetString() == "error" && e.GetProperty("message").GetString()!.Contains("is damaged", StringComparison.Ordinal));
        Assert.Contains(folder.Names(), n => n.StartsWith("settings.json.damaged-", StringComparison.Ordinal));
    }
}
