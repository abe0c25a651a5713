/*
 * Breaks short texts with a made-up font and compares the lines, joined by a bar, with the
 * expected ones. Since each glyph is 10 wide, a width limit of 50 has room for exactly five
 * characters: "ab cd" stays whole at 50 and breaks at 49.
 */
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Raylib;

/// <summary>Line breaking with a font whose every glyph advances 10 pixels.</summary>
public class TextLayoutTests
{
    private static readonly GlyphSet Mono = MonoGlyphs();

    [Theory]
    [InlineData("ab cd ef", float.PositiveInfinity, "ab cd ef")]
    [InlineData("ab cd ef", 50f, "ab cd|ef")]
    [InlineData("ab cd ef", 49f, "ab|cd|ef")]
    [InlineData("abcdefgh", 30f, "abc|def|gh")]
    [InlineData("ab\ncd", float.PositiveInfinity, "ab|cd")]
    [InlineData("ab\n\ncd", 100f, "ab||cd")]
    [InlineData("ab    cd", 30f, "ab|cd")]
    [InlineData("ab cdefgh", 30f, "ab|cde|fgh")]
    [InlineData("", 30f, "")]
    [InlineData("Ёж и ёлка", 40f, "Ёж и|ёлка")]
    public void Breaks_lines_at_spaces_inside_the_width(string text, float width, string expected)
    {
        var layout = new TextLayout();
        layout.Build(text, Mono, 1f, width);
        var lines = new List<string>();
        foreach (var line in layout.Lines)
        {
            // A line's range may take in the spaces at its break, while its Width leaves them out,
            // so they are trimmed before the length is compared.
            string shown = text[line.Start..line.End].TrimEnd();
            lines.Add(shown);
            Assert.Equal(shown.Length * 10f, line.Width);
        }
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void A_character_outside_the_basic_plane_is_one_glyph_and_missing_glyphs_measure_as_the_question_mark()
    {
        var layout = new TextLayout();
        // The emoji is missing from the font and measures as a question mark, so three glyphs of
        // 10 at scale 2 give 60. It takes two chars in the string, which puts End at 4 and not 3.
        layout.Build("a😀b", Mono, 2f, float.PositiveInfinity);
        var line = Assert.Single(layout.Lines.ToArray());
        Assert.Equal(60f, line.Width);
        Assert.Equal(4, line.End);
    }

    private static GlyphSet MonoGlyphs()
    {
        var glyphs = new List<Glyph>();
        foreach (int cp in FontCharset.Codepoints) glyphs.Add(new Glyph(cp, 10f, 0f, 0f, 0f, 0f, 8f, 10f));
        return new GlyphSet(10, 0, [.. glyphs]);
    }
}
