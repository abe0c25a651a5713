using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Raylib;

/// <summary>The real window under a virtual X server, clicked by xdotool: press and release land between two frames.</summary>
public sealed class QuickClickWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [SkippableTheory]
    [InlineData("click 1")]
    [InlineData("mousedown 1 sleep 0.3 mouseup 1")]
    public void A_click_on_the_main_menus_sound_button_switches_the_sound_off_once(string click)
    {
        Skip.IfNot(DemoWindowRun.OnPath("xvfb-run") && DemoWindowRun.OnPath("xdotool"), "Skipped: xvfb-run and xdotool are needed to click a real window.");
        // The sound button sits at the top right of the 1280x720 main menu.
        string script = $"""
            "$1" "$2" --scene MenuMain --prefs "$3/prefs.json" &
            game=$!
            xdotool search --sync --onlyvisible --name Cloudrail >/dev/null
            sleep 3
            xdotool mousemove 1066 64 {click}
            sleep 2
            kill $game
            wait $game
            exit 0
            """;
        var start = ChildProcess.Start("xvfb-run", [.. DemoWindowRun.VirtualScreen(1280, 720), "sh", "-c", script, "sh", ChildProcess.DotnetHost, ChildProcess.GamePath, folder.Path]);
        start.Environment["HOME"] = folder.Path;
        var run = ChildProcess.Run(start, 120_000);

        Assert.True(run.ExitCode == 0, run.ToString());
        string settings = File.ReadAllText(folder.File(DataPaths.SettingsFileName));
        Assert.Contains("\"soundMuted\": true", settings);
    }
}
