using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>Table rows of a window's frame times, tier by tier, against the raw draw of the same meshes.</summary>
internal static class RenderFigures
{
    /// <summary>The renderer's goals: low at most 1.3 times the raw draw, medium at most 2.</summary>
    public static readonly IReadOnlyDictionary<RenderQuality, double> RendererGoals = new Dictionary<RenderQuality, double>
    {
        [RenderQuality.Low] = 1.3,
        [RenderQuality.Medium] = 2,
    };

    /// <param name="ratioGoals">The most each tier may cost as a multiple of the raw draw; a tier without one has no goal.</param>
    /// <param name="medianGoal">The most the medium tier's median may be, milliseconds; null for none.</param>
    /// <param name="allocations">Whether the frames' allocations are a figure here (a level's come from its spawns and are told apart elsewhere).</param>
    public static IEnumerable<Figure> Of(string group, RawDraw raw, RenderRun run, IReadOnlyDictionary<RenderQuality, double> ratioGoals, double? medianGoal, bool allocations = true)
    {
        double rawMedian = run.Raw.MedianMs;
        yield return Figure.Info(group, "raw draw, median / p99", $"{rawMedian:F2} / {run.Raw.P99Ms:F2} ms ({raw.DrawCalls} draws, {raw.Triangles} triangles)");
        foreach (var tier in run.Full.Keys.Order())
        {
            var full = run.Full[tier];
            string name = $"{tier.ToString().ToLowerInvariant()} tier";
            if (tier == RenderQuality.Medium && medianGoal is { } most) yield return Figure.AtMost(group, $"{name}, median", full.MedianMs, most, "ms");
            yield return Figure.Info(group, $"{name}, median / p99", $"{full.MedianMs:F2} / {full.P99Ms:F2} ms");
            double ratio = full.MedianMs / rawMedian;
            yield return ratioGoals.TryGetValue(tier, out double goal)
                ? Figure.AtMost(group, $"{name} / raw draw", ratio, goal, "x")
                : Figure.Info(group, $"{name} / raw draw", Figure.Show(ratio, "x"));
        }
        if (allocations) yield return Figure.AtMost(group, "allocated per frame, UI on screen", run.BytesPerFrame, 0, "B", "F1");
    }
}
