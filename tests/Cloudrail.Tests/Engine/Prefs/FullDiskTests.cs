namespace Cloudrail.Tests.Engine;

/// <summary>Saves on a real, nearly full disk: a private tmpfs of two pages, mounted where only the probe sees it.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [SkippableFact]
    public void SavesGoOnWhenTheBackupFindsNoFreeBlock()
    {
        // The file takes one page and each save's temporary the other, so every backup copy runs out of space.
        const string script = """
            "$2" "$3" "$1/prefs.json" 20 3
            code=$?
            ls -A "$1"
            cat "$1/prefs.json"
            exit $code
            """;
        var run = ChildProcess.RunOnTmpfs("size=8k", folder.Path, script, ChildProcess.DotnetHost, ChildProcess.ProbePath);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("prefs.json", run.Output.Split('\n')[1]);
        Assert.Contains("\"K0\": 3", run.Output);
        Assert.StartsWith("error: Cannot keep the backup ", run.Error);
        Assert.Contains("No space left on device", run.Error);
    }
}
