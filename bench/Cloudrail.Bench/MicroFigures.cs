namespace Cloudrail.Bench;

/// <summary>
/// The micro-benchmarks' operations timed by hand for the table: much quicker than the
/// BenchmarkDotNet runs of the same classes (`-- --filter '*'`), and close enough for a goal.
/// </summary>
internal static class MicroFigures
{
    public static IEnumerable<Figure> Measure(bool quick)
    {
        int scale = quick ? 1 : 5;
        return [.. EngineFrame(scale), .. Input(scale), .. TemplateCopy(scale), .. Mixer(scale)];
    }

    private static IEnumerable<Figure> EngineFrame(int scale)
    {
        var bench = new EngineFrameBench { Behaviours = 1000 };
        bench.Setup();
        var (us, bytes) = Measurement.PerCall(bench.Frame, 2000 * scale, 500);
        bench.Cleanup();
        const string group = "engine";
        return [Figure.Info(group, "frame, 1000 behaviours", Figure.Show(us, "µs")), Figure.AtMost(group, "frame, 1000 behaviours, allocated", bytes, 0, "B", "F1")];
    }

    private static IEnumerable<Figure> Input(int scale)
    {
        var bench = new InputBench();
        bench.Setup();
        var (us, bytes) = Measurement.PerCall(bench.Update, 20000 * scale, 2000);
        bench.Cleanup();
        const string group = "input";
        return [Figure.AtMost(group, "input update, whole map, all devices", us, 20, "µs"), Figure.AtMost(group, "input update, allocated", bytes, 0, "B", "F1")];
    }

    private static IEnumerable<Figure> TemplateCopy(int scale)
    {
        var bench = new TemplateCopyBench();
        bench.Setup();
        var (us, _) = Measurement.PerCall(() => bench.Copy(), 100 * scale, 20);
        bench.Cleanup();
        return [Figure.AtMost("templates", "copy of a 200-object template", us / 1000, 1, "ms", "F3")];
    }

    /// <summary>A level sounds the driven car's engine alone (the parked ones are off): that has the goal; all twelve at once is the worst case.</summary>
    private static IEnumerable<Figure> Mixer(int scale)
    {
        var (one, oneBytes) = MixFrames(1, scale);
        var (twelve, twelveBytes) = MixFrames(12, scale);
        const string group = "sound";
        return
        [
            Figure.AtMost(group, "mixer, one frame, the driven car's engine", one / 1000, 1, "ms", "F3"),
            Figure.Info(group, "mixer, one frame, all 12 engines at once", Figure.Show(twelve / 1000, "ms", "F3")),
            Figure.AtMost(group, "mixer, allocated per frame", Math.Max(oneBytes, twelveBytes), 0, "B", "F1"),
        ];
    }

    private static (double Microseconds, double Bytes) MixFrames(int engines, int scale)
    {
        var bench = new MixerBench { Engines = engines };
        bench.Setup();
        var figures = Measurement.PerCall(bench.MixOneFrame, 300 * scale, 60);
        bench.Cleanup();
        return figures;
    }
}
