namespace Cloudrail.Engine;

/// <summary>
/// The game's one log: every line is kept in memory (tests and the report read it), written
/// to the console when asked, and appended whole to a log file when one is set.
/// </summary>
public sealed class GameLog : IDisposable
{
    private readonly List<LogEntry> entries = [];
    private LogFile? file;

    /// <summary>Echo the warnings and errors to standard error (and with <see cref="Verbose"/> the rest to standard output).</summary>
    public bool ToConsole { get; set; }

    /// <summary>The console gets every line, not only the errors; the file and the memory always do.</summary>
    public bool Verbose { get; set; }

    /// <summary>Every line so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries => entries;

    /// <summary>Appends to a log file from now on; a file that cannot be opened is reported once and skipped.</summary>
    public void OpenFile(string path)
    {
        try
        {
            file = LogFile.Open(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Error($"Cannot write the log file {path}: {e.Message}");
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    private void Write(LogLevel level, string message)
    {
        entries.Add(new LogEntry(level, message));
        if (ToConsole)
        {
            if (level == LogLevel.Error) Console.Error.WriteLine($"error: {message}");
            else if (level == LogLevel.Warning) Console.Error.WriteLine($"warning: {message}");
            else if (Verbose) Console.WriteLine(message);
        }
        if (file is not null) WriteToFile(level, message);
    }

    /// <summary>A log file that fails to take a line (a full disk) is reported once and dropped.</summary>
    private void WriteToFile(LogLevel level, string message)
    {
        try
        {
            file!.WriteLine($"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {FileLevel(level)} {message}");
        }
        catch (IOException e)
        {
            file!.Dispose();
            file = null;
            Error($"Cannot write the log file any more: {e.Message}");
        }
    }

    private static string FileLevel(LogLevel level) => level switch
    {
        LogLevel.Error => "ERROR",
        LogLevel.Warning => "WARN ",
        _ => "INFO ",
    };

    /// <summary>True when some line has exactly this text.</summary>
    public bool Contains(string message)
    {
        foreach (var e in entries)
            if (e.Message == message) return true;
        return false;
    }

    public void Dispose() => file?.Dispose();
}
