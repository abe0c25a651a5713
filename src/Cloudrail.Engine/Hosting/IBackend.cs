namespace Cloudrail.Engine;

/// <summary>
/// What runs the engine's frames: a window with devices, drawing and sound, or nothing at all.
/// The host calls it at fixed points of every frame.
/// </summary>
public interface IBackend : IDisposable
{
    /// <summary>True when the backend wants the game to end (window closed).</summary>
    bool ShouldClose { get; }

    /// <summary>Called once before the first frame.</summary>
    void Open(EngineContext context);

    /// <summary>Frame step 1: fill the engine's devices from the platform.</summary>
    void PollDevices(EngineContext context);

    /// <summary>Frame step 8: draw the rendering model and the UI.</summary>
    void Render(EngineContext context);

    /// <summary>Before each frame: waits out the frame cap, if the backend has one. Not counted as the frame's work.</summary>
    void WaitForNextFrame() { }

    /// <summary>Seconds since the previous frame, measured by the platform (used without a fixed frame time).</summary>
    float MeasureFrameSeconds();
}
