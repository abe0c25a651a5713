using System.Diagnostics;

namespace Cloudrail.Hardening.Crash;

/// <summary>The game's executable run as a player runs it; its output is drained, the last lines of its errors kept.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly Queue<string> errors = new();
    private readonly DateTime started = DateTime.Now;

    private GameProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The game, built beside this program.</summary>
    private static string GamePath => Path.Combine(AppContext.BaseDirectory, "cloudrail.dll");

    // Run with the dotnet host that runs us, when that is how we run.
    private static string Host => Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";

    public static GameProcess Start(IEnumerable<string> args)
    {
        var start = new ProcessStartInfo(Host) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(GamePath);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        return new GameProcess(Process.Start(start)!);
    }

    public bool HasExited => process.HasExited;

    /// <summary>How long a game that has ended ran.</summary>
    public TimeSpan RunTime => process.ExitTime - started;

    /// <summary>The exit code of a game that has ended.</summary>
    public int ExitCode => process.ExitCode;

    /// <summary>The last lines the game wrote to its error output.</summary>
    public string LastErrors
    {
        get
        {
            lock (errors) return string.Join(" | ", errors);
        }
    }

    /// <summary>The exit code of a game that ran to its end (a minute at most).</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(60_000))
        {
            Kill();
            throw new TimeoutException("the game still ran after a minute");
        }
        return process.ExitCode;
    }

    /// <summary>SIGKILL: the game gets no chance to finish anything.</summary>
    public void Kill()
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended by itself just before.
        }
        process.WaitForExit();
    }

    private void Keep(string? line)
    {
        if (line is null) return;
        lock (errors)
        {
            errors.Enqueue(line);
            if (errors.Count > 20) errors.Dequeue();
        }
    }

    public void Dispose() => process.Dispose();
}
