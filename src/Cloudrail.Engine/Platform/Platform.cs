namespace Cloudrail.Engine;

/// <summary>The running game's platform facts (see <see cref="PlatformInfo"/>).</summary>
public static class Platform
{
    private static PlatformInfo Info => EngineContext.Current.Platform;

    /// <summary>True when the game plays as on a phone (--mobile).</summary>
    public static bool IsMobilePlatform => Info.IsMobilePlatform;

    public static string ApplicationIdentifier => Info.ApplicationIdentifier;

    /// <summary>True when the game plays as without a network (--offline).</summary>
    public static bool IsOffline => Info.IsOffline;

    /// <summary>True when the developer keys work in every scene (--debug).</summary>
    public static bool DebugKeys => Info.DebugKeys;

    /// <summary>Today's date in UTC (--date fixes it).</summary>
    public static DateOnly UtcToday => Info.UtcToday;

    /// <summary>Seconds of no input before the display may sleep; <see cref="Engine.SleepTimeout.NeverSleep"/> keeps it awake.</summary>
    public static int SleepTimeout
    {
        get => Info.SleepTimeout;
        set => Info.SleepTimeout = value;
    }

    /// <summary>True while the game's window has the focus.</summary>
    public static bool HasFocus => Info.HasFocus;

    /// <summary>Ends the game after this frame; the host stops and the store is saved as at any exit.</summary>
    public static void Quit() => Info.Quit();

    /// <summary>Opens an https link in the browser; anything else is refused with an error line.</summary>
    public static bool OpenLink(string url) => Info.OpenLink(url);
}
