using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>Width in pixels, at least 320; no more than the screen's, where the screen's is known.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>Height in pixels, at least 240; no more than the screen's, where the screen's is known.</summary>
    public int Height { get; init; } = 720;

    public bool Fullscreen { get; init; }

    /// <summary>Behave as on a phone: the mouse acts as finger 0.</summary>
    public bool Mobile { get; init; }

    /// <summary>PNG written after the last frame, or null.</summary>
    public string? ScreenshotPath { get; init; }

    public bool VSync { get; init; } = true;

    /// <summary>Frames per second the loop is paced to; 0 runs as fast as it can.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Keeps the window invisible (screenshot tests on a virtual display).</summary>
    public bool Hidden { get; init; }

    /// <summary>Rendering tier; null picks one for the graphics driver (medium on software GL, high on a graphics card).</summary>
    public RenderQuality? Quality { get; init; }
}
