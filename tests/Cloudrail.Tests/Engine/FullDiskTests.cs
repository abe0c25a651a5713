namespace Cloudrail.Tests.Engine;

/// <summary>Saves on a real, nearly full disk: a private tmpfs of two pages, mounted where only the probe sees it.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [SkippableFact]
    public void SavesGoOnWhenTheBackupFindsNoFreeBlock()
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists("/usr/bin/unshare"),
            "Skipped: mounting a small tmpfs needs Linux, root and unshare.");
        // The file takes one page and each save's temporary the other, so every backup copy runs out of space.
        const string script = """
            mount -t tmpfs -o size=8k tmpfs "$1" || exit 99
            "$2" "$3" "$1/prefs.json" 20 3
            code=$?
            ls -A "$1"
            cat "$1/prefs.json"
            exit $code
            """;
        var run = ChildProcess.Run(ChildProcess.Start("/usr/bin/unshare", "--mount", "sh", "-c", script, "sh", folder.Path, ChildProcess.DotnetHost, ChildProcess.ProbePath));
        Skip.If(run.ExitCode == 99, $"Skipped: a tmpfs cannot be mounted here: {run.Error}");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("prefs.json", run.Output.Split('\n')[1]);
        Assert.Contains("\"K0\": 3", run.Output);
        Assert.StartsWith("error: Cannot keep the backup ", run.Error);
        Assert.Contains("No space left on device", run.Error);
    }
}
