/*
 * Reads the render report's arguments once, in the constructor, into get-only properties, so every
 * scene and round runs with the same settings; a null Screenshots or a false Passes leaves that
 * step out.
 */
namespace Cloudrail.Bench;

/// <summary>The render report's arguments.</summary>
internal sealed class RenderReportOptions
{
    public RenderReportOptions(string[] args)
    {
        Rounds = BenchArgs.Int(args, "--rounds", 6);
        Frames = BenchArgs.Int(args, "--frames", 40);
        Scene = BenchArgs.String(args, "--scene");
        Screenshots = BenchArgs.String(args, "--screenshots");
        Passes = args.Contains("--passes");
    }

    public int Rounds { get; }
    public int Frames { get; }
    public string? Scene { get; }
    public string? Screenshots { get; }
    public bool Passes { get; }
}
