using static Cloudrail.Game.I18n.TextTranslations;

namespace Cloudrail.Game.I18n;

/// <summary>
/// The languages the interface speaks. Everything that lists languages reads this table: the
/// texts (each holds one entry per row), the row of flags, the picker and the stored position.
/// </summary>
public static class Languages
{
    /// <summary>Every language, in the order each text lists them; English first, the one a text falls back to.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new(EN, "English", new(FlagPattern.Union, "#012169", "#F4F4F4", "#C8102E"), 0),
        new(DE, "Deutsch", new(FlagPattern.HorizontalBands, "#1A1A1A", "#DD0000", "#FFCE00"), 6),
        new(IT, "Italiano", new(FlagPattern.VerticalBands, "#009246", "#F4F4F4", "#CE2B37"), 1),
        new(ES, "Español", new(FlagPattern.WideMiddleBand, "#AA151B", "#F1BF00"), 3),
        new(PT, "Português", new(FlagPattern.HoistBand, "#006600", "#FF0000", "#FFCC00", "#F4F4F4"), 4),
        new(FR, "Français", new(FlagPattern.VerticalBands, "#0055A4", "#F4F4F4", "#EF4135"), 2),
        new(RU, "Русский", new(FlagPattern.HorizontalBands, "#F4F4F4", "#0039A6", "#D52B1E"), 5),
    ];

    /// <summary>The languages in the row of flags, as the menu's language button and the picker show them.</summary>
    public static readonly IReadOnlyList<Language> InFlagOrder = [.. All.OrderBy(language => language.Position)];

    /// <summary>The language a text falls back to.</summary>
    public static Language English => All[0];

    /// <summary>The language with exactly this code, or null.</summary>
    public static Language? Find(string code)
    {
        foreach (var language in All)
            if (string.Equals(language.Code, code, StringComparison.Ordinal)) return language;
        return null;
    }
}
