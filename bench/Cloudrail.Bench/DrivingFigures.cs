using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>
/// Minutes of driving "Parkour 1" headless on the autopilot, frame by frame: the bytes each frame
/// allocates (plain frames, frames with a chunk spawn, frames in which the store changed: a coin,
/// a ring, a hammer), gen-0 collections per minute, the frame time, and what a chunk spawn adds to
/// its frame; then where the frame's time goes, part by part, and the physics step's. The frame after an event counts with it: what the event left behind (a taken coin's
/// body) goes at the start of the next one.
/// </summary>
internal static class DrivingFigures
{
    private const int FramesPerMinute = 3600, WarmUpFrames = 600;

    public static IEnumerable<Figure> Measure(int minutes)
    {
        using var drive = new LevelDrive(new HeadlessBackend());
        drive.Frames(WarmUpFrames);
        drive.Host.Phases.Clear();
        drive.Context.Physics.Phases.Clear();
        var plain = new Tally();
        var spawn = new Tally();
        var pickup = new Tally();
        Tally? lastEvent = null;
        int mostChunks = 0, falls = drive.Falls;
        int collections = GC.CollectionCount(0);
        for (int f = 0; f < minutes * FramesPerMinute; f++)
        {
            var frame = drive.MeasuredFrame();
            if (frame.Fell) continue;
            // Two coins in successive frames each leave a frame behind them: the event's, not a plain one.
            var own = frame.Spawn ? spawn : frame.Pickup ? pickup : null;
            var tally = own ?? lastEvent ?? plain;
            lastEvent = own;
            tally.Add(frame.Ms, frame.Bytes);
            mostChunks = Math.Max(mostChunks, drive.Generator.gameChunks.Count);
        }
        double perMinute = (GC.CollectionCount(0) - collections) / (double)minutes;
        string group = $"driving \"Parkour 1\" headless on the autopilot, {minutes} min of game time at 60 fps, twelve cars";
        return
        [
            Figure.Info(group, "frames: plain / chunk spawn / coin, ring or hammer", $"{plain.Count} / {spawn.Count} / {pickup.Count}, {drive.Falls - falls} falls"),
            Figure.Info(group, "frame time, median / p99", $"{plain.Times.MedianMs:F3} / {plain.Times.P99Ms:F3} ms"),
            Figure.AtMost(group, "allocated per plain frame", plain.BytesPerFrame, 0, "B", "F1"),
            Figure.Info(group, "allocated per frame, all frames", Figure.Show((plain.Bytes + spawn.Bytes + pickup.Bytes) / (double)Math.Max(1, plain.Count + spawn.Count + pickup.Count), "B", "F1")),
            Figure.Info(group, "allocated by a chunk spawn frame", Figure.Show(spawn.BytesPerFrame / 1024, "KiB", "F1")),
            Figure.Info(group, "allocated by a coin, ring or hammer frame", Figure.Show(pickup.BytesPerFrame / 1024, "KiB", "F2")),
            Figure.AtMost(group, "gen-0 collections per minute", perMinute, 1, "", "F1"),
            Figure.AtMost(group, "chunk spawn: its frame over a plain frame, median", spawn.Times.MedianMs - plain.Times.MedianMs, 2, "ms"),
            Figure.AtMost(group, "chunk spawn: slowest spawn frame", spawn.Slowest, 33, "ms"),
            Figure.AtMost(group, "most chunks at once", mostChunks, 3, "", "F0"),
            .. PhaseFigures.Of($"parts of that frame, {plain.Count + spawn.Count + pickup.Count} frames (p99 floor 0.010 ms)", drive.Host.Phases),
            .. PhaseFigures.Of("parts of its physics step, one sample a step", drive.Context.Physics.Phases),
        ];
    }

    private sealed class Tally
    {
        public FrameTimeSample Times { get; } = new();
        public int Count { get; private set; }
        public long Bytes { get; private set; }
        public double Slowest { get; private set; }
        public double BytesPerFrame => Count == 0 ? double.NaN : Bytes / (double)Count;

        public void Add(double ms, long bytes)
        {
            Times.Add(ms);
            Count++;
            Bytes += bytes;
            Slowest = Math.Max(Slowest, ms);
        }
    }
}
