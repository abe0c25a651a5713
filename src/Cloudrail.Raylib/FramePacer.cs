using System.Diagnostics;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// Holds the loop to a frame rate: before each frame it waits out what is left of the frame's
/// share of a second. The deadline moves on by whole frames, so one late frame does not shift
/// the beat of the ones after it; a loop that falls a frame behind starts a fresh beat.
/// </summary>
internal sealed class FramePacer
{
    private readonly long period;
    private long deadline;

    /// <param name="framesPerSecond">Frames per second; 0 or less never waits.</param>
    public FramePacer(int framesPerSecond) => period = framesPerSecond > 0 ? Stopwatch.Frequency / framesPerSecond : 0;

    public void Wait()
    {
        if (period == 0) return;
        long now = Stopwatch.GetTimestamp();
        if (deadline == 0 || now - deadline > period)
        {
            deadline = now + period;
            return;
        }
        if (now < deadline) WaitTime((deadline - now) / (double)Stopwatch.Frequency);
        deadline += period;
    }
}
