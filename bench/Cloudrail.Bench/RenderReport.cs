using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Raylib;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// `report render [--frames N, default 400] [--screenshot FILE] [--no-shadows]`: the demo
/// scene's frame time in the window (median, p99), against a bare raylib loop drawing the same
/// meshes with the plain shader in the same window, plus managed bytes allocated per frame with the UI on screen
/// and what the UI costs (the same frames again with the demo's canvas switched off). Needs a
/// display (run under xvfb-run).
/// </summary>
internal static class RenderReport
{
    public static void Register() => Reports.Register("render", Run);

    private static int Run(string[] args)
    {
        if (!RaylibBackend.TryFindDisplay(out string message)) { Console.Error.WriteLine(message); return 1; }
        int frames = IntArg(args, "--frames", 400);
        string? shot = StringArg(args, "--screenshot");
        bool shadows = !args.Contains("--no-shadows");
        using var context = new EngineContext();
        context.Scenes.Add(DemoScene.Definition);
        var backend = new RaylibBackend(new WindowOptions { TargetFps = 0, VSync = false, ScreenshotPath = shot, Shadows = shadows });
        using var host = new GameHost(context, backend, 1f / 60f);
        context.Scenes.RequestLoad(DemoScene.Name);
        // Long enough for the demo's falling crates to land: first contacts allocate in the physics layer.
        int warm = Math.Min(150, frames / 3);
        host.Run(warm);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(frames - warm);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        var ours = host.FrameMilliseconds.Skip(warm).ToArray();
        int drawCalls = backend.DrawCalls;
        long triangles = backend.Triangles;
        int uiGraphics = backend.UiGraphics;
        var withoutUi = WithoutUi(host, frames - warm);
        var raw = RawLoop(context, frames - warm);
        Console.WriteLine($"render: demo scene at {GetRenderWidth()}x{GetRenderHeight()}, shadows {(shadows ? "on" : "off")}, {frames - warm} timed frames");
        Console.WriteLine($"  ours: median {Median(ours):F2} ms, p99 {P99(ours):F2} ms, {drawCalls} draw calls, {triangles} triangles (all passes)");
        Console.WriteLine($"  raw : median {Median(raw):F2} ms, p99 {P99(raw):F2} ms (DrawMesh per renderer, plain shader, no sky/shadows/culling)");
        Console.WriteLine($"  ratio ours/raw (median): {Median(ours) / Median(raw):F2}");
        Console.WriteLine($"  ui  : {uiGraphics} images and labels; without the canvas median {Median(withoutUi):F2} ms, so the UI costs {Median(ours) - Median(withoutUi):F2} ms");
        Console.WriteLine($"  allocated: {allocated / (double)(frames - warm):F1} B per frame in steady state (UI on screen)");
        return 0;
    }

    /// <summary>Frame times with the demo's canvas switched off.</summary>
    private static double[] WithoutUi(GameHost host, int frames)
    {
        var canvas = GameObject.Find("Demo UI");
        canvas?.SetActive(false);
        int first = host.FrameMilliseconds.Count;
        host.Run(frames);
        canvas?.SetActive(true);
        return host.FrameMilliseconds.Skip(first).ToArray();
    }

    /// <summary>The same meshes at the same poses, drawn by a bare raylib frame with its default shader.</summary>
    private static double[] RawLoop(EngineContext context, int frames)
    {
        var world = context.Rendering;
        var camera = world.ActiveCamera!;
        var cache = new GpuMeshCache();
        var plain = LoadMaterialDefault();
        var items = new List<(GpuMesh Mesh, Matrix4x4 Model)>();
        foreach (var list in new[] { world.Renderers, world.StaticRenderers })
            foreach (var r in list)
                if (r.Mesh is { } mesh && cache.Get(mesh, 0) is { } gpu) items.Add((gpu, Matrix4x4.Transpose(r.Transform.LocalToWorldMatrix)));
        var cam = new Camera3D
        {
            Position = camera.Transform.Position * new Vector3(-1, 1, 1),
            Target = (camera.Transform.Position + camera.Transform.Forward) * new Vector3(-1, 1, 1),
            Up = Vector3.UnitY,
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };
        var times = new double[frames];
        var watch = new System.Diagnostics.Stopwatch();
        for (int f = 0; f < frames; f++)
        {
            watch.Restart();
            BeginDrawing();
            ClearBackground(Raylib_cs.Color.SkyBlue);
            BeginMode3D(cam);
            foreach (var (mesh, model) in items)
                foreach (var part in mesh.Parts) DrawMesh(part, plain, model);
            EndMode3D();
            EndDrawing();
            times[f] = watch.Elapsed.TotalMilliseconds;
        }
        cache.Dispose();
        return times;
    }

    private static double Median(double[] values) => Percentile(values, 0.5);

    private static double P99(double[] values) => Percentile(values, 0.99);

    private static double Percentile(double[] values, double q)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * q))];
    }

    private static int IntArg(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) && v > 3 ? v : fallback;
    }

    private static string? StringArg(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
