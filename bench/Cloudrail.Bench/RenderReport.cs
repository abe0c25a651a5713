using Cloudrail.Content;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// `report render [--rounds R] [--frames N] [--scene NAME] [--passes] [--screenshots DIR]`: for
/// the Demo and the Proving Ground, uncapped in one window, each quality tier with and without
/// the UI against the raw draw of the same meshes, interleaved over R rounds of N frames: the
/// median and 99th percentile of each frame's work, and the CPU time of the whole process per
/// frame (the software rasteriser's threads too, a steadier figure when other programs share the
/// machine); draw calls and triangles per pass and managed bytes allocated per frame. With
/// --passes, the milliseconds of each pass (with a finish after each, so slower than a real
/// frame); with --screenshots, each tier as the scene's camera sees it and close up on the car.
/// Needs a display (run under xvfb-run).
/// </summary>
internal static class RenderReport
{
    public static readonly RenderQuality[] Tiers = [RenderQuality.Low, RenderQuality.Medium, RenderQuality.High];

    public static void Register() => Reports.Register("render", Run);

    private static int Run(string[] args)
    {
        if (!RaylibBackend.TryFindDisplay(out string message)) { Console.Error.WriteLine(message); return 1; }
        var options = new RenderReportOptions(args);
        string[] scenes = options.Scene is { } only ? [only] : [DemoScene.Name, ProvingGroundScene.Name];
        foreach (var scene in scenes) Measure(scene, options);
        return 0;
    }

    private static void Measure(string scene, RenderReportOptions options)
    {
        using var context = new EngineContext();
        var (backend, host) = Open(context, scene);
        using (host)
        {
            using var raw = new RawDraw();
            raw.Capture(context.Rendering);
            var run = new RenderRun(host, backend, raw, options.Frames);
            for (int round = 0; round < options.Rounds; round++) run.Round(Tiers);
            Print(scene, raw, run, options.Rounds);
            if (options.Passes) PrintPasses(host, backend);
            if (options.Screenshots is { } folder) Screenshots(host, backend, scene, folder);
        }
    }

    /// <summary>The Demo's or the Proving Ground's tiers against the raw draw, as table rows with the renderer's goals.</summary>
    public static IEnumerable<Figure> Figures(string scene, int rounds, int frames)
    {
        using var context = new EngineContext();
        var (backend, host) = Open(context, scene);
        using (host)
        {
            using var raw = new RawDraw();
            raw.Capture(context.Rendering);
            var run = new RenderRun(host, backend, raw, frames);
            for (int round = 0; round < rounds; round++) run.Round(Tiers);
            double? medianGoal = scene == ProvingGroundScene.Name ? 10 : null;
            // Read while the window and the raw draw still exist.
            return [.. RenderFigures.Of($"render: {scene}, uncapped, interleaved with the raw draw", raw, run, RenderFigures.RendererGoals, medianGoal)];
        }
    }

    private static (RaylibBackend Backend, GameHost Host) Open(EngineContext context, string scene)
    {
        GameContent.Register(context);
        var backend = new RaylibBackend(new WindowOptions { TargetFps = 0, VSync = false, Quality = RenderQuality.Medium });
        var host = new GameHost(context, backend, 1f / 60f);
        context.Scenes.RequestLoad(scene);
        // Long enough for the demo's falling crates to land: first contacts allocate in the physics layer.
        host.Run(150);
        return (backend, host);
    }

    private static void Print(string scene, RawDraw raw, RenderRun run, int rounds)
    {
        double rawMedian = run.Raw.MedianMs;
        double Cpu(string name) => run.CpuPerFrame[name] / rounds;
        Console.WriteLine($"render: {scene} at {Raylib_cs.Raylib.GetRenderWidth()}x{Raylib_cs.Raylib.GetRenderHeight()}, uncapped, {run.Raw.Count} raw frames and as many per tier, interleaved");
        Console.WriteLine($"  raw          : median {rawMedian,6:F2} ms  p99 {run.Raw.P99Ms,6:F2} ms  {raw.DrawCalls} draws, {raw.Triangles} triangles (DrawMesh per renderer, plain shader); cpu {Cpu("raw"),6:F2} ms");
        foreach (var tier in Tiers)
        {
            var full = run.Full[tier];
            var bare = run.WithoutUi[tier];
            Console.WriteLine($"  {tier,-6} full  : median {full.MedianMs,6:F2} ms  p99 {full.P99Ms,6:F2} ms  = {full.MedianMs / rawMedian:F2} x raw; cpu {Cpu($"{tier}"),6:F2} ms = {Cpu($"{tier}") / Cpu("raw"):F2} x raw");
            Console.WriteLine($"  {tier,-6} no UI : median {bare.MedianMs,6:F2} ms  p99 {bare.P99Ms,6:F2} ms  = {bare.MedianMs / rawMedian:F2} x raw; cpu {Cpu($"{tier} no UI"),6:F2} ms = {Cpu($"{tier} no UI") / Cpu("raw"):F2} x raw");
            Console.WriteLine($"  {tier,-6} passes: {run.Passes[tier]}");
        }
        Console.WriteLine($"  allocated: {run.BytesPerFrame:F1} B per frame in steady state (all tiers, UI on screen)");
    }

    /// <summary>One more frame per tier with a finish after every pass, to see where the time goes.</summary>
    private static void PrintPasses(GameHost host, RaylibBackend backend)
    {
        foreach (var tier in Tiers)
        {
            backend.UseQuality(tier);
            host.Run(5);
            var stats = backend.PassStats!;
            stats.Timed = true;
            stats.CpuClock = CpuClock.Milliseconds;
            var sums = new double[PassStats.Count];
            var cpu = new double[PassStats.Count];
            const int frames = 20;
            for (int f = 0; f < frames; f++)
            {
                host.RunFrame();
                for (int p = 0; p < PassStats.Count; p++)
                {
                    sums[p] += stats.Milliseconds((RenderPass)p);
                    cpu[p] += stats.CpuMilliseconds((RenderPass)p);
                }
            }
            stats.Timed = false;
            var parts = Enumerable.Range(0, PassStats.Count).Select(p => $"{(RenderPass)p} {sums[p] / frames:F2} ({cpu[p] / frames:F1} cpu)");
            Console.WriteLine($"  {tier,-6} ms per pass, wall (cpu of all threads), finish after each: {string.Join(", ", parts)}");
        }
    }

    /// <summary>Each tier as the scene's camera sees it, then close up on the car from the sun's side with its shadow beyond it.</summary>
    private static void Screenshots(GameHost host, RaylibBackend backend, string scene, string folder)
    {
        Directory.CreateDirectory(folder);
        string name = scene.Replace(" ", "");
        Shoot(host, backend, Path.Combine(folder, name));
        var closeUp = CloseUpCamera.Place();
        if (closeUp is null) return;
        using (new HiddenUi()) Shoot(host, backend, Path.Combine(folder, name + "-closeup"));
        EngineObject.Destroy(closeUp);
    }

    private static void Shoot(GameHost host, RaylibBackend backend, string stem)
    {
        foreach (var tier in Tiers)
        {
            backend.UseQuality(tier);
            host.Run(3);
            backend.RequestScreenshot($"{stem}-{tier.ToString().ToLowerInvariant()}.png");
            host.Run(1);
        }
    }
}
