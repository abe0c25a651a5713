using Cloudrail.Game.Names;

namespace Cloudrail.Bench;

/// <summary>
/// `-- report templates [--seeds N]`: each chunk template of each sky run on its own, three copies
/// in a row after the start, crossed by the three drivers of the difficulty report on a few seeds.
/// The shape to aim for: the careful autopilot gets across every copy, the throttle held across
/// none.
/// </summary>
internal static class TemplateReport
{
    private const int Copies = 3;
    private static readonly string[] Scenes = [SceneNames.Parkour1, SceneNames.Parkour2];

    public static void Register() => Reports.Register("templates", args =>
    {
        FigureTable.Print([.. Measure(BenchArgs.Int(args, "--seeds", 5))], Console.Out);
        return 0;
    });

    public static IEnumerable<Figure> Measure(int seeds)
    {
        var runs = (from scene in Scenes
                    from template in DifficultyRun.Templates(scene)
                    from driver in DifficultyDriver.All
                    from seed in Enumerable.Range(0, seeds)
                    select (scene, template, driver, seed)).ToArray();
        var crossed = new int[runs.Length];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, runs.Length, options, i => crossed[i] = DifficultyRun.Drive(runs[i].scene, runs[i].driver, runs[i].seed, runs[i].template, Copies).Crossed);
        foreach (var group in runs.Index().GroupBy(r => (r.Item.scene, r.Item.template)))
        {
            string name = $"\"{group.Key.scene}\", {group.Key.template.Replace("Chunk ", "")}, {Copies} copies × {seeds} seeds";
            foreach (var driver in DifficultyDriver.All)
            {
                int total = group.Where(r => r.Item.driver == driver).Sum(r => crossed[r.Index]);
                yield return Crossings(name, driver, total, Copies * seeds);
            }
        }
    }

    private static Figure Crossings(string group, DifficultyDriver driver, int crossed, int copies)
    {
        string value = $"{crossed} of {copies}";
        return driver.Skill switch
        {
            null => new Figure(group, "copies crossed, throttle only", value, "none", crossed == 0 ? Verdict.Met : Verdict.Missed),
            1f => new Figure(group, "copies crossed, autopilot at skill 1", value, "all", crossed == copies ? Verdict.Met : Verdict.Missed),
            _ => Figure.Info(group, $"copies crossed, {driver.Name}", value),
        };
    }
}
