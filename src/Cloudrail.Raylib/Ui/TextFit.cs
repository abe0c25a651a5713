using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Finds the letter height a label is drawn at: its own size, or smaller down to its minimum
/// until the text fits its rectangle (every line inside the height, no word cut between
/// letters, and unwrapped lines inside the width). At the minimum it is drawn as it comes.
/// </summary>
internal static class TextFit
{
    /// <summary>How much smaller each try is, reference pixels.</summary>
    private const float Step = 1f;

    /// <summary>The size to draw at; <paramref name="layout"/> holds that size's lines afterwards.</summary>
    public static float Size(TextLayout layout, string text, IGlyphSource fonts, bool bold, float pixelsPerUnit, float size, float minSize, Rect box, bool wrap)
    {
        minSize = Math.Min(minSize, size);
        while (true)
        {
            var glyphs = fonts.Glyphs(bold, size * pixelsPerUnit);
            layout.Build(text, glyphs, size / glyphs.BaseSize, wrap ? box.Width : float.PositiveInfinity);
            if (size <= minSize || Fits(layout, size, box)) return size;
            size = MathF.Max(minSize, size - Step);
        }
    }

    /// <summary>True when the last layout at this size fits the box.</summary>
    public static bool Fits(TextLayout layout, float size, Rect box)
    {
        var lines = layout.Lines;
        if (layout.CutWord || TextLayout.BlockHeight(lines.Length, size) > box.Height + 0.01f) return false;
        for (int i = 0; i < lines.Length; i++)
            if (lines[i].Width > box.Width + 0.01f) return false;
        return true;
    }
}
