using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// "Parkour 1" in an uncapped 1280×720 window with its twelve cars, the car on the autopilot:
/// each tier's frame time against the raw draw of the same meshes, interleaved, and the slowest
/// frame while chunks spawn. Also tells the GL renderer for the machine line.
/// </summary>
internal static class LevelFrameFigures
{
    private const string Group = "frame of \"Parkour 1\", twelve cars, 1280x720 window, uncapped, interleaved with the raw draw";

    private const string LargeGroup = "frame of \"Parkour 1\", twelve cars, 1920x1080 window, uncapped, medium tier";

    /// <summary>The level's goals: the low tier at most 1.3 times the raw draw, the medium tier at most twice (and its median under 16.7 ms).</summary>
    private static readonly IReadOnlyDictionary<RenderQuality, double> Goals = RenderFigures.RendererGoals;

    /// <summary>The medium tier's median in a 1920×1080 window, milliseconds.</summary>
    private const double LargeMedianGoal = 12;

    public static IEnumerable<Figure> Measure(int rounds, int frames, IReadOnlyList<RenderQuality> tiers, int spawns, out string glRenderer)
    {
        glRenderer = "none (no display)";
        if (!RaylibBackend.TryFindDisplay(out _))
        {
            const string reason = "no display (run under xvfb-run)";
            return [Figure.Skip(Group, "medium tier, median", "<= 16.70 ms", reason), Figure.Skip(Group, "medium tier / raw draw", "<= 2.00 x", reason), Figure.Skip(Group, "chunk spawn: slowest frame", "<= 33.00 ms", reason)];
        }
        var backend = new RaylibBackend(new WindowOptions { TargetFps = 0, VSync = false, Quality = RenderQuality.Medium });
        using var drive = new LevelDrive(backend);
        drive.Frames(300);
        glRenderer = GlNative.RendererName();
        var figures = new List<Figure>();
        using (var raw = new RawDraw())
        {
            raw.Capture(drive.Context.Rendering);
            var run = new RenderRun(drive.Host, backend, raw, frames, drive.Frames);
            for (int round = 0; round < rounds; round++) run.Round(tiers, recapture: true);
            figures.AddRange(RenderFigures.Of(Group, raw, run, Goals, medianGoal: 16.7, allocations: false));
        }
        backend.UseQuality(RenderQuality.Medium);
        figures.AddRange(SpawnFrames(drive, spawns));
        return figures;
    }

    /// <summary>
    /// The medium tier's median in a 1920×1080 window on the same drive, in a window of its own
    /// opened after the 1280×720 one closed; skipped where the screen is smaller (the window would
    /// be fitted down to it).
    /// </summary>
    public static Figure LargeWindow(int frames)
    {
        const int width = 1920, height = 1080;
        if (!RaylibBackend.TryFindDisplay(out _, out var screen) || screen.Width < width || screen.Height < height)
            return Figure.Skip(LargeGroup, "medium tier, median", $"<= {LargeMedianGoal:F2} ms", "no 1920x1080 screen (run under xvfb-run -s \"-screen 0 1920x1080x24\")");
        var backend = new RaylibBackend(new WindowOptions { TargetFps = 0, VSync = false, Quality = RenderQuality.Medium, Width = width, Height = height });
        using var drive = new LevelDrive(backend);
        drive.Frames(300);
        drive.Host.FrameWork.Clear();
        drive.Frames(frames);
        return Figure.AtMost(LargeGroup, "medium tier, median", drive.Host.FrameWork.MedianMs, LargeMedianGoal, "ms");
    }

    /// <summary>
    /// Drives until some chunks spawned: the slowest frame in which one spawned, or the frame after
    /// it (its meshes reach the GPU there at the latest), and the bytes of plain frames apart from
    /// those of events (a spawn, a coin, ring or hammer in the store), each with the frame after it;
    /// and where those frames' time went, part by part.
    /// </summary>
    private static IEnumerable<Figure> SpawnFrames(LevelDrive drive, int wanted)
    {
        const int mostFramesPerSpawn = 900, warmUpFrames = 60;
        drive.Frames(warmUpFrames);
        drive.Host.Phases.Clear();
        double slowest = 0, slowestPlain = 0;
        long spawnBytes = 0, pickupBytes = 0, plainBytes = 0;
        int spawns = 0, frames = 0, pickups = 0, plains = 0;
        bool afterSpawn = false, afterPickup = false;
        for (; frames < wanted * mostFramesPerSpawn && (spawns < wanted || afterSpawn); frames++)
        {
            var frame = drive.MeasuredFrame();
            if (frame.Fell) continue;
            spawns += frame.Spawn ? 1 : 0;
            if (frame.Spawn || afterSpawn)
            {
                slowest = Math.Max(slowest, frame.Ms);
                spawnBytes += frame.Bytes;
            }
            else if (frame.Pickup || afterPickup)
            {
                pickupBytes += frame.Bytes;
                pickups++;
            }
            else
            {
                slowestPlain = Math.Max(slowestPlain, frame.Ms);
                plainBytes += frame.Bytes;
                plains++;
            }
            afterSpawn = frame.Spawn;
            afterPickup = frame.Pickup;
        }
        return
        [
            Figure.Info(Group, "chunk spawns while driving", $"{spawns} in {frames} frames; slowest other frame {slowestPlain:F1} ms"),
            Figure.AtMost(Group, "allocated per plain frame, UI on screen", plains == 0 ? double.NaN : plainBytes / (double)plains, 0, "B", "F1"),
            Figure.Info(Group, "allocated by a coin, ring or hammer frame", pickups == 0 ? "no pickup" : Figure.Show(pickupBytes / 1024.0 / pickups, "KiB", "F2")),
            Figure.Info(Group, "allocated by a spawn (its frame and the next)", spawns == 0 ? "no spawn" : Figure.Show(spawnBytes / 1024.0 / spawns, "KiB", "F0")),
            spawns == 0 ? Figure.Skip(Group, "chunk spawn: slowest frame", "<= 33.00 ms", "no spawn happened") : Figure.AtMost(Group, "chunk spawn: slowest frame", slowest, 33, "ms", "F1"),
            .. PhaseFigures.Of($"parts of the medium tier's frame in the window while driving, {frames} frames", drive.Host.Phases),
        ];
    }
}
