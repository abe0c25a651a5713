/*
 * Starts the game in a child process with paths it must refuse, and checks for exit code 2, the
 * error text and, in most tests, an unchanged folder. Make builds the unusual things, such as
 * links, FIFOs and oversized files, inside the test's own folder before the game starts. The
 * folder listing is the proof that the refusal came before the run, because a started run would
 * leave its lock, log and preferences there.
 */
using System.Diagnostics;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests;

/// <summary>The game run as a player would run it, on paths that are not regular files: one line, exit 2, nothing touched.</summary>
public sealed class StorePathTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Links are followed before the kind is named: the device row is a link to /dev/null yet reads
    /// as a character device, and a link to a folder reads as a directory.
    /// </summary>
    [SkippableTheory]
    [InlineData("device", "a character device")]
    [InlineData("fifo", "a FIFO")]
    [InlineData("folder", "a directory")]
    [InlineData("link to folder", "a directory")]
    public void APrefsPathThatIsNoRegularFileIsRefusedAndLeftAsItIs(string what, string kind)
    {
        string path = Make(what);
        // Taken after Make, so the made thing and any link target are already part of the list.
        var before = folder.Names();

        var run = ChildProcess.RunGame("--headless", "--frames", "3", "--prefs", path);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Equal($"cloudrail: the preferences path {path} is {kind}, not a regular file.\n", run.Error);
        Assert.Equal(before, folder.Names());
    }

    [Theory]
    [InlineData("--prefs", "", "cloudrail: --prefs names no file.")]
    [InlineData("--report", "", "cloudrail: --report names no file.")]
    [InlineData("--input", "", "cloudrail: --input names no file.")]
    [InlineData("--audio-out", "", "cloudrail: --audio-out names no file.")]
    [InlineData("--report", "missing/run.json", "cloudrail: the report's folder {0}/missing does not exist.")]
    [InlineData("--report", "run.json/", "cloudrail: the report path {0}/run.json/ is a directory, not a regular file.")]
    public void AnEmptyOrUnwritablePathIsOneLineBeforeTheRun(string option, string name, string line)
    {
        // Made for every row, though only the last one names it, so that the final check can
        // expect the same single entry throughout.
        Directory.CreateDirectory(folder.File("run.json"));
        // An empty name must reach the game as an empty argument, so it is not joined to the
        // folder.
        string path = name.Length == 0 ? "" : folder.File(name);
        // The row that tests --prefs supplies that option itself; adding it here too would pass it
        // twice.
        string[] prefs = option == "--prefs" ? [] : ["--prefs", folder.File("prefs.json")];

        var run = ChildProcess.RunGame(["--headless", "--frames", "3", .. prefs, option, path]);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Equal(string.Format(line, folder.Path) + "\n", run.Error);
        Assert.Equal(["run.json"], folder.Names());
    }

    [SkippableFact]
    public void AReportOnAReadOnlyFileSystemIsOneLineBeforeTheRun()
    {
        string prefs = folder.File("prefs.json");
        string readOnly = Directory.CreateDirectory(folder.File("readonly")).FullName;
        // In the shell text $1 is the read-only folder, $2 and $3 are the dotnet host and the
        // game, and $4 is the preferences path. The preferences lie outside the read-only folder,
        // so only the report can fail.
        var run = ChildProcess.RunOnTmpfs("ro", readOnly, """exec "$2" "$3" --headless --frames 3 --prefs "$4" --report "$1/run.json" """,
            ChildProcess.DotnetHost, ChildProcess.GamePath, prefs);

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.StartsWith($"cloudrail: cannot write the report {readOnly}/run.json: ", run.Error);
        Assert.Contains("Read-only file system", run.Error);
        Assert.Single(run.Error.TrimEnd().Split('\n'));
        Assert.Equal(["readonly"], folder.Names());
    }

    /// <summary>
    /// These paths cannot simply be opened and read to the end: a FIFO without a writer blocks the
    /// reader, and /dev/zero never ends. The kind has to be found out first.
    /// </summary>
    [SkippableTheory]
    [InlineData("fifo", "a FIFO, not a regular file.")]
    [InlineData("zero", "a character device, not a regular file.")]
    [InlineData("huge", "more than the 16 MiB a script may hold.")]
    public void AnInputScriptThatIsNoRegularFileOrTooLargeIsRefused(string what, string reason)
    {
        string path = what == "zero" ? "/dev/zero" : Make(what);

        var run = ChildProcess.RunGame("--headless", "--frames", "3", "--prefs", folder.File("prefs.json"), "--input", path);

        Assert.True(run.ExitCode == 2, run.ToString());
        // The message is checked from both ends because the verb after "it" differs between a
        // wrong kind and a wrong size.
        Assert.StartsWith($"cloudrail: cannot read the input script {path}: it ", run.Error);
        Assert.EndsWith(reason + "\n", run.Error);
    }

    /// <summary>Makes a thing of the named kind in the folder; a device is a link to /dev/null, so no test ever moves the real one.</summary>
    private string Make(string what)
    {
        string path = folder.File(what);
        switch (what)
        {
            case "device": File.CreateSymbolicLink(path, "/dev/null"); break;
            case "fifo": MakeFifo(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            // The target is created first, and FullName gives an absolute path, because a relative
            // one would be resolved from the link's own folder.
            case "link to folder": Directory.CreateSymbolicLink(path, Directory.CreateDirectory(folder.File("target")).FullName); break;
            case "huge":
                // One byte over the limit is the smallest size that must be refused: 16 MiB is
                // 16,777,216 bytes, so the file has 16,777,217. SetLength gives it that size
                // without writing the content.
                using (var file = File.Create(path)) file.SetLength(InputScriptLimit + 1);
                break;
        }
        // A word that no case matches makes nothing, and the returned path then does not exist.
        return path;
    }

    private const long InputScriptLimit = Cloudrail.Engine.InputScript.MaxFileBytes;

    private static void MakeFifo(string path)
    {
        // Skipping works by throwing, so a test that reaches this must be a SkippableFact or
        // SkippableTheory; under a plain Theory it would count as a failure.
        Skip.IfNot(OperatingSystem.IsLinux(), "Skipped: FIFOs are made with mkfifo, on Linux.");
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
