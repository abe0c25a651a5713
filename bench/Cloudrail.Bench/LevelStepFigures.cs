using System.Diagnostics;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>
/// One fixed step of "Parkour 1" against a bare Jitter world holding the same bodies, each step
/// timed on its own in alternating blocks. The level runs headless frames of exactly one step
/// (FixedUpdate of every behaviour, the physics step, the contact callbacks, and the frame's
/// updates, which cost little beside them).
/// </summary>
internal static class LevelStepFigures
{
    private const int Block = 50;

    public static IEnumerable<Figure> Measure(int blocks)
    {
        using var drive = new LevelDrive(new HeadlessBackend(), frameTime: 0.02f);
        drive.Frames(300);
        using var bare = BareReplica.Of(drive.Context.Physics);
        float step = drive.Context.Clock.FixedDeltaTime;
        var ours = new FrameTimeSample();
        var raw = new FrameTimeSample();
        long allocated = 0;
        for (int b = 0; b < blocks; b++)
        {
            for (int i = 0; i < Block; i++) raw.Add(Timed(() => bare.Step(step, multiThread: false)));
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Block; i++) ours.Add(Timed(drive.Frame));
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        string group = $"fixed step of \"Parkour 1\" ({drive.Context.Physics.BodyCount} bodies, {BareReplica.DynamicCount(bare)} dynamic) against a bare Jitter2 world with the same bodies";
        return
        [
            Figure.Info(group, "bare Jitter2 world, median / p99", $"{raw.MedianMs:F3} / {raw.P99Ms:F3} ms"),
            Figure.Info(group, "the level's frame of one step, median / p99", $"{ours.MedianMs:F3} / {ours.P99Ms:F3} ms"),
            Figure.AtMost(group, "the level's frame of one step, median", ours.MedianMs, 1, "ms", "F3"),
            Figure.Info(group, "level / bare world, medians", Figure.Show(ours.MedianMs / raw.MedianMs, "x")),
            Figure.Info(group, "allocated per step, spawns and pickups included", Figure.Show(allocated / (double)(blocks * Block), "B", "F0")),
        ];
    }

    private static double Timed(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
