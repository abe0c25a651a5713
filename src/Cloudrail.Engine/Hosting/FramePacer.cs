using System.Diagnostics;

namespace Cloudrail.Engine;

/// <summary>
/// Holds a loop to a frame rate: before each frame it waits out what is left of the frame's
/// share of a second, sleeping for the bulk and spinning the last millisecond. The deadline moves
/// on by whole frames, so one late frame does not shift the beat of the ones after it; a loop
/// that falls a frame behind starts a fresh beat.
/// </summary>
public sealed class FramePacer
{
    private static readonly long SpinTicks = Stopwatch.Frequency / 1000;
    private readonly long period;
    private long deadline;

    /// <param name="framesPerSecond">Frames per second; 0 or less never waits.</param>
    public FramePacer(int framesPerSecond) => period = framesPerSecond > 0 ? Stopwatch.Frequency / framesPerSecond : 0;

    /// <summary>Waits until the next frame is due.</summary>
    public void Wait()
    {
        if (period == 0) return;
        long now = Stopwatch.GetTimestamp();
        if (deadline == 0 || now - deadline > period)
        {
            deadline = now + period;
            return;
        }
        long sleepTicks = deadline - now - SpinTicks;
        if (sleepTicks > 0) Thread.Sleep(TimeSpan.FromSeconds(sleepTicks / (double)Stopwatch.Frequency));
        while (Stopwatch.GetTimestamp() < deadline) Thread.SpinWait(64);
        deadline += period;
    }
}
