using Cloudrail.Engine;

namespace Cloudrail;

/// <summary>What the command line asked for.</summary>
internal sealed record GameOptions
{
    public bool Headless { get; init; }
    /// <summary>Frames to run before quitting; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    /// <summary>Seconds per frame for deterministic runs; null measures real time.</summary>
    public float? FrameTime { get; init; }
    public string? Scene { get; init; }
    public string? PrefsFile { get; init; }
    public int Seed { get; init; }
    public string? ReportFile { get; init; }
    public string? InputFile { get; init; }
    public string? ScreenshotFile { get; init; }
    public bool Mobile { get; init; }
    public bool Fullscreen { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    /// <summary>Rendering tier; null lets the window pick one for its graphics driver.</summary>
    public RenderQuality? Quality { get; init; }
    /// <summary>No frame cap and no vsync.</summary>
    public bool Uncapped { get; init; }
    /// <summary>Play as without a network: ad loads fail at once.</summary>
    public bool Offline { get; init; }
    /// <summary>WAV file that receives the mixed sound at exit; null records nothing.</summary>
    public string? AudioOutFile { get; init; }
    /// <summary>Start on the daily route.</summary>
    public bool Daily { get; init; }
    /// <summary>The day taken as today (UTC); null reads the clock.</summary>
    public DateOnly? Date { get; init; }
    /// <summary>The developer keys work in every scene.</summary>
    public bool Debug { get; init; }
    /// <summary>Every log line on the console, not only the errors.</summary>
    public bool Verbose { get; init; }
    /// <summary>The autopilot's skill (0..1) when it drives the player's car; null leaves the car to the player.</summary>
    public float? Autopilot { get; init; }
}
