namespace Cloudrail.Game.I18n;

/// <summary>One text of the interface, by language code: one entry per row of <see cref="Languages"/>. {0} marks the place of a whole number.</summary>
public sealed class Translation() : Dictionary<string, string>(StringComparer.Ordinal)
{
    /// <summary>A text that reads the same in every language (a number, a car's name).</summary>
    public static Translation Same(string text)
    {
        var same = new Translation();
        foreach (var language in Languages.All) same[language.Code] = text;
        return same;
    }
}
