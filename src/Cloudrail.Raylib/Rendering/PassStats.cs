using System.Diagnostics;

namespace Cloudrail.Raylib;

/// <summary>
/// Draw calls and triangles of the last frame, pass by pass; with <see cref="Timed"/> also the
/// milliseconds of each pass, waiting for the driver to finish at every pass's end (which slows
/// the frame, so only for measuring).
/// </summary>
internal sealed class PassStats
{
    public const int Count = 7;
    private readonly int[] draws = new int[Count];
    private readonly long[] triangles = new long[Count];
    private readonly double[] milliseconds = new double[Count];
    private readonly double[] cpuMilliseconds = new double[Count];
    private long started;
    private double cpuStarted;

    /// <summary>Times each pass (bench only).</summary>
    public bool Timed { get; set; }

    /// <summary>While timing, also reads this clock of the process's CPU time in milliseconds (bench only).</summary>
    public Func<double>? CpuClock { get; set; }

    public int Draws(RenderPass pass) => draws[(int)pass];

    public long Triangles(RenderPass pass) => triangles[(int)pass];

    public double Milliseconds(RenderPass pass) => milliseconds[(int)pass];

    public double CpuMilliseconds(RenderPass pass) => cpuMilliseconds[(int)pass];

    public int TotalDraws => draws.Sum();

    public long TotalTriangles => triangles.Sum();

    public void Clear()
    {
        Array.Clear(draws);
        Array.Clear(triangles);
        Array.Clear(milliseconds);
        Array.Clear(cpuMilliseconds);
    }

    public void Add(RenderPass pass, int drawCalls, long triangleCount)
    {
        draws[(int)pass] += drawCalls;
        triangles[(int)pass] += triangleCount;
    }

    /// <summary>Marks the start of a timed pass.</summary>
    public void Start()
    {
        if (!Timed) return;
        GlNative.Finish();
        started = Stopwatch.GetTimestamp();
        cpuStarted = CpuClock?.Invoke() ?? 0;
    }

    /// <summary>Marks the end of a timed pass.</summary>
    public void Stop(RenderPass pass)
    {
        if (!Timed) return;
        GlNative.Finish();
        milliseconds[(int)pass] += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (CpuClock is { } clock) cpuMilliseconds[(int)pass] += clock() - cpuStarted;
    }
}
