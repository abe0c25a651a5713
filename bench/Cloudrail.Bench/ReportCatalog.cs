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
    }
}
