/*
 * Exercises option parsing, the run report and input scripts inside the test process, without
 * starting a child. The parser gets string writers and hands back options or null with an exit
 * code; GameRunner.Run takes finished options and writes its errors to the writer it is given.
 * Code 2 marks a bad option, scene or script, and 0 a good parse. Whatever touches the disk uses a
 * TempFolder that is disposed at the end of the test.
 */
using Cloudrail;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.CommandLine;

public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus", "cloudrail: Unrecognized command or argument '--bogus'.")]
    [InlineData("--frames=abc", "cloudrail: Cannot parse argument 'abc' for option '--frames' as expected type 'System.Int32'.")]
    [InlineData("--frames=-1", "cloudrail: --frames must be at least 0.")]
    [InlineData("--frame-time=0", "cloudrail: --frame-time must be more than 0 and at most 1 second.")]
    public void BadOptionsPrintOneLineAndTheUsage(string arg, string firstLine)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = CommandLineParser.Parse([arg], output, error, out int exitCode);
        Assert.Null(options);
        Assert.Equal(2, exitCode);
        // The lines may end in a carriage return, depending on the platform, which is why the
        // first one is trimmed before it is compared.
        var lines = error.ToString().Split('\n');
        Assert.Equal(firstLine, lines[0].TrimEnd());
        Assert.Contains("Usage:", error.ToString());
    }

    [Fact]
    public void GoodOptionsAreRead()
    {
        var options = CommandLineParser.Parse(["--headless", "--frames", "30", "--frame-time", "0.02", "--scene", "Parkour 1", "--seed", "7", "--mobile", "--offline"],
            TextWriter.Null, TextWriter.Null, out int exitCode);
        Assert.Equal(0, exitCode);
        // Properties not named here must still have their defaults, because the whole object is
        // compared by value. The text "0.02" has to parse to the same float as the literal 0.02f.
        Assert.Equal(new GameOptions { Headless = true, Frames = 30, FrameTime = 0.02f, Scene = "Parkour 1", Seed = 7, Mobile = true, Offline = true }, options);
    }

    [Fact]
    public void AnUnknownSceneListsTheScenes()
    {
        using var folder = new TempFolder();
        var error = new StringWriter();
        int code = GameRunner.Run(new GameOptions { Headless = true, Frames = 1, Scene = "Nowhere", PrefsFile = folder.File("prefs.json") }, error);
        Assert.Equal(2, code);
        // Only the start is fixed, up to the first quoted name, so the list of scenes may change
        // freely.
        Assert.StartsWith("cloudrail: unknown scene \"Nowhere\". Scenes: \"", error.ToString());
    }
}

public class RunReportTests
{
    [Fact]
    public void AHeadlessRunWritesTheReportWithTheWholeStoreAndItsFilesBesideThePrefs()
    {
        using var folder = new TempFolder();
        string prefs = folder.File("prefs.json");
        // The store exists before the run, so the values in the report show that it was loaded and
        // not just created with defaults.
        File.WriteAllText(prefs, """{"COINS": 12, "LANGUAGE": "EN"}""");
        string report = folder.File("run.json");
        var root = HeadlessRun.Report(new GameOptions { Headless = true, Frames = 50, FrameTime = 0.02f, Scene = "Demo", PrefsFile = prefs, ReportFile = report });
        Assert.Equal("Demo", root.GetProperty("scene").GetString());
        Assert.Equal(50, root.GetProperty("frames").GetInt32());
        // One fixed step is expected for each frame of 0.02 s, which gives 50 steps over 1 second
        // of game time.
        Assert.Equal(50, root.GetProperty("fixedSteps").GetInt32());
        Assert.Equal(12, root.GetProperty("prefs").GetProperty("COINS").GetInt32());
        Assert.Equal("EN", root.GetProperty("prefs").GetProperty("LANGUAGE").GetString());
        Assert.True(root.GetProperty("frameTime").GetProperty("medianMs").GetDouble() >= 0);
        var phases = root.GetProperty("phases");
        // Collects the property names in the order they were written, so moving a phase in the
        // report breaks the test just as renaming it does.
        string[] Names(string table) => [.. phases.GetProperty(table).EnumerateObject().Select(p => p.Name)];
        Assert.Equal(["input", "ui", "start", "fixedSteps", "update", "layout", "audio", "render", "endOfFrame"], Names("frame"));
        Assert.Equal(["prepare", "substeps", "solve", "writeBack", "overlaps", "contacts"], Names("physicsStep"));
        // A mean above zero shows that the solver phase was really timed during the run; a table
        // filled with zeros would fail.
        Assert.True(phases.GetProperty("physicsStep").GetProperty("solve").GetProperty("meanMs").GetDouble() > 0);
        // Covers the whole folder: the preferences path alone decides where the lock, log and
        // backup go, and nothing else may remain.
        Assert.Equal(["cloudrail.lock", "cloudrail.log", "prefs.json", "prefs.json.bak", "run.json"], folder.Names());
    }

    [Fact]
    public void AReportThatCannotBeWrittenAtExitIsOneErrorLine()
    {
        using var folder = new TempFolder();
        using var engine = new TestEngine();
        engine.Frames(2);
        // The parent folder does not exist, so writing fails; the method must report that by
        // returning false and logging, without throwing.
        Assert.False(RunReport.TryWrite(folder.File("gone/run.json"), engine.Host));
        // Exactly one entry is allowed in the whole log, so a message from the two frames above
        // would fail the test too.
        var error = Assert.Single(engine.Context.Log.Entries);
        Assert.StartsWith($"Cannot write the report {folder.File("gone/run.json")}: ", error.Message);
    }
}

public class InputScriptOptionTests
{
    [Theory]
    [InlineData("0 press <Keyboard>/w\n2 hold <Keyboard>/w\n", "line 2")]
    [InlineData(null, "cannot read the input script")]
    public void ABadScriptStopsBeforeTheRunWithOneLine(string? script, string expected)
    {
        using var folder = new TempFolder();
        string file = folder.File("drive.txt");
        // Nothing is written for null, and the run is given a path without a file.
        if (script is not null) File.WriteAllText(file, script);
        var error = new StringWriter();
        int code = GameRunner.Run(new GameOptions { Headless = true, Frames = 1, InputFile = file, PrefsFile = folder.File("prefs.json") }, error);
        Assert.Equal(2, code);
        Assert.Contains(expected, error.ToString());
        // The trailing newline is trimmed first, as splitting would otherwise count an empty line
        // after it.
        Assert.Single(error.ToString().TrimEnd().Split('\n'));
    }
}
