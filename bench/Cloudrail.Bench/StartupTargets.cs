using System.Diagnostics;
using Cloudrail.Game.Names;

namespace Cloudrail.Bench;

/// <summary>One program the start-up report launches, and how.</summary>
internal sealed record StartupTarget(string Name, string File, bool IsGame, string[] Prefix)
{
    /// <summary>The scene whose first frame ends a start.</summary>
    public const string MenuScene = SceneNames.MenuMain;

    /// <summary>The command line: the game runs its splash and the main menu's first frame and reports when it showed each.</summary>
    public string[] Arguments(string folder) => IsGame
        ? [.. Prefix, "--frames", "2", "--report", Path.Combine(folder, "run.json"), "--prefs", Path.Combine(folder, "prefs.json")]
        : Prefix;
}

/// <summary>Where the start-up report finds the game and the trivial window, built and published.</summary>
internal static class StartupTargets
{
    public const string GameBuilt = "game, dotnet cloudrail.dll", GamePublished = "game, ReadyToRun";
    public const string WindowBuilt = "trivial window, dotnet", WindowPublished = "trivial window, ReadyToRun";

    public static string? FindRepository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Cloudrail.sln"))) return dir.FullName;
        return null;
    }

    public static StartupTarget[] For(string repo)
    {
        string window = Path.Combine(repo, "bench", "Cloudrail.TrivialWindow", "bin");
        return
        [
            new(GameBuilt, "dotnet", true, [Path.Combine(repo, "src", "Cloudrail", "bin", "Release", "net10.0", "cloudrail.dll")]),
            new(WindowBuilt, "dotnet", false, [Path.Combine(window, "Release", "net10.0", "Cloudrail.TrivialWindow.dll")]),
            new(GamePublished, Path.Combine(repo, "publish", "cloudrail"), true, []),
            new(WindowPublished, Path.Combine(window, "publish", "Cloudrail.TrivialWindow"), false, []),
        ];
    }

    /// <summary>Builds both in Release and publishes both with the ReadyToRun profile; false (and the tool's output) on failure.</summary>
    public static bool Build(string repo)
    {
        string[] projects = [Path.Combine("src", "Cloudrail"), Path.Combine("bench", "Cloudrail.TrivialWindow")];
        foreach (var project in projects)
            foreach (var command in new[] { new[] { "build", project, "-c", "Release" }, new[] { "publish", project, "-p:PublishProfile=ReadyToRun" } })
                if (!Dotnet(repo, command)) return false;
        return true;
    }

    private static bool Dotnet(string repo, string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet") { WorkingDirectory = repo, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments) info.ArgumentList.Add(a);
        var (exitCode, output, errors) = RunToEnd(info);
        if (exitCode == 0) return true;
        Console.Error.WriteLine($"startup: dotnet {string.Join(' ', arguments)} failed:\n{output}{errors}");
        return false;
    }

    /// <summary>Runs a process with its output and errors taken in full, to its end.</summary>
    public static (int ExitCode, string Output, string Errors) RunToEnd(ProcessStartInfo info)
    {
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
