/*
 * Runs the game headless for three frames from the "Loader" scene, with a preferences file written
 * beforehand, then reads the JSON report for the scene the run ended in and the messages it
 * logged.
 */
using System.Text.Json;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Ads;

public class OfflineRunTests
{
    [Fact]
    public void A_headless_offline_run_passes_through_the_loader_into_the_remembered_scene()
    {
        using var folder = new TempFolder();
        string prefs = folder.File("prefs.json");
        File.WriteAllText(prefs, """{"SCENELOAD": "Demo"}""");
        string report = folder.File("run.json");

        int code = GameRunner.Run(new GameOptions
        {
            Headless = true, Frames = 3, FrameTime = 0.02f, Scene = "Loader", PrefsFile = prefs, ReportFile = report, Offline = true,
        }, TextWriter.Null);

        Assert.Equal(0, code);
        using var json = JsonDocument.Parse(File.ReadAllText(report));
        Assert.Equal("Demo", json.RootElement.GetProperty("scene").GetString());
        var lines = json.RootElement.GetProperty("log").EnumerateArray().Select(e => e.GetProperty("message").GetString());
        // One logged message must equal this text in full, so rewording the offline reason breaks
        // the test.
        Assert.Contains("HandleFailedToReceiveAd event received with message: the ad service cannot be reached: the game runs offline (--offline)", lines);
    }
}
