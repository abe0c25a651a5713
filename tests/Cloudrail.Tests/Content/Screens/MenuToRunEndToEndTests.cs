/*
 * Plays one scripted session through HeadlessRun and reads the JSON reports it returns. The same
 * script is replayed from the splash four times with different frame counts, so each report is a
 * snapshot of one longer story: after the fall, back in the menu, after the purchase and in the
 * second run. This only holds together because seed, frame time and starting coins are the same
 * each time. Moving one line of the script can shift what the later snapshots see.
 */
using System.Text.Json;
using Cloudrail.Content.Cars;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Content.Screens;

/// <summary>
/// From launch to a run and back through the command line, headless and offline: the splash, the
/// main menu chosen with the keyboard, "Parkour 1" through the Loader, a drive off the road, the
/// dialog's main-menu button, the garage with the gamepad buying car 1, and "Parkour 1" again in it.
/// </summary>
public sealed class MenuToRunEndToEndTests : IDisposable
{
    /// <summary>
    /// Each line gives a frame number, an action and a control. The frame counts passed to Run are
    /// chosen to fall between these steps, so both have to be changed together.
    /// </summary>
    private const string Script = """
        # Splash, then the main menu: Enter opens the focused first level through the Loader.
        5 tap <Keyboard>/enter
        20 press <Keyboard>/w
        60 press <Keyboard>/a
        # Off the road and down: the dialog opens; Right moves to its main-menu button, Enter presses it.
        280 release <Keyboard>/w
        280 release <Keyboard>/a
        300 tap <Keyboard>/rightArrow
        310 tap <Keyboard>/enter
        # The main menu with the gamepad: down to the bottom row, right to the garage, A.
        330 tap <Gamepad>/dpad/down
        340 tap <Gamepad>/dpad/right
        350 tap <Gamepad>/buttonSouth
        # The garage: down to the cards, right to car 1, A buys it; B goes back.
        370 tap <Gamepad>/dpad/down
        380 tap <Gamepad>/dpad/right
        390 tap <Gamepad>/buttonSouth
        400 tap <Gamepad>/buttonEast
        # Back on the main menu the focus is on the garage button again: up and left to the first level, A.
        410 tap <Gamepad>/dpad/up
        415 tap <Gamepad>/dpad/left
        420 tap <Gamepad>/buttonSouth
        440 press <Keyboard>/w
        """;

    /// <summary>
    /// A new temporary folder for each test instance, removed in Dispose.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("cloudrail-menus").FullName;

    [Fact]
    public void The_player_goes_from_the_splash_to_a_run_and_back_and_buys_a_car_on_the_way()
    {
        // Frame 305 lies between moving to the main-menu button at 300 and pressing it at 310, so
        // the report still shows the level with the dialog open.
        var fallen = Run(frames: 305);
        Assert.Equal(SceneNames.Parkour1, Scene(fallen));
        Assert.StartsWith(CarCatalog.Cars[0].Name, fallen.GetProperty("car").GetProperty("name").GetString());
        // A distance other than 0 shows the car drove before it fell.
        Assert.NotEqual("0", fallen.GetProperty("labels").GetProperty("DistanceValue").GetString());
        Assert.Contains(Log(fallen), line => line.StartsWith("HandleFailedToReceiveAd event received with message: "));

        var menu = Run(frames: 315);
        Assert.Equal(SceneNames.MenuMain, Scene(menu));
        Assert.Contains("GoBack", Log(menu));
        // The 60 coins from the prepared store are still whole, so the purchase below starts from
        // a known sum.
        Assert.Equal("60", menu.GetProperty("labels").GetProperty("CoinText").GetString());

        // Five frames after the buying press at 390 and before B at 400: 60 - 50 leaves 10 coins
        // in the store.
        var garage = Run(frames: 395);
        Assert.Equal(SceneNames.Garage, Scene(garage));
        Assert.Equal(10, Pref(garage, CoinsManager.COINS));
        Assert.Equal(1, Pref(garage, ShopManager.ITEM + "CAR1"));
        Assert.Equal(1, Pref(garage, ShopManager.CURRENTITEM));
        // Five frames after the purchase the counter is on its way down to what is left.
        Assert.InRange(int.Parse(garage.GetProperty("labels").GetProperty("CoinText").GetString()!, System.Globalization.CultureInfo.InvariantCulture), 10, 59);

        // W goes down at 440, which leaves 60 frames of driving in the second run.
        var again = Run(frames: 500);
        Assert.Equal(SceneNames.Parkour1, Scene(again));
        // The car's name now comes from the second catalogue entry, so the garage's choice reached
        // the level.
        Assert.StartsWith(CarCatalog.Cars[1].Name, again.GetProperty("car").GetProperty("name").GetString());
        // One failed ad request for each of the two runs, as there is no network.
        Assert.Equal(2, Log(again).Count(line => line.StartsWith("HandleFailedToReceiveAd event received")));
        Assert.DoesNotContain(again.GetProperty("log").EnumerateArray(), line => line.GetProperty("level").GetString() == "error");
    }

    private static string? Scene(JsonElement report) => report.GetProperty("scene").GetString();

    /// <summary>
    /// Throws when the key is missing, so a value that was never saved fails the test and does not
    /// pass for 0.
    /// </summary>
    private static int Pref(JsonElement report, string key) => report.GetProperty("prefs").GetProperty(key).GetInt32();

    private static List<string> Log(JsonElement report) =>
        [.. report.GetProperty("log").EnumerateArray().Select(line => line.GetProperty("message").GetString()!)];

    /// <summary>One headless, offline run from the splash with 60 coins in the store, its report parsed.</summary>
    private JsonElement Run(int frames)
    {
        // The folder is named after the frame count, which keeps the replays apart as long as no
        // two use the same count.
        string run = Path.Combine(folder, frames.ToString());
        Directory.CreateDirectory(run);
        string script = Path.Combine(run, "drive.txt");
        File.WriteAllText(script, Script);
        string prefs = Path.Combine(run, "prefs.json");
        // Written anew for each replay, so no purchase or level carries over from an earlier one.
        File.WriteAllText(prefs, "{ \"COINS\": 60 }");
        string report = Path.Combine(run, "report.json");
        var options = new GameOptions
        {
            Headless = true,
            Offline = true,
            Frames = frames,
            FrameTime = 0.02f,
            Seed = 3,
            InputFile = script,
            PrefsFile = prefs,
            ReportFile = report,
        };
        return HeadlessRun.Report(options);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
