/*
 * Runs the Python script tools/cycles.py on one project's source folder and takes exit code 0 as
 * free of loops. It needs python3 and the source tree, and skips if either is missing; on failure
 * the message is the child process's own report.
 */
using Cloudrail.Tests.Raylib;

namespace Cloudrail.Tests.Tools;

/// <summary>The game's and the content's folders depend one way only; a loop fails here with the files that close it.</summary>
public sealed class FolderCyclesTests
{
    [SkippableTheory]
    [InlineData("Cloudrail.Game")]
    [InlineData("Cloudrail.Content")]
    public void NoFolderDependsOnItselfRoundALoop(string project)
    {
        Skip.IfNot(DemoWindowRun.OnPath("python3"), "python3 is not installed, so tools/cycles.py cannot run here.");
        var root = SourceRoot();
        Skip.If(root is null, "The tests run away from their source tree, so there are no folders to check.");

        var run = ChildProcess.Run(ChildProcess.Start("python3", [Path.Combine(root, "tools", "cycles.py"), Path.Combine(root, "src", project)]));

        Assert.True(run.ExitCode == 0, run.ToString());
    }

    private static string? SourceRoot()
    {
        // Climbs from the test binaries until a folder holds Cloudrail.sln, and gives null once
        // there is no parent left.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cloudrail.sln"))) return dir.FullName;
        return null;
    }
}
