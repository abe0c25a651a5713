namespace Cloudrail.Game.Ads;

/// <summary>Why an ad could not be loaded, in words for the log.</summary>
public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
