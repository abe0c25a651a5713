namespace Cloudrail.Engine;

/// <summary>Yield this to resume after a number of seconds of game time. Instances may be reused.</summary>
public sealed class WaitForSeconds(float seconds)
{
    /// <summary>Seconds of scaled game time to wait.</summary>
    public float Seconds { get; } = seconds;
}
