using Cloudrail.Content;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;

namespace Cloudrail.Bench;

/// <summary>
/// `-- all [--quick]`: every figure the game has goals for, in one table, with the machine it ran
/// on. The window's rows need a display (run under xvfb-run) and say so when there is none.
/// --quick measures less of each (under a minute in all); the full run takes a few minutes.
/// </summary>
internal static class AllReport
{
    /// <summary>Goals of our own where no issue set one: a scene opens well within a blink, a save fits in a frame with room to spare.</summary>
    public const double SceneLoadGoalMs = 250, SaveGoalMs = 5;

    public static int Run(string[] args)
    {
        bool quick = args.Contains("--quick");
        int scale = quick ? 1 : 4;
        var figures = new List<Figure>();
        void Add(string what, Func<IEnumerable<Figure>> measure)
        {
            Console.Error.WriteLine($"all: {what}");
            figures.AddRange(measure());
        }
        string gl = "none (no display)";
        RenderQuality[] tiers = quick ? [RenderQuality.Low, RenderQuality.Medium] : RenderReport.Tiers;
        Add("level frame in the window", () => LevelFrameFigures.Measure(rounds: quick ? 1 : 6, frames: 40, tiers, spawns: quick ? 1 : 4, out gl));
        Add("level frame in a 1920x1080 window", () => [LevelFrameFigures.LargeWindow(frames: quick ? 120 : 480)]);
        if (!quick)
        {
            Add("renderer, Demo", () => RenderReport.Figures(DemoScene.Name, rounds: 6, frames: 40));
            Add("renderer, Proving Ground", () => RenderReport.Figures(ProvingGroundScene.Name, rounds: 6, frames: 40));
        }
        Add("level fixed step", () => LevelStepFigures.Measure(blocks: 10 * scale));
        Add("driving", () => DrivingFigures.Measure(minutes: scale));
        Add("difficulty", () => DifficultyReport.Measure(seeds: quick ? 10 : 50));
        Add("templates", () => TemplateReport.Measure(seeds: quick ? 2 : 5));
        Add("restart farming", () => RestartFarmingFigures.Measure(minutes: 2 * scale));
        Add("physics layer", () => PhysicsStepReport.Figures(rounds: 3 * scale));
        Add("handling", () => HandlingReport.Figures(0));
        Add("engine, input, templates, sound", () => MicroFigures.Measure(quick));
        Add("ghost", GhostReport.Figures);
        Add("scene loads", () => SceneLoadFigures.Measure(rounds: quick ? 3 : 7, goalMs: SceneLoadGoalMs));
        Add("store save", () => StoreSaveFigures.Measure(saves: 100 * scale, goalMs: SaveGoalMs));
        Add("start-up", () => StartupReport.Figures(rounds: quick ? 3 : 8, build: true));
        Console.WriteLine(MachineInfo.Describe(gl));
        Console.WriteLine(quick ? "all --quick: fewer rounds and frames; the full run measures longer" : "all: full run");
        FigureTable.Print(figures, Console.Out);
        return 0;
    }
}
