/*
 * Fills the name table that Reports.Run searches, which calls RegisterAll before looking up the
 * requested name; a name registered twice, in any letter case, keeps only the later entry.
 */
namespace Cloudrail.Bench;

/// <summary>Every plain-figure report; add a line per report.</summary>
internal static class ReportCatalog
{
    public static void RegisterAll()
    {
        Reports.Register("handling", HandlingReport.Run);
        PhysicsStepReport.Register();
        RenderReport.Register();
        StartupReport.Register();
        GhostReport.Register();
        PortraitReport.Register();
        FeelShots.Register();
        // The lambda delays measuring until this report is chosen, and RegisterTable drops the
        // command-line arguments, so the numbers given here are the only settings.
        Reports.RegisterTable("driving", () => DrivingFigures.Measure(minutes: 3));
        Reports.RegisterTable("level-step", () => LevelStepFigures.Measure(blocks: 40));
        // LargeWindow gives a single figure, which becomes the last row after the spread tier
        // rows.
        Reports.RegisterTable("level-frame", () => [.. LevelFrameFigures.Measure(rounds: 6, frames: 40, RenderReport.Tiers, spawns: 4, out _), LevelFrameFigures.LargeWindow(frames: 480)]);
        Reports.RegisterTable("scene-load", () => SceneLoadFigures.Measure(rounds: 7, goalMs: AllReport.SceneLoadGoalMs));
        Reports.RegisterTable("store-save", () => StoreSaveFigures.Measure(saves: 400, goalMs: AllReport.SaveGoalMs));
        Reports.RegisterTable("micro", () => MicroFigures.Measure(quick: false));
        EffectsReport.Register();
        DifficultyReport.Register();
        TemplateReport.Register();
        RestartFarmingFigures.Register();
        Reports.RegisterTable("difficulty-table", DifficultyTableFigures.Measure);
    }
}
