using System.Diagnostics;

namespace Cloudrail.Tests.Raylib;

/// <summary>
/// One run of the real executable on a virtual X server: the demo scene for a few frames, with a
/// screenshot at exit. Shared by the window tests; without xvfb-run it records why they skip.
/// </summary>
public sealed class DemoWindowRun : IDisposable
{
    public const int Width = 1280, Height = 720;

    public DemoWindowRun()
    {
        if (!OnPath("xvfb-run"))
        {
            SkipReason = "Skipped: xvfb-run is not installed (apt-get install xvfb), so no window can open here.";
            return;
        }
        string exe = Path.Combine(AppContext.BaseDirectory, "cloudrail.dll");
        ScreenshotPath = Path.Combine(Path.GetTempPath(), $"cloudrail-smoke-{Guid.NewGuid():N}.png");
        (ExitCode, Log) = Run("xvfb-run", [.. VirtualScreen(Width, Height), "dotnet", exe, "--scene", "Demo", "--frames", "20", "--screenshot", ScreenshotPath], AppContext.BaseDirectory);
    }

    /// <summary>Why the window tests cannot run here, or null.</summary>
    public string? SkipReason { get; }

    public string? ScreenshotPath { get; }

    public int ExitCode { get; }

    /// <summary>What the run printed, for failure messages.</summary>
    public string Log { get; } = "";

    /// <summary>Checks the run went well and hands the screenshot to a check.</summary>
    public void WithScreenshot(Action<Raylib_cs.Image> check)
    {
        Assert.True(ExitCode == 0, $"window run failed ({ExitCode}):\n{Log}");
        Assert.True(File.Exists(ScreenshotPath), $"no screenshot written:\n{Log}");
        var image = Raylib_cs.Raylib.LoadImage(ScreenshotPath);
        try { check(image); }
        finally { Raylib_cs.Raylib.UnloadImage(image); }
    }

    public void Dispose()
    {
        if (ScreenshotPath is not null) File.Delete(ScreenshotPath);
    }

    /// <summary>
    /// The xvfb-run arguments for a screen of this size. The display search starts at a random
    /// number, so test runs on one machine (several checkouts at once) seldom race for the same one.
    /// </summary>
    internal static string[] VirtualScreen(int width, int height) =>
        ["-a", "-n", Random.Shared.Next(100, 30000).ToString(System.Globalization.CultureInfo.InvariantCulture), "-s", $"-screen 0 {width}x{height}x24"];

    internal static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));

    internal static (int Code, string Log) Run(string file, string[] args, string workingDirectory)
    {
        var info = new ProcessStartInfo(file) { WorkingDirectory = workingDirectory, RedirectStandardOutput = true, RedirectStandardError = true };
        // A data folder of its own, so a window run never touches the player's store or waits on its lock.
        string data = Path.Combine(Path.GetTempPath(), "cloudrail-tests", Guid.NewGuid().ToString("N"));
        info.Environment["XDG_DATA_HOME"] = data;
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var stderr = process.StandardError.ReadToEndAsync();
        string stdout = process.StandardOutput.ReadToEnd();
        try
        {
            if (!process.WaitForExit(180_000)) { process.Kill(true); return (-1, "timed out after 180 s\n" + stdout); }
            return (process.ExitCode, stdout + stderr.Result);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }
}
