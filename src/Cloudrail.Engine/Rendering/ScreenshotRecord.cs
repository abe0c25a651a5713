namespace Cloudrail.Engine;

/// <summary>What became of the screenshots the window took: how many were asked for, and the last one's file and outcome.</summary>
public sealed class ScreenshotRecord
{
    /// <summary>Screenshots written or failed so far; a change means a new one.</summary>
    public int Count { get; private set; }

    /// <summary>The last screenshot's full path.</summary>
    public string LastPath { get; private set; } = "";

    /// <summary>True when the last one was written.</summary>
    public bool LastSaved { get; private set; }

    /// <summary>Called by the window after each attempt.</summary>
    public void Taken(string path, bool saved)
    {
        (LastPath, LastSaved) = (path, saved);
        Count++;
    }
}
