using System.Diagnostics;

namespace Cloudrail.Hardening.Fuzz;

/// <summary>Runs the cases of one target, each from its own seed, so any case replays alone; an exception that escapes the reader is a fault too.</summary>
internal sealed class FuzzRun(FuzzTarget target)
{
    private volatile int current = -1;

    /// <summary>The case running now, for a watcher that tells a hang from a slow run.</summary>
    public int Current => current;

    public FuzzResult Run(int cases, int seed)
    {
        var result = new FuzzResult { Name = target.Name, Cases = cases };
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < cases; i++)
        {
            current = i;
            try
            {
                if (target.Check(new Random(CaseSeed(seed, i)))) result.Accepted++;
            }
            catch (Exception e)
            {
                result.Faults.Add($"case {i} of seed {seed}: {(e is FuzzFault ? e.Message : $"{e.GetType().Name} escaped: {e}")}");
            }
        }
        result.Seconds = watch.Elapsed.TotalSeconds;
        return result;
    }

    private static int CaseSeed(int seed, int i) => unchecked(seed * 7919 + i * 104729);
}
