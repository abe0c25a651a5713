namespace Cloudrail.Engine;

/// <summary>Reads the running engine's clock. Game code never reads the wall clock.</summary>
public static class Time
{
    private static GameClock Clock => EngineContext.Current.Clock;

    /// <summary>Scaled seconds of this frame; the fixed step inside FixedUpdate and physics callbacks.</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Unscaled seconds of this frame.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>Length of one fixed step in seconds (0.02).</summary>
    public static float FixedDeltaTime => Clock.FixedDeltaTime;

    /// <summary>Game time scale, kept across scene loads.</summary>
    public static float TimeScale { get => Clock.TimeScale; set => Clock.TimeScale = value; }

    /// <summary>The game's pause: physics and game time stop, frames still draw; kept across scene loads.</summary>
    public static bool Paused { get => Clock.Paused; set => Clock.Paused = value; }

    /// <summary>Scaled seconds since the game started.</summary>
    public static float GameTime => (float)Clock.GameTime;

    /// <summary>Frames started since the game started.</summary>
    public static int FrameCount => Clock.FrameCount;
}
