using System.Diagnostics;
using System.Text.Json;

namespace Cloudrail.Bench;

/// <summary>
/// `report startup [--rounds N] [--no-build]`: time from launching the game to its first drawn
/// frame of the default scene, against a trivial raylib window started the same way; both as
/// built by `dotnet build` and started with `dotnet`, and both as published with the ReadyToRun
/// profile; interleaved over N rounds. Builds and publishes both first unless told not to. Needs
/// a display (run under xvfb-run).
/// </summary>
internal static class StartupReport
{
    public static void Register() => Reports.Register("startup", Run);

    private static int Run(string[] args)
    {
        int i = Array.IndexOf(args, "--rounds");
        int rounds = i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], out int r) && r > 0 ? r : 8;
        var repo = StartupTargets.FindRepository();
        if (repo is null) { Console.Error.WriteLine("startup: run from inside the Cloudrail repository."); return 1; }
        var targets = StartupTargets.For(repo);
        if (!args.Contains("--no-build") && !StartupTargets.Build(repo)) return 1;
        var times = targets.ToDictionary(t => t.Name, _ => new List<double>());
        string folder = Directory.CreateTempSubdirectory("cloudrail-startup").FullName;
        try
        {
            // One unmeasured launch each, so every run finds the files in the disk cache.
            foreach (var target in targets) Launch(target, folder);
            for (int round = 0; round < rounds; round++)
                foreach (var target in targets)
                    if (Launch(target, folder) is { } ms) times[target.Name].Add(ms);
        }
        finally { Directory.Delete(folder, recursive: true); }
        Print(times, rounds);
        return 0;
    }

    /// <summary>Milliseconds from starting the process to the end of its first frame, or null when it failed.</summary>
    private static double? Launch(StartupTarget target, string folder)
    {
        string report = Path.Combine(folder, "run.json");
        var info = new ProcessStartInfo(target.File) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in target.Arguments(folder)) info.ArgumentList.Add(a);
        double launched = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        double? shown = target.IsGame ? FromReport(report) : FromOutput(output);
        if (process.ExitCode != 0 || shown is null)
        {
            Console.Error.WriteLine($"startup: {target.Name} failed ({process.ExitCode}): {errors.Result.Trim()}");
            return null;
        }
        return shown - launched;
    }

    private static double? FromReport(string path)
    {
        if (!File.Exists(path)) return null;
        using var json = JsonDocument.Parse(File.ReadAllText(path));
        return json.RootElement.TryGetProperty("startup", out var startup) ? startup.GetProperty("firstFrameUnixMs").GetDouble() : null;
    }

    private static double? FromOutput(string output)
    {
        foreach (var line in output.Split('\n'))
            if (line.StartsWith("firstFrameUnixMs ", StringComparison.Ordinal) && double.TryParse(line.AsSpan(17), System.Globalization.CultureInfo.InvariantCulture, out double ms))
                return ms;
        return null;
    }

    private static void Print(Dictionary<string, List<double>> times, int rounds)
    {
        double Median(string name) => times[name].Count == 0 ? double.NaN : times[name].Order().ElementAt(times[name].Count / 2);
        Console.WriteLine($"startup: launch to the first drawn frame of the default scene, median of {rounds} interleaved rounds");
        foreach (var (name, list) in times)
            Console.WriteLine($"  {name,-26}: median {Median(name),6:F0} ms  (min {(list.Count > 0 ? list.Min() : double.NaN):F0}, max {(list.Count > 0 ? list.Max() : double.NaN):F0})");
        Console.WriteLine($"  game / trivial window, built and started with dotnet : {Median(StartupTargets.GameBuilt) / Median(StartupTargets.WindowBuilt):F2}");
        Console.WriteLine($"  game / trivial window, ReadyToRun published          : {Median(StartupTargets.GamePublished) / Median(StartupTargets.WindowPublished):F2}");
        Console.WriteLine($"  game ReadyToRun / game built                          : {Median(StartupTargets.GamePublished) / Median(StartupTargets.GameBuilt):F2}");
    }
}
