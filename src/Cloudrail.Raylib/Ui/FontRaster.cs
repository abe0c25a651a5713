using Raylib_cs;

namespace Cloudrail.Raylib;

/// <summary>
/// The half of a font atlas that needs no window: every glyph of the game's charset rasterised at
/// one size and packed into an atlas image. Made on any thread; <see cref="FontAtlas.FromRaster"/>
/// takes it to the GPU on the window's thread.
/// </summary>
internal sealed unsafe class FontRaster
{
    /// <summary>Pixels of space around each glyph in the atlas, as raylib leaves for TrueType fonts.</summary>
    public const int Padding = 4;

    private FontRaster(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
    {
        Size = size;
        Count = count;
        Glyphs = glyphs;
        Recs = recs;
        Atlas = atlas;
    }

    public int Size { get; }
    public int Count { get; }
    public GlyphInfo* Glyphs { get; }
    public Rectangle* Recs { get; }
    public Image Atlas { get; }

    /// <summary>The TrueType file at the size; null when the file gives no glyphs.</summary>
    public static FontRaster? Make(string path, int size)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        var codepoints = FontCharset.Codepoints;
        GlyphInfo* glyphs;
        // A few accented capitals (Ĵ) reach past the line box; raylib warns about each, which is only noise here.
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib_cs.Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib_cs.Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        return new FontRaster(size, codepoints.Length, glyphs, recs, atlas);
    }

    /// <summary>Frees a raster that never reached the GPU.</summary>
    public void Free()
    {
        Raylib_cs.Raylib.UnloadImage(Atlas);
        Raylib_cs.Raylib.UnloadFontData(Glyphs, Count);
        Raylib_cs.Raylib.MemFree(Recs);
    }
}
