/*
 * Drives each pairing of scene, driver and seed through DifficultyRun.Drive and turns the outcomes
 * into figures for one table. Measure lays the runs out in a flat array, fills a second array with
 * outcomes at matching positions, then regroups them by scene and driver. Figures describes one
 * such group and splices in the targets that Goals picks from the driver's skill. The medians
 * gathered on the way go to Apart last, since it compares the two scenes and needs both complete.
 */
using System.Diagnostics;
using System.Globalization;
using Cloudrail.Game.Names;

namespace Cloudrail.Bench;

/// <summary>
/// How hard the sky runs are: for each one, many seeds of three drivers (the throttle held, the
/// autopilot careful and sloppy), the distance's 10th, 50th and 90th percentiles, what ended the
/// runs and how long the first task's 100 m takes. The runs go in parallel, one engine a thread.
/// </summary>
internal static class DifficultyReport
{
    private static readonly string[] Scenes = [SceneNames.Parkour1, SceneNames.Parkour2];

    public static void Register() => Reports.Register("difficulty", args =>
    {
        // A positive number after --seeds wins over --quick; a missing or unusable one falls back
        // to 10 or 50.
        FigureTable.Print([.. Measure(BenchArgs.Int(args, "--seeds", args.Contains("--quick") ? 10 : 50))], Console.Out);
        return 0;
    });

    public static IEnumerable<Figure> Measure(int seeds)
    {
        var clock = Stopwatch.StartNew();
        // Two scenes, three drivers and 10 seeds make 60 runs; a run's position here is also its
        // outcome's position.
        var runs = (from scene in Scenes from driver in DifficultyDriver.All from seed in Enumerable.Range(0, seeds) select (scene, driver, seed)).ToArray();
        var outcomes = new DifficultyOutcome[runs.Length];
        // Half the processors, but at least one, since 1 / 2 rounds down to 0.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // Each iteration writes only its own slot, so no lock is needed and the order in which
        // runs finish does not matter.
        Parallel.For(0, runs.Length, options, i => outcomes[i] = DifficultyRun.Drive(runs[i].scene, runs[i].driver, runs[i].seed));
        var medians = new Dictionary<(string, string), double>();
        var figures = new List<Figure>();
        foreach (string scene in Scenes)
            foreach (var driver in DifficultyDriver.All)
            {
                var mine = runs.Index().Where(r => r.Item.scene == scene && r.Item.driver == driver).Select(r => outcomes[r.Index]).ToList();
                medians[(scene, driver.Name)] = Percentile(mine, 0.5);
                figures.AddRange(Figures(scene, driver, mine));
            }
        figures.AddRange(Apart(medians));
        figures.Add(Figure.Info("difficulty", "runs / wall time", $"{runs.Length} runs of at most {DifficultyRun.MaxSeconds / 60:F0} min / {clock.Elapsed.TotalSeconds:F0} s"));
        return figures;
    }

    private static IEnumerable<Figure> Figures(string scene, DifficultyDriver driver, List<DifficultyOutcome> runs)
    {
        string group = $"\"{scene}\", {driver.Name}, {runs.Count} seeds";
        double p10 = Percentile(runs, 0.1), p50 = Percentile(runs, 0.5), p90 = Percentile(runs, 0.9);
        yield return Figure.Info(group, "distance, 10th / 50th / 90th percentile", $"{p10:F0} / {p50:F0} / {p90:F0} m");
        foreach (var goal in Goals(group, driver, runs, p50)) yield return goal;
        // A run that never got to 100 m holds NaN and drops out here; of an even count the later
        // middle time is taken, so the third of four.
        var times = runs.Select(r => r.SecondsTo100).Where(double.IsFinite).Order().ToList();
        yield return Figure.Info(group, "\"Drive 100 meters\": runs past 100 m, median time to it",
            $"{times.Count} of {runs.Count}, {(times.Count > 0 ? times[times.Count / 2] : double.NaN).ToString("F1", CultureInfo.InvariantCulture)} s");
        yield return Figure.Info(group, "what ended the runs", Ends(runs));
    }

    // The shape to aim for: the throttle alone falls early, a careful driver almost never, a sloppy one in between.
    private static IEnumerable<Figure> Goals(string group, DifficultyDriver driver, List<DifficultyOutcome> runs, double median)
    {
        // Skills are matched exactly: a driver added at 0.9 would be judged by the default's
        // range.
        switch (driver.Skill)
        {
            case null:
                yield return Figure.AtMost(group, "median distance", median, 150, "m", "F0");
                yield return Figure.AtMost(group, "runs past 400 m", runs.Count(r => r.Distance > 400), 0, "", "F0");
                break;
            case 1f:
                yield return Figure.Within(group, "median distance", median, 3000, double.PositiveInfinity, "m", "F0");
                yield return Figure.AtMost(group, "runs ended before 1,000 m", runs.Count(r => r.Distance < 1000), 0, "", "F0");
                break;
            default:
                yield return Figure.Within(group, "median distance", median, 400, 1500, "m", "F0");
                break;
        }
    }

    private static IEnumerable<Figure> Apart(Dictionary<(string, string), double> medians)
    {
        foreach (var driver in DifficultyDriver.All)
        {
            double one = medians[(Scenes[0], driver.Name)], two = medians[(Scenes[1], driver.Name)];
            // A tie, or a NaN median from a group without runs, counts as missed.
            yield return new Figure("difficulty", $"\"{Scenes[1]}\" median below \"{Scenes[0]}\", {driver.Name}",
                $"{two:F0} vs {one:F0} m", "below", two < one ? Verdict.Met : Verdict.Missed);
        }
    }

    // The commonest ends first, each with its count.
    private static string Ends(List<DifficultyOutcome> runs) =>
        string.Join("; ", runs.GroupBy(r => r.End).OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal).Select(g => $"{g.Key} ×{g.Count()}"));

    /// <summary>
    /// Picks a distance that was really driven, without interpolating: of 10 runs, 0.1 takes index
    /// 1, 0.5 index 5 and 0.9 index 9, the longest. The cap keeps a share of 1 inside the list, and
    /// no runs give NaN.
    /// </summary>
    private static double Percentile(List<DifficultyOutcome> runs, double share)
    {
        var sorted = runs.Select(r => (double)r.Distance).Order().ToList();
        return sorted.Count == 0 ? double.NaN : sorted[(int)Math.Min(sorted.Count - 1, Math.Floor(share * sorted.Count))];
    }
}
