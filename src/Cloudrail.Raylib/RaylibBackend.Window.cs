using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

public sealed partial class RaylibBackend
{
    private string? pendingShot;
    private readonly bool[] heldLastFrame = new bool[Enum.GetValues<Key>().Length];

    /// <summary>Tells whether a window can open here; otherwise says what to do instead.</summary>
    public static bool TryFindDisplay(out string message) => TryFindDisplay(out message, out _);

    /// <summary>
    /// On Linux the window library draws through X11 only, and crashes the process when no X
    /// server answers, so one is asked first; its screen size comes back (zero elsewhere).
    /// </summary>
    internal static bool TryFindDisplay(out string message, out (int Width, int Height) screen)
    {
        message = "";
        screen = default;
        if (!OperatingSystem.IsLinux()) return true;
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        string reason;
        if (string.IsNullOrEmpty(display))
            reason = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "DISPLAY is not set"
                : "DISPLAY is not set, and on Wayland the window needs Xwayland";
        else if (X11Screen.TryMeasure(out int width, out int height))
        {
            screen = (width, height);
            return true;
        }
        else reason = $"cannot connect to the X display {display}";
        message = $"No display found ({reason}). Run with --headless, " +
                  "or start a virtual X server: xvfb-run -a -s \"-screen 0 1280x720x24\" cloudrail ...";
        return false;
    }

    /// <summary>The asked window size, made no larger than the screen when its size is known (which the engine's log is told at <see cref="Open"/>).</summary>
    private (int Width, int Height) FitToScreen((int Width, int Height) screen)
    {
        int width = Math.Max(320, options.Width), height = Math.Max(240, options.Height);
        if (screen.Width <= 0 || (width <= screen.Width && height <= screen.Height)) return (width, height);
        int fittedWidth = Math.Min(width, screen.Width), fittedHeight = Math.Min(height, screen.Height);
        fitNotice = $"A {width}x{height} window does not fit the {screen.Width}x{screen.Height} screen; it opens at {fittedWidth}x{fittedHeight}.";
        return (fittedWidth, fittedHeight);
    }

    /// <summary>Asks for a screenshot of the next drawn frame.</summary>
    public void RequestScreenshot(string path) => pendingShot = path;

    private void HandleWindowKeys(EngineContext engine)
    {
        bool alt = reading.Keys[(int)Key.LeftAlt] || reading.Keys[(int)Key.RightAlt];
        // Through the picture options, which the game keeps in its settings and the window follows before it draws.
        var graphics = engine.Rendering.Graphics;
        if (WentDown(Key.F11) || (alt && WentDown(Key.Enter))) graphics.Fullscreen = !graphics.Fullscreen;
        if (WentDown(Key.F12)) RequestScreenshot(ScreenshotFiles.NextInDataFolder());
        Array.Copy(reading.Keys, heldLastFrame, heldLastFrame.Length);
    }

    // From the frame's reading, so a tap shorter than a frame counts here as it does in the game.
    private bool WentDown(Key key) => reading.Keys[(int)key] && !heldLastFrame[(int)key];

    private static void ToggleFullscreenKeepingSize()
    {
        if (!IsWindowFullscreen())
        {
            int monitor = GetCurrentMonitor();
            SetWindowSize(GetMonitorWidth(monitor), GetMonitorHeight(monitor));
        }
        ToggleFullscreen();
        if (!IsWindowFullscreen()) SetWindowSize(1280, 720);
    }

    /// <summary>Saves what was drawn so far this frame, UI included (call before EndDrawing).</summary>
    private void Capture(EngineContext engine, string path)
    {
        pendingShot = null;
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            bool saved = ExportImage(image, full);
            if (saved) engine.Log.Info($"Screenshot saved to {full}");
            else engine.Log.Error($"Could not write the screenshot {full}.");
            engine.Rendering.Screenshots.Taken(full, saved);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            engine.Log.Error($"Could not write the screenshot {path}: {e.Message}");
            engine.Rendering.Screenshots.Taken(path, saved: false);
        }
        finally { UnloadImage(image); }
    }
}
