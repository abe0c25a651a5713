namespace Cloudrail.Engine;

/// <summary>How the game was started, for <see cref="PlatformInfo"/>.</summary>
/// <param name="IsMobile">Play as on a phone (--mobile): on-screen controls and the mobile player.</param>
/// <param name="OpensLinks">Start the desktop's link opener; off when headless, where links are only recorded.</param>
/// <param name="Offline">Play as without a network (--offline): online services such as ads fail at once.</param>
/// <param name="Today">The day taken as today (UTC) instead of the clock's (--date); null reads the clock.</param>
/// <param name="DebugKeys">The developer keys work in every scene (--debug), not only in the test scenes.</param>
public sealed record PlatformOptions(bool IsMobile = false, bool OpensLinks = false, bool Offline = false, DateOnly? Today = null, bool DebugKeys = false);
