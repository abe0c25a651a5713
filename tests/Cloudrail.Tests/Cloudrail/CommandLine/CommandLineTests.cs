/*
 * Checks the command line from the outside: what the parser accepts, what it prints when it
 * refuses, and what a run leaves behind. Parser tests pass string writers in place of the console
 * and read the exit code from the out parameter; a refusal is null options, code 2 and a first
 * line starting with "cloudrail: ". Run tests go through GameRunner or HeadlessRun in this
 * process, and the console test starts a child process because the real output streams are its
 * subject. Runs keep their preferences in a TempFolder, since the log, lock and backup are written
 * beside that file.
 */
using Cloudrail;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The numeric rows sit just outside a range: -1 is below the lowest frame count, 0 is the
    /// excluded lower end of the frame time, and 1.5 is above the highest skill.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "cloudrail: Unrecognized command or argument '--bogus'.")]
    [InlineData("--frames=abc", "cloudrail: Cannot parse argument 'abc' for option '--frames' as expected type 'System.Int32'.")]
    [InlineData("--frames=-1", "cloudrail: --frames must be at least 0.")]
    [InlineData("--frame-time=0", "cloudrail: --frame-time must be more than 0 and at most 1 second.")]
    [InlineData("--autopilot=1.5", "cloudrail: --autopilot takes a skill from 0 to 1.")]
    public void BadOptionsPrintOneLineAndTheUsage(string arg, string firstLine)
    {
        var output = new StringWriter();
        var error = new StringWriter();
        var options = CommandLineParser.Parse([arg], output, error, out int exitCode);
        Assert.Null(options);
        Assert.Equal(2, exitCode);
        // Splitting on the line feed leaves a carriage return at the end of the line where the
        // platform writes both, so TrimEnd must take it off before the exact comparison.
        var lines = error.ToString().Split('\n');
        Assert.Equal(firstLine, lines[0].TrimEnd());
        Assert.Contains("Usage:", error.ToString());
    }

    /// <summary>
    /// The arguments hold real control characters, while the expected lines hold a backslash, an x
    /// and two uppercase hex digits. Escape (0x1B) thus reads \x1B and bell (0x07) reads \x07. In
    /// the second row an unescaped line feed would also end the first line early and fail the
    /// comparison.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--date", "2026\u001b[2J\a" }, "cloudrail: --date takes a day as YYYY-MM-DD, not \"2026\\x1B[2J\\x07\".")]
    [InlineData(new[] { "--daily", "--scene", "Demo\r\n" }, "cloudrail: --daily plays \"Parkour 1\"; leave out --scene \"Demo\\x0D\\x0A\".")]
    public void ControlBytesAreWrittenAsEscapes(string[] args, string firstLine)
    {
        var error = new StringWriter();
        Assert.Null(CommandLineParser.Parse(args, TextWriter.Null, error, out int exitCode));
        Assert.Equal(2, exitCode);
        Assert.Equal(firstLine, error.ToString().Split('\n')[0].TrimEnd());
    }

    [Fact]
    public void VersionPrintsOneLineAndStopsWithoutAnError()
    {
        var output = new StringWriter();
        var error = new StringWriter();
        Assert.Null(CommandLineParser.Parse(["--version"], output, error, out int exitCode));
        Assert.Equal(0, exitCode);
        // Carriage returns are dropped so that one pattern, ending in a line feed, fits each
        // platform's newline.
        Assert.Matches(@"^cloudrail \d+\.\d+\.\d+\n$", output.ToString().Replace("\r", ""));
        Assert.Empty(error.ToString());
    }

    [Theory]
    [InlineData(1_000_000)]
    [InlineData(ErrorLine.MaxLength)]
    public void AnErrorLineIsCutShortAndHoldsNoControlCharacter(int length)
    {
        // The input is half as many bells as x characters, so it is 1.5 times the length given and
        // needs cutting even at MaxLength. Each bell grows from one character to four when
        // escaped: the million case has 500,000 bells, which alone would take 2,000,000
        // characters. A limit applied before escaping would therefore not be enough.
        string line = ErrorLine.Format(new string('\u0007', length / 2) + new string('x', length));
        Assert.True(line.Length <= ErrorLine.MaxLength);
        Assert.DoesNotContain(line, char.IsControl);
        Assert.StartsWith("cloudrail: \\x07\\x07", line);
        Assert.EndsWith(" [...]", line);
    }

    [Fact]
    public void GoodOptionsAreRead()
    {
        var options = CommandLineParser.Parse(["--headless", "--frames", "30", "--frame-time", "0.02", "--scene", "Parkour 1", "--seed", "7", "--mobile", "--offline", "--debug", "--verbose"],
            TextWriter.Null, TextWriter.Null, out int exitCode);
        Assert.Equal(0, exitCode);
        // The whole object is compared, so the test relies on value equality in GameOptions and
        // also notices an option that changes a property it does not own.
        Assert.Equal(new GameOptions { Headless = true, Frames = 30, FrameTime = 0.02f, Scene = "Parkour 1", Seed = 7, Mobile = true, Offline = true, Debug = true, Verbose = true }, options);
    }

    // The skill may be left out, and the option may come before another.
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--autopilot" }, 1f)]
    [InlineData(new[] { "--autopilot", "0.3", "--headless" }, 0.3f)]
    [InlineData(new[] { "--autopilot", "--headless" }, 1f)]
    public void TheAutopilotsSkillIsRead(string[] args, float? skill)
    {
        var options = CommandLineParser.Parse(args, TextWriter.Null, TextWriter.Null, out int exitCode);
        Assert.Equal(0, exitCode);
        // Null means the option was absent, which differs from a skill of 0. In the last row the
        // next token is another option, so it is not taken as the skill and the default of 1
        // applies.
        Assert.Equal(skill, options!.Autopilot);
    }

    [Fact]
    public void AnUnknownSceneListsTheScenes()
    {
        using var folder = new TempFolder();
        var error = new StringWriter();
        int code = GameRunner.Run(new GameOptions { Headless = true, Frames = 1, Scene = "Nowhere", PrefsFile = folder.File("prefs.json") }, error);
        Assert.Equal(2, code);
        // The expected text stops at the first scene's opening quote, so adding or reordering
        // scenes does not break the test.
        Assert.StartsWith("cloudrail: unknown scene \"Nowhere\". Scenes: \"", error.ToString());
    }

    [Fact]
    public void AHugeScriptLineIsNotEchoedWhole()
    {
        using var folder = new TempFolder();
        string file = folder.File("drive.txt");
        // The key name alone is 1 << 20 = 1,048,576 characters, all on one script line, so a
        // message quoting it in full would be far over the limit.
        File.WriteAllText(file, "0 press <Keyboard>/" + new string('w', 1 << 20) + "\n");
        var error = new StringWriter();
        int code = GameRunner.Run(new GameOptions { Headless = true, Frames = 1, InputFile = file, PrefsFile = folder.File("prefs.json") }, error);
        Assert.Equal(2, code);
        // The newline is trimmed because the limit counts the line alone. The prefix "cloudrail: "
        // is 11 characters, so the lower bound of 20 demands some message after it.
        Assert.InRange(error.ToString().TrimEnd().Length, 20, ErrorLine.MaxLength);
    }
}

public class ConsoleTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheConsoleHasOnlyTheErrorsUnlessVerboseWhileTheLogFileHasEverything(bool verbose)
    {
        using var folder = new TempFolder();
        string[] extra = verbose ? ["--verbose"] : [];
        var run = ChildProcess.RunGame(["--headless", "--frames", "5", "--scene", "Parkour 1", "--prefs", folder.File("prefs.json"), .. extra]);

        Assert.True(run.ExitCode == 0, run.ToString());
        // Comparing with the flag tests both directions: the text must be there with --verbose and
        // must be missing without it.
        Assert.Equal(verbose, run.Output.Contains("INIT TASKS"));
        Assert.Equal(verbose, run.Output.Contains("is initialized"));
        Assert.Empty(run.Error);
        string log = File.ReadAllText(folder.File("cloudrail.log"));
        Assert.Contains("INIT TASKS", log);
        Assert.Contains("is initialized", log);
    }
}

public class RunReportTests
{
    [Fact]
    public void AHeadlessRunWritesTheReportWithTheWholeStoreAndItsFilesBesideThePrefs()
    {
        using var folder = new TempFolder();
        string prefs = folder.File("prefs.json");
        // One number and one string are stored, so the report has to keep the JSON type of each
        // value as well as its key.
        File.WriteAllText(prefs, """{"COINS": 12, "LANGUAGE": "EN"}""");
        string report = folder.File("run.json");
        var root = HeadlessRun.Report(new GameOptions { Headless = true, Frames = 50, FrameTime = 0.02f, Scene = "Demo", PrefsFile = prefs, ReportFile = report });
        Assert.Equal("Demo", root.GetProperty("scene").GetString());
        Assert.Equal(50, root.GetProperty("frames").GetInt32());
        // 50 frames of 0.02 s make 1 second of game time, and 50 steps in it mean one fixed step
        // per frame.
        Assert.Equal(50, root.GetProperty("fixedSteps").GetInt32());
        Assert.Equal(12, root.GetProperty("prefs").GetProperty("COINS").GetInt32());
        Assert.Equal("EN", root.GetProperty("prefs").GetProperty("LANGUAGE").GetString());
        Assert.True(root.GetProperty("frameTime").GetProperty("medianMs").GetDouble() >= 0);
        var phases = root.GetProperty("phases");
        // EnumerateObject yields properties in document order, so the comparisons below fix the
        // order of the phases as well as their names.
        string[] Names(string table) => [.. phases.GetProperty(table).EnumerateObject().Select(p => p.Name)];
        Assert.Equal(["input", "ui", "start", "fixedSteps", "update", "layout", "audio", "render", "endOfFrame"], Names("frame"));
        Assert.Equal(["prepare", "substeps", "solve", "writeBack", "overlaps", "contacts"], Names("physicsStep"));
        Assert.True(phases.GetProperty("physicsStep").GetProperty("solve").GetProperty("meanMs").GetDouble() > 0);
        // The list is exact: a stray temporary file left beside the preferences would fail here.
        Assert.Equal(["cloudrail.lock", "cloudrail.log", "prefs.json", "prefs.json.bak", "run.json"], folder.Names());
    }

    [Fact]
    public void AReportThatCannotBeWrittenAtExitIsOneErrorLine()
    {
        using var folder = new TempFolder();
        using var engine = new TestEngine();
        engine.Frames(2);
        // The folder "gone" is never created, so the write has to fail, and the failure must come
        // back as false instead of an exception.
        Assert.False(RunReport.TryWrite(folder.File("gone/run.json"), engine.Host));
        // Single also requires that the two frames before the write logged nothing.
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
        if (script is not null) File.WriteAllText(file, script);
        var error = new StringWriter();
        int code = GameRunner.Run(new GameOptions { Headless = true, Frames = 1, InputFile = file, PrefsFile = folder.File("prefs.json") }, error);
        Assert.Equal(2, code);
        Assert.Contains(expected, error.ToString());
        // Without TrimEnd the closing newline would produce an empty second element and Single
        // would fail.
        Assert.Single(error.ToString().TrimEnd().Split('\n'));
    }
}
