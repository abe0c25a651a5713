/*
 * Runs the built game as a child process under xvfb-run, has it save a screenshot of the demo
 * scene after a few frames, and checks that the picture has enough different colours. The test
 * passes its arguments through Run, which hands back the exit code and the combined output, and
 * that log goes into the failure messages.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Cloudrail.Tests.Rendering;

/// <summary>Opens the real window on a virtual X server, draws the demo scene and checks the screenshot.</summary>
public class WindowSmokeTests(ITestOutputHelper output)
{
    [Fact]
    public void The_demo_scene_draws_a_picture_that_is_not_blank()
    {
        // Without the tool the test returns early and counts as passed; the line written to the
        // output is the only sign that nothing was drawn.
        if (!OnPath("xvfb-run"))
        {
            output.WriteLine("Skipped: xvfb-run is not installed (apt-get install xvfb), so no window can open here.");
            return;
        }
        string exe = Path.Combine(AppContext.BaseDirectory, "cloudrail.dll");
        // The random part of the name keeps runs at the same time from overwriting each other's
        // picture. Deleting it at the end is harmless if it was never written.
        string shot = Path.Combine(Path.GetTempPath(), $"cloudrail-smoke-{Guid.NewGuid():N}.png");
        try
        {
            var (code, log) = Run("xvfb-run", ["-a", "-s", "-screen 0 1280x720x24", "dotnet", exe, "--scene", "Demo", "--frames", "20", "--screenshot", shot], AppContext.BaseDirectory);
            Assert.True(code == 0, $"window run failed ({code}):\n{log}");
            Assert.True(File.Exists(shot), $"no screenshot written:\n{log}");
            var image = Raylib_cs.Raylib.LoadImage(shot);
            try
            {
                Assert.Equal(1280, image.Width);
                var colours = new HashSet<int>();
                // At 1280 by 720 the grid has 18 columns and 10 rows, so 180 pixels are read.
                for (int y = 20; y < image.Height; y += 70)
                    for (int x = 20; x < image.Width; x += 70)
                    {
                        var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
                        colours.Add(c.R / 16 << 8 | c.G / 16 << 4 | c.B / 16);
                    }
                Assert.True(colours.Count >= 8, $"the picture looks blank: {colours.Count} distinct colours");
            }
            finally { Raylib_cs.Raylib.UnloadImage(image); }
        }
        finally { File.Delete(shot); }
    }

    private static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, tool)));

    private static (int Code, string Log) Run(string file, string[] args, string workingDirectory)
    {
        var info = new ProcessStartInfo(file) { WorkingDirectory = workingDirectory, RedirectStandardOutput = true, RedirectStandardError = true };
        // ArgumentList passes each entry as one argument, so the screen setting with its spaces
        // needs no quoting here.
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // Standard error is drained in the background while standard output is read. Reading them
        // one after the other could hang once the child fills the pipe nobody is reading.
        var stderr = process.StandardError.ReadToEndAsync();
        string stdout = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(180_000)) { process.Kill(true); return (-1, "timed out after 180 s\n" + stdout); }
        return (process.ExitCode, stdout + stderr.Result);
    }
}
