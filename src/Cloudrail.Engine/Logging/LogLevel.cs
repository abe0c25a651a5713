namespace Cloudrail.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    /// <summary>Something the player may want to know at the console: the game goes on as it chose.</summary>
    Warning,
    Error,
}
