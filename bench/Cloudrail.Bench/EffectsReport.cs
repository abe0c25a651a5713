using System.Diagnostics;
using Cloudrail.Content;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Game.Effects;
using Cloudrail.Game.Vehicle;
using Cloudrail.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// `report effects [--window] [--frames N, default 60]`: what the driving effects cost a frame.
/// The proving ground's car holds a hand-brake donut (marks ring full, smoke and dust going);
/// rounds of N frames with the effects on alternate with rounds with them off (their components,
/// emitters and renderers switched off), in one run. Headless by default (the effects' own
/// work); with --window (under xvfb-run) the frames are drawn too.
/// </summary>
internal static class EffectsReport
{
    private const int WarmFrames = 400, Rounds = 10;

    public static void Register() => Reports.Register("effects", Run);

    private static int Run(string[] args)
    {
        bool window = args.Contains("--window");
        int frames = BenchArgs.Int(args, "--frames", 60);
        if (window && !RaylibBackend.TryFindDisplay(out string message)) { Console.Error.WriteLine(message); return 1; }
        using var context = new EngineContext();
        GameContent.Register(context);
        IBackend backend = window ? new RaylibBackend(new WindowOptions { TargetFps = 0, VSync = false }) : new HeadlessBackend();
        using var host = new GameHost(context, backend, 1f / 60f);
        context.Scenes.RequestLoad(ProvingGroundScene.Name);
        host.Run(2);
        HoldDonut(context);
        host.Run(WarmFrames);

        var on = new List<double>();
        var off = new List<double>();
        long allocatedOn = 0, allocatedOff = 0;
        double cpuOn = 0, cpuOff = 0;
        for (int round = 0; round < Rounds; round++)
        {
            Switch(true);
            allocatedOn += Timed(host, frames, on, ref cpuOn);
            Switch(false);
            allocatedOff += Timed(host, frames, off, ref cpuOff);
        }
        Switch(true);
        host.Run(frames);
        var marks = EngineObject.FindObjectsByType<TyreMarks>().Sum(m => m.LiveSegments);
        var puffs = EngineObject.FindObjectsByType<TyreSmoke>().Sum(s => s.Smoke.Concat(s.Dust).Sum(p => p.ParticleCount));
        double withEffects = Measurement.Median(on, on.Count), without = Measurement.Median(off, off.Count);
        Console.WriteLine($"effects: proving ground, hand-brake donut, {(window ? "drawn in a 1280x720 window" : "headless")}, {Rounds} rounds of {frames} frames each way");
        Console.WriteLine($"  with effects   : median {withEffects:F3} ms per frame ({marks} tyre-mark segments, {puffs} smoke and dust particles alive)");
        Console.WriteLine($"  without effects: median {without:F3} ms per frame");
        Console.WriteLine($"  effects cost   : {withEffects - without:F3} ms per frame; process CPU {(cpuOn - cpuOff) / (Rounds * frames):F3} ms per frame (every thread, so less shaken by a busy machine)");
        Console.WriteLine($"  allocated      : {allocatedOn / (double)(Rounds * frames):F1} B per frame with the effects on, {allocatedOff / (double)(Rounds * frames):F1} B without");
        return 0;
    }

    /// <summary>Throttle, full right lock and the hand brake, held from now on.</summary>
    private static void HoldDonut(EngineContext context)
    {
        var keyboard = context.Input.Keyboard;
        keyboard.Present = true;
        foreach (var key in new[] { Key.W, Key.D, Key.Space }) keyboard[key].Write(1);
    }

    /// <summary>Runs frames, adding each one's milliseconds and the process's CPU milliseconds; returns the bytes they allocated.</summary>
    private static long Timed(GameHost host, int frames, List<double> into, ref double cpu)
    {
        var watch = new Stopwatch();
        var process = Process.GetCurrentProcess();
        process.Refresh();
        var cpuBefore = process.TotalProcessorTime;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < frames; f++)
        {
            watch.Restart();
            host.RunFrame();
            into.Add(watch.Elapsed.TotalMilliseconds);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        process.Refresh();
        cpu += (process.TotalProcessorTime - cpuBefore).TotalMilliseconds;
        return allocated;
    }

    /// <summary>Every effect component, with its emitters and drawn meshes, on or off.</summary>
    private static void Switch(bool on)
    {
        foreach (var marks in EngineObject.FindObjectsByType<TyreMarks>())
        {
            marks.Enabled = on;
            if (!on && marks.Renderer is { } drawn) drawn.Enabled = false;
        }
        foreach (var puffs in EngineObject.FindObjectsByType<TyreSmoke>())
        {
            puffs.Enabled = on;
            foreach (var emitter in puffs.Smoke.Concat(puffs.Dust)) emitter.Enabled = on;
        }
        foreach (var car in EngineObject.FindObjectsByType<CarController>())
            foreach (var emitter in car.Engine.BackFireParticles) emitter.Enabled = on;
        foreach (var wind in EngineObject.FindObjectsByType<WindStreaks>())
        {
            wind.Enabled = on;
            if (!on && wind.Renderer is { } drawn) drawn.Enabled = false;
        }
        foreach (var feel in EngineObject.FindObjectsByType<CameraSpeedFeel>()) feel.Enabled = on;
    }
}
