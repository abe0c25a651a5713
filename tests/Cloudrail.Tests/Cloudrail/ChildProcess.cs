using System.Diagnostics;
using System.Reflection;

namespace Cloudrail.Tests;

/// <summary>Runs the game or the save probe as a process of its own, the way a player or a crash would meet them.</summary>
internal static class ChildProcess
{
    /// <summary>The built save probe (tests/Cloudrail.PrefsCrashProbe).</summary>
    public static string ProbePath =>
        typeof(ChildProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "PrefsCrashProbe").Value!;

    /// <summary>The game, built beside the tests.</summary>
    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "cloudrail.dll");

    /// <summary>The dotnet host running these tests.</summary>
    public static string DotnetHost
    {
        get
        {
            string? self = Environment.ProcessPath;
            if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
            return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        }
    }

    /// <summary>A start with both outputs redirected.</summary>
    public static ProcessStartInfo Start(string file, params IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string a in args) start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>Runs the game with these arguments until it ends (killed after a minute).</summary>
    public static Result RunGame(params IEnumerable<string> args) => Run(Start(DotnetHost, [GamePath, .. args]));

    /// <summary>
    /// Runs a shell script where a tmpfs mounted with <paramref name="mountOptions"/> stands on the
    /// folder, in a mount namespace of its own, so nothing outside sees it and it is gone when the
    /// script ends. The script reads the folder as $1 and the arguments as $2 on. Skips the test
    /// where tmpfs cannot be mounted (not Linux, not root, no unshare).
    /// </summary>
    public static Result RunOnTmpfs(string mountOptions, string folder, string script, params IEnumerable<string> args)
    {
        Skip.IfNot(OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess && File.Exists("/usr/bin/unshare"),
            "Skipped: mounting a small tmpfs needs Linux, root and unshare.");
        string mounted = $"mount -t tmpfs -o {mountOptions} tmpfs \"$1\" || exit 99\n{script}";
        var run = Run(Start("/usr/bin/unshare", ["--mount", "sh", "-c", mounted, "sh", folder, .. args]));
        Skip.If(run.ExitCode == 99, $"Skipped: a tmpfs cannot be mounted here: {run.Error}");
        return run;
    }

    /// <summary>Runs a process to its end; one still running after the timeout is killed and fails the test.</summary>
    public static Result Run(ProcessStartInfo start, int timeoutMs = 60_000)
    {
        start.RedirectStandardInput = true;
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutMs))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{start.FileName} {string.Join(' ', start.ArgumentList)} still ran after {timeoutMs} ms");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    public sealed record Result(int ExitCode, string Output, string Error)
    {
        public override string ToString() => $"exit {ExitCode}\nstdout:\n{Output}\nstderr:\n{Error}";
    }
}
