/*
 * Looks up each character of the sample sentences in FontCharset.Codepoints, the list FontGlyphs
 * also loads its glyphs from. A character absent there has no glyph of its own in the atlas or in
 * the headless measurements.
 */
using System.Text;
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Raylib;

/// <summary>The font atlases carry every letter of the game's seven languages.</summary>
public class FontCharsetTests
{
    [Theory]
    [InlineData("EN", "The quick brown fox jumps over the lazy dog! 0123456789 (50%) #1 @home & \"quotes\" $5")]
    [InlineData("DE", "Falsches Üben von Xylophonmusik quält jeden größeren Zwerg. ÄÖÜ „Straße“")]
    [InlineData("IT", "Perché più città già è così: l’età dell’oro. È À Ì Ò Ù")]
    [InlineData("ES", "¿Qué? ¡Sí! El pingüino Wenceslao hizo kilómetros bajo exhaustiva lluvia y frío; añoraba a su querido cachorro. Ñ")]
    [InlineData("PT", "À noite, vovô Kowalsky vê o ímã cair no pé do pinguim queixoso e vovó põe açúcar no chá de tâmaras do jabuti feliz. ÃÕÇ")]
    [InlineData("FR", "Dès Noël, où un zéphyr haï me vêt de glaçons würmiens, je dîne d’exquis rôtis de bœuf au kir, à l’aÿ d’âge mûr. ŒŸ « oui »")]
    [InlineData("RU", "Съешь же ещё этих мягких французских булок, да выпей чаю. ЁЖИК В ТУМАНЕ № 5")]
    [InlineData("signs", "– — … € ₽ ‘’ ‚ “” „ • ‹ › × ° ™ ©")]
    public void Every_letter_of_a_language_is_in_the_atlas(string language, string sample)
    {
        var charset = new HashSet<int>(FontCharset.Codepoints);
        var missing = new StringBuilder();
        // Runes are whole code points, as the charset's entries are, while a char could be half a
        // surrogate pair. Misses are collected rather than asserted one by one, so a single
        // failure names them all.
        foreach (var rune in sample.EnumerateRunes())
            if (!charset.Contains(rune.Value)) missing.Append(rune.ToString());
        Assert.True(missing.Length == 0, $"{language}: no glyph for \"{missing}\"");
    }
}
