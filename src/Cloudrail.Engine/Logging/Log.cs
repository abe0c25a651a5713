namespace Cloudrail.Engine;

/// <summary>Writes to the running engine's log.</summary>
public static class Log
{
    /// <summary>An information line.</summary>
    public static void Info(string message) => EngineContext.Current.Log.Info(message);

    /// <summary>An error line.</summary>
    public static void Error(string message) => EngineContext.Current.Log.Error(message);
}
