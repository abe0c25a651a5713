namespace Cloudrail.Raylib;

/// <summary>Glyph metrics of the game's font at the atlas a label of some pixel height is drawn from.</summary>
internal interface IGlyphSource
{
    GlyphSet Glyphs(bool bold, float pixelHeight);
}
