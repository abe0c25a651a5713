using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

public sealed partial class RaylibBackend
{
    private string? pendingShot;

    /// <summary>Asks for a screenshot of the next drawn frame.</summary>
    public void RequestScreenshot(string path) => pendingShot = path;

    private void HandleWindowKeys(EngineContext engine)
    {
        bool alt = IsKeyDown(KeyboardKey.LeftAlt) || IsKeyDown(KeyboardKey.RightAlt);
        if (IsKeyPressed(KeyboardKey.F11) || (alt && IsKeyPressed(KeyboardKey.Enter))) ToggleFullscreenKeepingSize();
        if (IsKeyPressed(KeyboardKey.F12)) RequestScreenshot(ScreenshotFiles.NextInDataFolder());
    }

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
            if (ExportImage(image, full)) engine.Log.Info($"Screenshot saved to {full}");
            else engine.Log.Error($"Could not write the screenshot {full}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            engine.Log.Error($"Could not write the screenshot {path}: {e.Message}");
        }
        finally { UnloadImage(image); }
    }
}
