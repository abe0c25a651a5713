using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>The host's table of where a frame's time goes, and the physics step's, as rows of the bench table.</summary>
internal static class PhaseFigures
{
    public static IEnumerable<Figure> Of<TPhase>(string group, PhaseTimes<TPhase> phases) where TPhase : struct, Enum
    {
        double total = 0;
        foreach (var phase in PhaseTimes<TPhase>.Phases) total += phases[phase].MeanMs;
        foreach (var phase in PhaseTimes<TPhase>.Phases)
        {
            var sample = phases[phase];
            double share = total > 0 ? sample.MeanMs / total * 100 : 0;
            yield return Figure.Info(group, phase.ToString(), $"{sample.MeanMs:F4} ms mean ({share:F0} %), p99 {sample.P99Ms:F3} ms");
        }
    }
}
