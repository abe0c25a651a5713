using System.Text.Json;

namespace Cloudrail.Tests;

/// <summary>The game run headless in this process, as its command line runs it.</summary>
internal static class HeadlessRun
{
    /// <summary>Runs the game to a clean exit and reads the report it wrote.</summary>
    public static JsonElement Report(GameOptions options)
    {
        Assert.Equal(0, GameRunner.Run(options, TextWriter.Null));
        using var json = JsonDocument.Parse(File.ReadAllText(options.ReportFile!));
        return json.RootElement.Clone();
    }
}
