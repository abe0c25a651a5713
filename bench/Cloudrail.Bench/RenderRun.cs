using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail.Bench;

/// <summary>
/// Frame times of the raw draw and of each tier with and without the UI, gathered round by round
/// in one window. The game's frames run through <paramref name="runFrames"/> when given (a level
/// drives its car there), else straight on the host.
/// </summary>
internal sealed class RenderRun(GameHost host, RaylibBackend backend, RawDraw raw, int frames, Action<int>? runFrames = null)
{
    private readonly Action<int> run = runFrames ?? (count => host.Run(count));

    private const int WarmFrames = 30;
    private long allocated, allocatedFrames;

    public FrameTimeSample Raw { get; } = new();

    /// <summary>CPU milliseconds of the whole process (every rasteriser thread too) per frame, by variant name.</summary>
    public Dictionary<string, double> CpuPerFrame { get; } = new();
    public Dictionary<RenderQuality, FrameTimeSample> Full { get; } = new();
    public Dictionary<RenderQuality, FrameTimeSample> WithoutUi { get; } = new();

    /// <summary>Draw calls and triangles per pass of each tier's last frame, as text.</summary>
    public Dictionary<RenderQuality, string> Passes { get; } = new();

    public double BytesPerFrame => allocatedFrames == 0 ? 0 : allocated / (double)allocatedFrames;

    /// <summary>One round: the raw draw, then every tier with the UI and without it.</summary>
    /// <param name="recapture">Takes the raw draw's meshes and camera again first: a scene that moves on (a level driving ahead) is compared with what it shows now.</param>
    public void Round(IEnumerable<RenderQuality> tiers, bool recapture = false)
    {
        if (recapture) raw.Capture(host.Context.Rendering);
        double cpu = CpuClock.Milliseconds();
        raw.Run(frames, Raw);
        AddCpu("raw", CpuClock.Milliseconds() - cpu);
        foreach (var tier in tiers)
        {
            backend.UseQuality(tier);
            // A fresh renderer fills its caches over its first frames; those are not the steady state.
            run(WarmFrames);
            Timed(Sample(Full, tier), countAllocations: true, $"{tier}");
            Passes[tier] = Describe(backend.PassStats!);
            using (new HiddenUi()) Timed(Sample(WithoutUi, tier), countAllocations: false, $"{tier} no UI");
        }
    }

    private void Timed(FrameTimeSample into, bool countAllocations, string name)
    {
        host.FrameWork.Clear();
        long before = GC.GetAllocatedBytesForCurrentThread();
        double cpu = CpuClock.Milliseconds();
        run(frames);
        AddCpu(name, CpuClock.Milliseconds() - cpu);
        if (countAllocations)
        {
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            allocatedFrames += frames;
        }
        into.Add(host.FrameWork);
    }

    private void AddCpu(string name, double milliseconds) =>
        CpuPerFrame[name] = CpuPerFrame.GetValueOrDefault(name) + milliseconds / frames;

    private static FrameTimeSample Sample(Dictionary<RenderQuality, FrameTimeSample> samples, RenderQuality tier) =>
        samples.TryGetValue(tier, out var sample) ? sample : samples[tier] = new FrameTimeSample();

    private static string Describe(PassStats stats) => string.Join(", ",
        Enum.GetValues<RenderPass>().Select(p => $"{p} {stats.Draws(p)}/{stats.Triangles(p)}")) + $" (draws/triangles; total {stats.TotalDraws}/{stats.TotalTriangles})";
}
