/*
 * Starts the built game without --headless in a child process and checks its exit code and its
 * output when the display, window size or sound device is unsuitable. A child is needed because
 * the tests change environment variables for one run only. Tests that need no working display
 * build the start information with Game; those that open a window go through OnVirtualScreen,
 * which skips where xvfb-run is missing. Both keep the preferences in the folder owned by the test
 * instance.
 */
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Raylib;

namespace Cloudrail.Tests;

/// <summary>The game started for a window, as a player would start it, where one cannot open or does not fit.</summary>
[Collection(Cloudrail.Tests.Raylib.WindowCollection.Name)]
public sealed class DisplayCheckTests : IDisposable
{
    /// <summary>
    /// Compared to the last character, closing newline included, so a change to the program's
    /// wording must be repeated here.
    /// </summary>
    private const string Advice = "Run with --headless, or start a virtual X server: xvfb-run -a -s \"-screen 0 1280x720x24\" cloudrail ...\n";
    private readonly TempFolder folder = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so every row has its own folder and removes
    /// it here.
    /// </summary>
    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Null means the variable is removed. The second row relies on no X server answering at :77.
    /// </summary>
    [SkippableTheory]
    [InlineData(null, null, "DISPLAY is not set")]
    [InlineData(":77", null, "cannot connect to the X display :77")]
    [InlineData(null, "wayland-77", "DISPLAY is not set, and on Wayland the window needs Xwayland")]
    public void NoReachableXServerIsOneLineAndExitOne(string? display, string? wayland, string reason)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Skipped: the display check is for Linux.");
        var start = Game("--frames", "3");
        // A child inherits the environment of the test process, so both variables are set or
        // removed explicitly; otherwise a developer's own desktop would decide the result.
        Set(start.Environment, "DISPLAY", display);
        Set(start.Environment, "WAYLAND_DISPLAY", wayland);

        var run = ChildProcess.Run(start);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Equal($"cloudrail: No display found ({reason}). {Advice}", run.Error);
    }

    /// <summary>
    /// 16385 is the first value over the limit. The refusal is a usage error with exit code 2,
    /// unlike the 1 for a missing display, and needs no X server.
    /// </summary>
    [Theory]
    [InlineData("--width", "100000", "cloudrail: --width must be at most 16384.")]
    [InlineData("--height", "16385", "cloudrail: --height must be at most 16384.")]
    public void AWindowAbove16384PixelsIsRefused(string option, string value, string line)
    {
        var run = ChildProcess.Run(Game(option, value));

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Equal(line, run.Error.Split('\n')[0]);
    }

    [SkippableFact]
    public void AWindowLargerThanTheScreenOpensAtTheScreensSize()
    {
        string shot = folder.File("shot.png");
        var run = OnVirtualScreen("--width", "4000", "--height", "3000", "--screenshot", shot);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("warning: A 4000x3000 window does not fit the 1280x720 screen; it opens at 1280x720.", run.Error);
        // The screenshot's size shows what was really opened, where the warning only says so.
        var image = Raylib_cs.Raylib.LoadImage(shot);
        // The image lives in native memory that the garbage collector does not free, so it is
        // unloaded even when the assertion throws.
        try { Assert.Equal((1280, 720), (image.Width, image.Height)); }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    [SkippableFact]
    public void WithoutASoundCardOnlyTheGamesOwnLineIsPrinted()
    {
        // ALSA is pointed at a card that does not exist, so the sound device fails the same way everywhere.
        File.WriteAllText(folder.File(".asoundrc"), "pcm.!default { type hw card 77 }\nctl.!default { type hw card 77 }\n");
        var run = OnVirtualScreen();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("", run.Error);
        Assert.DoesNotContain("AUDIO", run.Output);
    }

    /// <summary>The demo scene for a few frames on a 1280x720 virtual X server, with HOME and the store in the test's folder.</summary>
    private ChildProcess.Result OnVirtualScreen(params string[] args)
    {
        Skip.IfNot(DemoWindowRun.OnPath("xvfb-run"), "Skipped: xvfb-run is not installed (apt-get install xvfb), so no window can open here.");
        var start = ChildProcess.Start("xvfb-run", [.. DemoWindowRun.VirtualScreen(1280, 720), ChildProcess.DotnetHost, ChildProcess.GamePath,
            "--scene", "Demo", "--frames", "5", "--prefs", folder.File("prefs.json"), .. args]);
        // ALSA looks for .asoundrc in the home folder, so this is what makes the file written by
        // the sound test take effect.
        start.Environment["HOME"] = folder.Path;
        return ChildProcess.Run(start, 120_000);
    }

    private System.Diagnostics.ProcessStartInfo Game(params string[] args) =>
        ChildProcess.Start(ChildProcess.DotnetHost, [ChildProcess.GamePath, "--prefs", folder.File("prefs.json"), .. args]);

    private static void Set(IDictionary<string, string?> environment, string name, string? value)
    {
        // An empty value would still leave the variable defined, so null removes the entry.
        if (value is null) environment.Remove(name);
        else environment[name] = value;
    }
}
