using System.Runtime.InteropServices;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Breaks a label's text into lines: at line feeds, and with wrapping on at the last space that
/// keeps a line inside the width (a word wider than the whole width is cut between letters).
/// Spaces at a break hang past the edge and do not count toward the line's width. One layout is
/// reused for every label, so laying out costs no allocation.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Distance between baselines, in font sizes.</summary>
    public const float LineSpacing = 1.15f;

    private readonly List<TextLine> lines = new(16);

    /// <summary>The lines of the last <see cref="Build"/>.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>True when the last <see cref="Build"/> had to cut a word between letters.</summary>
    public bool CutWord { get; private set; }

    /// <summary>Lays out text with glyph advances times <paramref name="scale"/>; infinite width never wraps.</summary>
    public void Build(string text, GlyphSet glyphs, float scale, float maxWidth)
    {
        lines.Clear();
        CutWord = false;
        int start = 0, breakAt = -1;
        float width = 0f, trimmed = 0f, sinceBreak = 0f, widthAtBreak = 0f;
        for (int i = 0; i < text.Length;)
        {
            int cp = CodepointAt(text, i, out int length);
            if (cp == '\n')
            {
                lines.Add(new TextLine(start, i, trimmed));
                start = i + length;
                breakAt = -1;
                width = trimmed = sinceBreak = 0f;
                i += length;
                continue;
            }
            if (cp == '\r') { i += length; continue; }
            float advance = glyphs.Advance(cp == '\t' ? ' ' : cp) * scale;
            if (cp is ' ' or '\t')
            {
                breakAt = i;
                widthAtBreak = trimmed;
                sinceBreak = 0f;
                width += advance;
                i += length;
                continue;
            }
            if (width + advance > maxWidth && i > start)
            {
                if (breakAt >= start)
                {
                    lines.Add(new TextLine(start, breakAt, widthAtBreak));
                    start = breakAt + 1;
                    width = trimmed = sinceBreak;
                }
                else
                {
                    CutWord = true;
                    lines.Add(new TextLine(start, i, trimmed));
                    start = i;
                    width = trimmed = sinceBreak = 0f;
                }
                breakAt = -1;
            }
            width += advance;
            sinceBreak += advance;
            trimmed = width;
            i += length;
        }
        lines.Add(new TextLine(start, text.Length, trimmed));
    }

    /// <summary>Height of a block of lines from the top of the first line box to the bottom of the last.</summary>
    public static float BlockHeight(int lineCount, float fontSize) => fontSize + Math.Max(0, lineCount - 1) * fontSize * LineSpacing;

    /// <summary>How far a line starts from the rectangle's left edge.</summary>
    public static float LeftOffset(TextAlignment alignment, float rectWidth, float lineWidth) => alignment switch
    {
        TextAlignment.UpperCenter or TextAlignment.MiddleCenter or TextAlignment.LowerCenter => (rectWidth - lineWidth) * 0.5f,
        TextAlignment.UpperRight or TextAlignment.MiddleRight or TextAlignment.LowerRight => rectWidth - lineWidth,
        _ => 0f,
    };

    /// <summary>How far the block's top lies below the rectangle's top edge.</summary>
    public static float TopOffset(TextAlignment alignment, float rectHeight, float blockHeight) => alignment switch
    {
        TextAlignment.MiddleLeft or TextAlignment.MiddleCenter or TextAlignment.MiddleRight => (rectHeight - blockHeight) * 0.5f,
        TextAlignment.LowerLeft or TextAlignment.LowerCenter or TextAlignment.LowerRight => rectHeight - blockHeight,
        _ => 0f,
    };

    /// <summary>The codepoint at a position, joining a surrogate pair; a lone surrogate reads as U+FFFD.</summary>
    public static int CodepointAt(string text, int index, out int length)
    {
        char c = text[index];
        length = 1;
        if (!char.IsSurrogate(c)) return c;
        if (char.IsHighSurrogate(c) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            length = 2;
            return char.ConvertToUtf32(c, text[index + 1]);
        }
        return 0xFFFD;
    }
}
