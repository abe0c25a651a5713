namespace Cloudrail.Bench;

/// <summary>The render report's arguments.</summary>
internal sealed class RenderReportOptions
{
    public RenderReportOptions(string[] args)
    {
        Rounds = IntArg(args, "--rounds", 6);
        Frames = IntArg(args, "--frames", 40);
        Scene = StringArg(args, "--scene");
        Screenshots = StringArg(args, "--screenshots");
        Passes = args.Contains("--passes");
    }

    public int Rounds { get; }
    public int Frames { get; }
    public string? Scene { get; }
    public string? Screenshots { get; }
    public bool Passes { get; }

    private static int IntArg(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int v) && v > 0 ? v : fallback;
    }

    private static string? StringArg(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
