namespace Cloudrail.Game.Ads;

/// <summary>How a video ended.</summary>
public enum ShowResult
{
    /// <summary>It could not play.</summary>
    Failed,

    /// <summary>The player closed it before the end.</summary>
    Skipped,

    /// <summary>It played to the end.</summary>
    Finished,
}
