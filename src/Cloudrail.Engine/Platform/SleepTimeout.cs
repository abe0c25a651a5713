namespace Cloudrail.Engine;

/// <summary>Special values of <see cref="Platform.SleepTimeout"/>.</summary>
public static class SleepTimeout
{
    /// <summary>The display never dims or sleeps while the game runs.</summary>
    public const int NeverSleep = -1;

    /// <summary>The display follows the system's own setting.</summary>
    public const int SystemSetting = -2;
}
