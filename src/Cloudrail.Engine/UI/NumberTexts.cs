using System.Globalization;

namespace Cloudrail.Engine;

/// <summary>
/// The decimal texts of the counts labels show (metres, coins), made once and shared, so a label
/// that counts up shows each new value without making a string every time it changes.
/// </summary>
public static class NumberTexts
{
    /// <summary>Numbers from 0 below this have a shared text; others are made when asked for.</summary>
    public const int Shared = 10000;

    private static readonly string[] Texts = Make();

    /// <summary>The number's text, shared when it is below <see cref="Shared"/> and not negative.</summary>
    public static string Of(int value) => (uint)value < Shared ? Texts[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string[] Make()
    {
        var texts = new string[Shared];
        for (int i = 0; i < Shared; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
