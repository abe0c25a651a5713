/*
 * Times program starts across two processes: Launch notes the Unix time just before starting a
 * target, the target states in Unix milliseconds when its frames were shown, and the difference is
 * the sample. Figures first checks the display, the repository and the build, and turns a failed
 * check into skipped figures. It then launches the targets in turn each round, gathers the samples
 * by target name and passes them to Describe, which reduces them to medians and ratios.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Cloudrail.Bench;

/// <summary>
/// `report startup [--rounds N] [--no-build]`: time from launching the game to its first drawn
/// frame of the main menu (after the splash's hand-over), against a trivial raylib window started
/// the same way; both as built by `dotnet build` and started with `dotnet`, and both as published
/// with the ReadyToRun profile; interleaved over N rounds. Builds and publishes both first unless
/// told not to. Needs a display (run under xvfb-run).
/// </summary>
internal static class StartupReport
{
    private const string Group = "start-up, launch to the first drawn frame of the main menu";

    public static void Register() => Reports.Register("startup", Run);

    private static int Run(string[] args)
    {
        int rounds = BenchArgs.Int(args, "--rounds", 8);
        FigureTable.Print([.. Figures(rounds, build: !args.Contains("--no-build"))], Console.Out);
        return 0;
    }

    /// <summary>
    /// Not an iterator itself, so the checks, the build and all launches happen during the call;
    /// only the final formatting waits for enumeration.
    /// </summary>
    public static IEnumerable<Figure> Figures(int rounds, bool build)
    {
        if (!Cloudrail.Raylib.RaylibBackend.TryFindDisplay(out _)) return Skipped("no display (run under xvfb-run)");
        var repo = StartupTargets.FindRepository();
        if (repo is null) return Skipped("not inside the Cloudrail repository");
        // Must come before any launch, because the targets point at build and publish output; with
        // build false, whatever already lies there is measured.
        if (build && !StartupTargets.Build(repo)) return Skipped("the build failed (see above)");
        var targets = StartupTargets.For(repo);
        var times = targets.ToDictionary(t => t.Name, _ => new List<Launched>());
        string folder = Directory.CreateTempSubdirectory("cloudrail-startup").FullName;
        try
        {
            // One unmeasured launch each, so every run finds the files in the disk cache.
            foreach (var target in targets) Launch(target, folder);
            // Taking the targets in turn spreads a slow spell of the machine over all of them. A
            // failed launch adds no sample, so a list can end up shorter than rounds.
            for (int round = 0; round < rounds; round++)
                foreach (var target in targets)
                    if (Launch(target, folder) is { } launched) times[target.Name].Add(launched);
        }
        finally { Directory.Delete(folder, recursive: true); }
        // Describe runs lazily, after the folder is deleted, which works because it needs only the
        // times in memory.
        return Describe(times, rounds);
    }

    /// <summary>
    /// These goals are text copies of the limits 3 and 2 passed to AtMost in Describe; change them
    /// together.
    /// </summary>
    private static IEnumerable<Figure> Skipped(string reason) =>
        [Figure.Skip(Group, "game / trivial window, dotnet", "<= 3.00 x", reason), Figure.Skip(Group, "game / trivial window, ReadyToRun", "<= 2.00 x", reason)];

    /// <summary>Milliseconds from starting the process to the first frame, and to the menu's first frame.</summary>
    private readonly record struct Launched(double FirstFrame, double Menu);

    private static Launched? Launch(StartupTarget target, string folder)
    {
        string report = Path.Combine(folder, "run.json");
        var info = new ProcessStartInfo(target.File) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in target.Arguments(folder)) info.ArgumentList.Add(a);
        // Wall-clock time in the unit the targets report, since the two stamps come from different
        // processes. Taken last before the start, so preparing the arguments is not counted.
        double launched = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        var (exitCode, output, errors) = StartupTargets.RunToEnd(info);
        var shown = target.IsGame ? FromReport(report) : FromOutput(output);
        if (exitCode != 0 || shown is null)
        {
            Console.Error.WriteLine($"startup: {target.Name} failed ({exitCode}): {errors.Trim()}");
            return null;
        }
        // Launched at 1000, with a first frame at 1400 and the menu at 1900, gives 400 and 900 ms.
        return new Launched(shown.Value.FirstFrame - launched, shown.Value.Menu - launched);
    }

    private static Launched? FromReport(string path)
    {
        if (!File.Exists(path)) return null;
        using var json = JsonDocument.Parse(File.ReadAllText(path));
        if (!json.RootElement.TryGetProperty("startup", out var startup)) return null;
        double first = startup.GetProperty("firstFrameUnixMs").GetDouble();
        // A report without the menu scene yields null, so Launch counts that start as failed.
        foreach (var scene in startup.GetProperty("scenes").EnumerateArray())
            if (scene.GetProperty("name").GetString() == StartupTarget.MenuScene)
                return new Launched(first, scene.GetProperty("firstFrameUnixMs").GetDouble());
        return null;
    }

    private static Launched? FromOutput(string output)
    {
        // The prefix with its space is 17 characters, so the number starts at index 17. The
        // trivial window draws one frame, which therefore stands for both the first frame and the
        // menu.
        foreach (var line in output.Split('\n'))
            if (line.StartsWith("firstFrameUnixMs ", StringComparison.Ordinal) && double.TryParse(line.AsSpan(17), System.Globalization.CultureInfo.InvariantCulture, out double ms))
                return new Launched(ms, ms);
        return null;
    }

    private static IEnumerable<Figure> Describe(Dictionary<string, List<Launched>> times, int rounds)
    {
        // A target with no samples gives NaN, which carries through to any ratio using it. The
        // divisor count is the list's own length, as failed launches may leave fewer than rounds.
        double Median(string name, Func<Launched, double> of) =>
            times[name].Count == 0 ? double.NaN : Measurement.Median(times[name].Select(of), times[name].Count);
        double Menu(string name) => Median(name, l => l.Menu);
        string group = $"{Group}, median of {rounds} interleaved rounds";
        foreach (var (name, list) in times)
        {
            string range = list.Count == 0 ? "" : $" (min {list.Min(l => l.Menu):F0}, max {list.Max(l => l.Menu):F0})";
            yield return Figure.Info(group, name, $"{Menu(name):F0} ms{range}");
        }
        yield return Figure.Info(group, "game's first frame (splash), dotnet", Figure.Show(Median(StartupTargets.GameBuilt, l => l.FirstFrame), "ms", "F0"));
        yield return Figure.Info(group, "game's first frame (splash), ReadyToRun", Figure.Show(Median(StartupTargets.GamePublished, l => l.FirstFrame), "ms", "F0"));
        // Like is compared with like: a game median of 900 ms over a window median of 300 ms is
        // 3.00 x, just at the limit.
        yield return Figure.AtMost(group, "game / trivial window, dotnet", Menu(StartupTargets.GameBuilt) / Menu(StartupTargets.WindowBuilt), 3, "x");
        yield return Figure.AtMost(group, "game / trivial window, ReadyToRun", Menu(StartupTargets.GamePublished) / Menu(StartupTargets.WindowPublished), 2, "x");
        yield return Figure.Info(group, "game ReadyToRun / game dotnet", Figure.Show(Menu(StartupTargets.GamePublished) / Menu(StartupTargets.GameBuilt), "x"));
    }
}
