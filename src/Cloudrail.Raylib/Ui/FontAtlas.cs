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
    public static FontAtlas? Load(string path, int size) => FontRaster.Make(path, size) is { } raster ? FromRaster(raster) : null;

    /// <summary>Takes a rasterised font to the GPU (on the window's thread); null when it holds no usable font.</summary>
    public static unsafe FontAtlas? FromRaster(FontRaster raster)
    {
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(raster.Atlas);
        Raylib_cs.Raylib.UnloadImage(raster.Atlas);
        var font = new Font
        {
            BaseSize = raster.Size,
            GlyphCount = raster.Count,
            GlyphPadding = FontRaster.Padding,
            Texture = texture,
            Recs = raster.Recs,
            Glyphs = raster.Glyphs,
        };
        if (font.Texture.Id == 0 || font.GlyphCount <= 1)
        {
            Raylib_cs.Raylib.UnloadFont(font);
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
