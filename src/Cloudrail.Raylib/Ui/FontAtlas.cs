using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>One font rasterised at one pixel size: its atlas texture and its glyph metrics.</summary>
internal sealed class FontAtlas
{
    private FontAtlas(Font font, GlyphSet glyphs, bool owned)
    {
        Font = font;
        Glyphs = glyphs;
        Owned = owned;
    }

    public Font Font { get; }

    public GlyphSet Glyphs { get; }

    /// <summary>The atlas texture's GPU id.</summary>
    public uint TextureId => Font.Texture.Id;

    public int TextureWidth => Font.Texture.Width;

    public int TextureHeight => Font.Texture.Height;

    /// <summary>False for raylib's built-in font, which raylib frees itself.</summary>
    public bool Owned { get; }

    /// <summary>Rasterises a TrueType file at a size with the game's charset; null when the file gives no usable font.</summary>
    public static FontAtlas? Load(string path, int size)
    {
        var codepoints = FontCharset.Codepoints;
        // A few accented capitals (Ĵ) reach past the line box; raylib warns about each, which is only noise here.
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var font = Raylib_cs.Raylib.LoadFontEx(path, size, codepoints, codepoints.Length);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (font.Texture.Id == 0 || font.GlyphCount <= 1)
        {
            if (font.Texture.Id != 0) Raylib_cs.Raylib.UnloadFont(font);
            return null;
        }
        Raylib_cs.Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new FontAtlas(font, ReadGlyphs(font), owned: true);
    }

    /// <summary>raylib's built-in font: ASCII only, the last resort when the game's font is missing.</summary>
    public static FontAtlas BuiltIn()
    {
        var font = Raylib_cs.Raylib.GetFontDefault();
        return new FontAtlas(font, ReadGlyphs(font), owned: false);
    }

    public void Unload()
    {
        if (Owned) Raylib_cs.Raylib.UnloadFont(Font);
    }

    private static unsafe GlyphSet ReadGlyphs(Font font)
    {
        var glyphs = new Glyph[font.GlyphCount];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var info = font.Glyphs[i];
            var rec = font.Recs[i];
            float advance = info.AdvanceX != 0 ? info.AdvanceX : rec.Width;
            glyphs[i] = new Glyph(info.Value, advance, info.OffsetX, info.OffsetY, rec.X, rec.Y, rec.Width, rec.Height);
        }
        return new GlyphSet(font.BaseSize, font.GlyphPadding, glyphs);
    }
}
