namespace Cloudrail.Engine;

/// <summary>What one scripted event does to its control.</summary>
public enum InputScriptCommand
{
    /// <summary>Writes 1 into a button or axis ("press", and the first half of "tap").</summary>
    Press,

    /// <summary>Writes 0 ("release", and the second half of "tap", a frame later).</summary>
    Release,

    /// <summary>Writes a value: one float, or "x,y" for sticks, positions and movement.</summary>
    Set,

    TouchDown,
    TouchMove,
    TouchUp,
}
