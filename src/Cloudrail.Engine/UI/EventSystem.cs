namespace Cloudrail.Engine;

/// <summary>The running engine's UI event system, for game code (UI ray casts, "is a finger on a button").</summary>
public static class EventSystem
{
    /// <summary>The UI of the engine running on this thread.</summary>
    public static UiSystem Current => EngineContext.Current.Ui;
}
