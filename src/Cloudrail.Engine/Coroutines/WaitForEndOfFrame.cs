namespace Cloudrail.Engine;

/// <summary>Yield this to resume after the frame was drawn, before destroyed objects are removed.</summary>
public sealed class WaitForEndOfFrame
{
    /// <summary>One shared instance; it holds no state.</summary>
    public static readonly WaitForEndOfFrame Instance = new();
}
