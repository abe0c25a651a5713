/*
 * Reads the command line into an immutable options record in two stages, first the library's own
 * parse and then the limits the library does not know. Parse builds one Options object, whose
 * fields are both registered on the root command and used as the keys to read values back. The
 * outcome is either a record, or null with an exit code: 2 after an error, 0 after help or the
 * version. RangeProblem runs before the record is built, so the conversions there can rely on
 * values it has already accepted.
 */
using System.CommandLine;
using System.Globalization;
using System.Reflection;
using System.CommandLine.Help;
using Cloudrail.Game.Daily;

namespace Cloudrail;

/// <summary>
/// Turns arguments into <see cref="GameOptions"/>. A bad option prints one clear line and the
/// usage to standard error; the caller exits with code 2.
/// </summary>
internal static class CommandLineParser
{
    /// <summary>
    /// GameRunner returns this code too, for bad paths, an unreadable input script or an unknown
    /// scene, so scripts see one code for a bad request.
    /// </summary>
    public const int UsageError = 2;

    /// <summary>
    /// Values are looked up by option object, so the instance listed in Command must be the one
    /// Parse reads. A new option needs three edits: a field here, an entry in Command's list and a
    /// line in Parse's initializer. Left out of the list, it would be refused as unrecognized.
    /// </summary>
    private sealed class Options
    {
        public readonly Option<bool> Headless = new("--headless") { Description = "Run without a window (tests, benchmarks, servers)." };
        public readonly Option<int> Frames = new("--frames") { Description = "Quit after this many frames." };
        public readonly Option<float> FrameTime = new("--frame-time") { Description = "Fixed seconds per frame, for deterministic runs (for example 0.016667)." };
        public readonly Option<string?> Scene = new("--scene") { Description = "Start in this scene instead of the splash scene." };
        public readonly Option<string?> Prefs = new("--prefs") { Description = "Preferences file to use instead of the one in the data folder; the settings, the log and the lock sit beside it." };
        public readonly Option<int> Seed = new("--seed") { Description = "Seed of the shared random numbers (default 0)." };
        public readonly Option<string?> Report = new("--report") { Description = "Write a JSON summary of the run to this file at exit." };
        public readonly Option<string?> Input = new("--input") { Description = "Play scripted input from this file (one event a line)." };
        public readonly Option<string?> Screenshot = new("--screenshot") { Description = "Windowed: save a screenshot to this PNG file after the last frame." };
        public readonly Option<bool> Mobile = new("--mobile") { Description = "Behave as on a phone: on-screen controls, the mouse acts as a finger." };
        public readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Start in fullscreen." };
        public readonly Option<int> Width = new("--width") { Description = "Window width in pixels (default 1280).", DefaultValueFactory = _ => 1280 };
        public readonly Option<int> Height = new("--height") { Description = "Window height in pixels (default 720).", DefaultValueFactory = _ => 720 };
        public readonly Option<string?> Quality = new("--quality") { Description = "Rendering tier: low, medium or high (default: the \"quality\" setting, else medium on software GL and high on a graphics card).", HelpName = "low|medium|high" };
        public readonly Option<bool> Uncapped = new("--uncapped") { Description = "No frame cap and no vsync (for measuring frame times)." };
        public readonly Option<bool> Offline = new("--offline") { Description = "Play as without a network: every ad load fails and the level opens at once." };
        public readonly Option<string?> AudioOut = new("--audio-out") { Description = "Write the mixed sound to this 16-bit WAV file at exit (headless too)." };
        public readonly Option<bool> Daily = new("--daily") { Description = "Start on the daily route (\"Parkour 1\" on the day's track)." };
        public readonly Option<string?> Date = new("--date") { Description = "Take this day (YYYY-MM-DD, UTC) as today: its daily route and its best." };
        public readonly Option<bool> Debug = new("--debug") { Description = "The developer keys (F2, F3, N, keypad plus and minus) and the menu's car buttons in every scene." };
        public readonly Option<bool> Verbose = new("--verbose") { Description = "Every log line on the console, not only the errors (the log file always has them all)." };
        /// <summary>
        /// Nullable with an optional value, to tell three cases apart: no flag leaves the car to
        /// the player, a bare --autopilot reads as null and becomes skill 1, and --autopilot 0.5
        /// gives 0.5.
        /// </summary>
        public readonly Option<float?> Autopilot = new("--autopilot")
        {
            Description = "The game's own driver drives the player's car in every level scene, at a skill from 0 (sloppy) to 1 (careful, the default).",
            Arity = ArgumentArity.ZeroOrOne,
            HelpName = "SKILL",
        };

        public RootCommand Command() => new("Cloudrail: drive a car over a track in the sky.")
        {
            Headless, Frames, FrameTime, Scene, Prefs, Seed, Report, Input, Screenshot, Mobile, Fullscreen, Width, Height, Offline,
            AudioOut, Daily, Date, Quality, Uncapped, Debug, Verbose, Autopilot,
        };
    }

    /// <summary>Parses arguments; returns null with an exit code when the program should stop (help or an error).</summary>
    public static GameOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var o = new Options();
        var command = o.Command();
        var result = command.Parse(args);
        exitCode = 0;
        // The range checks run only after a clean parse, because reading a value that failed to
        // convert throws. They come before the help and version branches, so --help --width 100
        // reports the width. Only the first problem is shown.
        string? problem = result.Errors.Count > 0 ? result.Errors[0].Message : RangeProblem(result, o);
        if (problem is not null)
        {
            ErrorLine.Write(error, problem);
            // The usage comes from a second parse of --help alone, since the failed result would
            // not print it by itself; its output goes to the error writer, keeping standard output
            // clean for scripts.
            command.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = error });
            exitCode = UsageError;
            return null;
        }
        // Help that was asked for goes to the normal output, and the exit code stays 0.
        if (result.Action is HelpAction)
        {
            result.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }
        // Before anything looks for a display: a script may ask which build it runs.
        if (command.Options.OfType<VersionOption>().Any(v => result.GetResult(v) is not null))
        {
            output.WriteLine($"cloudrail {Version}");
            return null;
        }
        // Frames and FrameTime check GetResult first, because an absent option would read as 0:
        // --frames 0 must stay distinct from no limit, and a missing frame time must mean real
        // time. Quality and Date can be null here only when they were not given, as RangeProblem
        // has refused bad text.
        return new GameOptions
        {
            Headless = result.GetValue(o.Headless),
            Frames = result.GetResult(o.Frames) is null ? null : result.GetValue(o.Frames),
            FrameTime = result.GetResult(o.FrameTime) is null ? null : result.GetValue(o.FrameTime),
            Scene = result.GetValue(o.Scene),
            PrefsFile = result.GetValue(o.Prefs),
            Seed = result.GetValue(o.Seed),
            ReportFile = result.GetValue(o.Report),
            InputFile = result.GetValue(o.Input),
            ScreenshotFile = result.GetValue(o.Screenshot),
            Mobile = result.GetValue(o.Mobile),
            Fullscreen = result.GetValue(o.Fullscreen),
            Width = result.GetValue(o.Width),
            Height = result.GetValue(o.Height),
            Quality = QualitySetting.Parse(result.GetValue(o.Quality)),
            Uncapped = result.GetValue(o.Uncapped),
            Offline = result.GetValue(o.Offline),
            AudioOutFile = result.GetValue(o.AudioOut),
            Daily = result.GetValue(o.Daily),
            Date = result.GetValue(o.Date) is { } day ? ParseDate(day) : null,
            Autopilot = result.GetResult(o.Autopilot) is null ? null : result.GetValue(o.Autopilot) ?? 1f,
            Debug = result.GetValue(o.Debug),
            Verbose = result.GetValue(o.Verbose),
        };
    }

    /// <summary>The game's version, without the build's commit.</summary>
    public static string Version =>
        typeof(CommandLineParser).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";

    /// <summary>
    /// Returns the first broken rule as a full sentence for the error line, or null when all the
    /// values are usable.
    /// </summary>
    private static string? RangeProblem(ParseResult result, Options o)
    {
        // An absent --frames reads as 0 and passes, so this needs no presence check; --frame-time
        // does, because its absent 0 would be refused.
        if (result.GetValue(o.Frames) < 0) return "--frames must be at least 0.";
        // Written as a negated range so that NaN, which fails both comparisons, is refused too.
        if (result.GetResult(o.FrameTime) is not null && result.GetValue(o.FrameTime) is not (> 0 and <= 1))
            return "--frame-time must be more than 0 and at most 1 second.";
        if (result.GetValue(o.Width) < 320) return "--width must be at least 320.";
        if (result.GetValue(o.Height) < 240) return "--height must be at least 240.";
        if (result.GetValue(o.Quality) is { } quality && QualitySetting.Parse(quality) is null) return "--quality must be low, medium or high.";
        if (result.GetValue(o.Width) > 16384) return "--width must be at most 16384.";
        if (result.GetValue(o.Height) > 16384) return "--height must be at most 16384.";
        // A bare --autopilot has a null value and skips this check; 0 and 1 themselves are
        // allowed.
        if (result.GetValue(o.Autopilot) is { } skill && skill is not (>= 0f and <= 1f)) return "--autopilot takes a skill from 0 to 1.";
        if (result.GetValue(o.Date) is { } day && ParseDate(day) is null) return $"--date takes a day as YYYY-MM-DD, not {ErrorLine.Quote(day)}.";
        // Naming the daily route's own scene beside --daily is accepted; the comparison is exact,
        // including case.
        if (result.GetValue(o.Daily) && result.GetValue(o.Scene) is { } scene && scene != DailyRoute.Scene)
            return $"--daily plays \"{DailyRoute.Scene}\"; leave out --scene {ErrorLine.Quote(scene)}.";
        return null;
    }

    /// <summary>
    /// The format is strict and independent of the system's culture: 2023-2-01 fails for its
    /// one-digit month and 2023-02-29 because that day does not exist. Null means unusable text.
    /// </summary>
    private static DateOnly? ParseDate(string day) =>
        DateOnly.TryParseExact(day, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
