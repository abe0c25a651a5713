using System.Diagnostics;

namespace Cloudrail.Engine;

/// <summary>No window, no drawing, no sound: for tests, benchmarks and --headless runs.</summary>
public sealed class HeadlessBackend : IBackend
{
    private readonly Stopwatch clock = new();

    public bool ShouldClose => false;

    public void Open(EngineContext context) => clock.Start();

    public void PollDevices(EngineContext context) { }

    // Nothing is drawn, so no batch waits for a static tree that is gone.
    public void Render(EngineContext context) => context.Rendering.ForgetDestroyedStaticRoots();

    public float MeasureFrameSeconds()
    {
        float seconds = (float)clock.Elapsed.TotalSeconds;
        clock.Restart();
        return seconds;
    }

    public void Dispose() { }
}
