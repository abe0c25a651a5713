namespace Cloudrail.Raylib;

/// <summary>
/// The codepoints put in every font atlas: all the letters and signs of English, German, Italian,
/// Spanish, Portuguese, French and Russian, with the typographic punctuation translations use and the arrows of the arrow keys.
/// </summary>
internal static class FontCharset
{
    private static readonly (int First, int Last)[] Ranges =
    [
        (0x20, 0x7E),     // ASCII
        (0xA0, 0xFF),     // Latin-1: ä ö ü ß à é ñ ç « » ¿ ¡ °
        (0x100, 0x17F),   // Latin Extended-A: œ Œ and the rest of Europe
        (0x400, 0x45F),   // Cyrillic
        (0x2010, 0x2027), // dashes, quotes ‘ ’ ‚ “ ” „, bullet, ellipsis
        (0x2030, 0x2030), // per mille
        (0x2039, 0x203A), // single angle quotes
        (0x20AC, 0x20AC), // euro
        (0x20BD, 0x20BD), // rouble
        (0x2116, 0x2116), // numero
        (0x2122, 0x2122), // trade mark
        (0x2190, 0x2193), // arrows, for the arrow keys
    ];

    /// <summary>Every codepoint, ascending.</summary>
    public static int[] Codepoints { get; } = Build();

    private static int[] Build()
    {
        var list = new List<int>(512);
        foreach (var (first, last) in Ranges)
            for (int c = first; c <= last; c++) list.Add(c);
        return [.. list];
    }
}
