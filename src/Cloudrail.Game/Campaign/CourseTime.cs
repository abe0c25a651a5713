using System.Globalization;

namespace Cloudrail.Game.Campaign;

/// <summary>Course times as the game writes them: "1:07.25" in the dialog and on the cards, "1:07.2" on the HUD's clock.</summary>
public static class CourseTime
{
    /// <summary>The clock's texts up to ten minutes are made once and shared, so it ticks without making strings.</summary>
    private const int SharedTenths = 10 * 60 * 10;

    private static readonly Lazy<string[]> Clock = new(() =>
    {
        var texts = new string[SharedTenths];
        for (int i = 0; i < SharedTenths; i++) texts[i] = Write(i / 600, i / 10 % 60, i % 10, digits: 1);
        return texts;
    });

    /// <summary>Minutes, seconds and hundredths.</summary>
    public static string Format(float seconds)
    {
        int hundredths = (int)MathF.Round(Math.Max(seconds, 0f) * 100f);
        return Write(hundredths / 6000, hundredths / 100 % 60, hundredths % 100, digits: 2);
    }

    /// <summary>The time in tenths of a second begun (whole tenths, rounded down): the clock's step.</summary>
    public static int TenthsOf(float seconds) => (int)(Math.Max(seconds, 0f) * 10f + 1e-3f);

    /// <summary>The clock's text for a count of tenths: minutes, seconds and tenths.</summary>
    public static string ClockText(int tenths) =>
        (uint)tenths < SharedTenths ? Clock.Value[tenths] : Write(tenths / 600, tenths / 10 % 60, tenths % 10, digits: 1);

    private static string Write(int minutes, int seconds, int fraction, int digits) =>
        string.Create(CultureInfo.InvariantCulture, $"{minutes}:{seconds:00}.{fraction.ToString(digits == 1 ? "0" : "00", CultureInfo.InvariantCulture)}");
}
