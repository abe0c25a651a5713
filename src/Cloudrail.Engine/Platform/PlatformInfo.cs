namespace Cloudrail.Engine;

/// <summary>Facts about the platform the game runs on, and the few things it is asked to do.</summary>
public sealed partial class PlatformInfo(PlatformOptions options, GameLog log)
{
    /// <summary>The game's application identifier, as app stores name it.</summary>
    public const string CloudrailIdentifier = "games.cloudrail";

    private readonly List<string> openedLinks = [];

    /// <summary>True when the game plays as on a phone.</summary>
    public bool IsMobilePlatform => options.IsMobile;

    public string ApplicationIdentifier => CloudrailIdentifier;

    /// <summary>True when the game plays as without a network.</summary>
    public bool IsOffline => options.Offline;

    /// <summary>True when the developer keys work in every scene (--debug).</summary>
    public bool DebugKeys => options.DebugKeys;

    /// <summary>Today's date in UTC, or the day the game was told to take as today.</summary>
    public DateOnly UtcToday => options.Today ?? DateOnly.FromDateTime(DateTime.UtcNow);

    /// <summary>Seconds of no input before the display may sleep; -1 never, -2 the system's setting.</summary>
    public int SleepTimeout { get; set; } = Engine.SleepTimeout.SystemSetting;

    /// <summary>Every link accepted for opening, in order (headless runs only record them).</summary>
    public IReadOnlyList<string> OpenedLinks => openedLinks;
}
