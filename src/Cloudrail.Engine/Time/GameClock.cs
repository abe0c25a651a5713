namespace Cloudrail.Engine;

/// <summary>
/// The engine's clock: scaled frame time, the fixed step, game time and frame count.
/// Time scale and pause belong to the running game and survive scene loads.
/// </summary>
public sealed class GameClock
{
    private float timeScale = 1f;
    private double accumulator;

    /// <summary>Length of one fixed step in seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Upper bound of one frame's unscaled time in seconds, so a stall cannot spiral.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Multiplier of game time; 0 pauses, 1 is real time.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale is a finite number of at least 0.");
    }

    /// <summary>
    /// True stops the game: no fixed steps, no game time, a scaled frame time of 0, while frames
    /// still run and draw and real time goes on. The time scale keeps its own value meanwhile.
    /// </summary>
    public bool Paused { get; set; }

    /// <summary>Scaled duration of the current frame in seconds (the fixed step inside fixed steps).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDelta;

    /// <summary>Scaled duration of the current frame, whatever phase reads it.</summary>
    public float FrameDelta { get; private set; }

    /// <summary>Unscaled duration of the current frame, after the upper bound.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game time in seconds since start (scaled).</summary>
    public double GameTime { get; private set; }

    /// <summary>Game time at the start of the current fixed step.</summary>
    public double FixedTime { get; private set; }

    /// <summary>Unscaled seconds since start.</summary>
    public double RealTime { get; private set; }

    /// <summary>Frames started so far; the first frame is frame 0.</summary>
    public int FrameCount { get; private set; } = -1;

    /// <summary>Fixed steps run so far.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>True while the fixed steps of a frame run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Starts a frame of the given real duration; returns how many fixed steps it owes.</summary>
    internal int BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = Math.Clamp(realSeconds, 0f, MaximumDeltaTime);
        FrameDelta = Paused ? 0f : UnscaledDeltaTime * timeScale;
        RealTime += UnscaledDeltaTime;
        GameTime += FrameDelta;
        accumulator += FrameDelta;
        int steps = 0;
        while (accumulator >= FixedDeltaTime - 1e-7)
        {
            accumulator -= FixedDeltaTime;
            steps++;
        }
        return steps;
    }

    internal void CountFixedStep()
    {
        FixedStepCount++;
        FixedTime += FixedDeltaTime;
    }

    /// <summary>How far game time is between the last fixed step and the next, 0..1 (for drawing).</summary>
    public float InterpolationFactor => (float)Math.Clamp(accumulator / FixedDeltaTime, 0, 1);
}
