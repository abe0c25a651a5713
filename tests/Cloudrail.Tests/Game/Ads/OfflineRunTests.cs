/*
 * Runs the game headless and offline for three frames through HeadlessRun.Report and reads the
 * returned JSON for the scene reached and the logged messages.
 */
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Ads;

public class OfflineRunTests
{
    [Fact]
    public void A_headless_offline_run_passes_through_the_loader_into_the_remembered_scene()
    {
        using var folder = new TempFolder();
        string prefs = folder.File("prefs.json");
        // The run starts in Loader, so ending in Demo shows that the loader took its destination
        // from this stored value.
        File.WriteAllText(prefs, """{"SCENELOAD": "Demo"}""");
        string report = folder.File("run.json");

        var root = HeadlessRun.Report(new GameOptions
        {
            Headless = true, Frames = 3, FrameTime = 0.02f, Scene = "Loader", PrefsFile = prefs, ReportFile = report, Offline = true,
        });

        Assert.Equal("Demo", root.GetProperty("scene").GetString());
        var lines = root.GetProperty("log").EnumerateArray().Select(e => e.GetProperty("message").GetString());
        Assert.Contains("HandleFailedToReceiveAd event received with message: the ad service cannot be reached: the game runs offline (--offline)", lines);
    }
}
