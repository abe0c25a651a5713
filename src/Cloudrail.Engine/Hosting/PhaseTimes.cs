using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Cloudrail.Engine;

/// <summary>
/// Where the time of a repeated piece of work goes (a frame, a physics step), phase by phase, on
/// the host's clock. Each phase's time is gathered while the work runs and becomes one sample of
/// that phase when the work ends, so a phase met several times in one frame counts once, summed.
/// Recording allocates nothing. The phases are an enumeration numbered 0, 1, 2... in the order they run.
/// </summary>
public sealed class PhaseTimes<TPhase> where TPhase : struct, Enum
{
    private static readonly TPhase[] All = Enum.GetValues<TPhase>();
    private readonly long[] pending = new long[All.Length];
    private readonly FrameTimeSample[] samples = new FrameTimeSample[All.Length];

    public PhaseTimes()
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = new FrameTimeSample();
    }

    /// <summary>Every phase, in the order the work runs them.</summary>
    public static IReadOnlyList<TPhase> Phases => All;

    /// <summary>The host's clock in its own ticks; only differences between two readings mean anything.</summary>
    public static long Now() => Stopwatch.GetTimestamp();

    /// <summary>A phase's milliseconds, one sample per run of the work.</summary>
    public FrameTimeSample this[TPhase phase] => samples[IndexOf(phase)];

    /// <summary>Ends a phase begun at <paramref name="since"/> (a reading of <see cref="Now"/>) and returns now, where the next one begins.</summary>
    public long Lap(TPhase phase, long since)
    {
        long now = Now();
        pending[IndexOf(phase)] += now - since;
        return now;
    }

    /// <summary>Adds ticks to a phase measured elsewhere.</summary>
    public void Add(TPhase phase, long ticks) => pending[IndexOf(phase)] += ticks;

    /// <summary>The work ended: every phase takes what it gathered (nothing is a sample of 0).</summary>
    public void Commit()
    {
        for (int i = 0; i < pending.Length; i++)
        {
            samples[i].Add(pending[i] * 1000.0 / Stopwatch.Frequency);
            pending[i] = 0;
        }
    }

    /// <summary>Forgets every sample (to time a stretch of a run on its own).</summary>
    public void Clear()
    {
        Array.Clear(pending);
        foreach (var sample in samples) sample.Clear();
    }

    private static int IndexOf(TPhase phase) => Unsafe.BitCast<TPhase, int>(phase);
}
