using Cloudrail.Raylib;
using Raylib_cs;

namespace Cloudrail.Tests.Raylib;

/// <summary>
/// The game's font metrics at the painter's atlas sizes, read from the font files without a
/// window (raylib's loader gives metrics without a GPU), so text can be measured headless
/// exactly as it will be drawn.
/// </summary>
internal sealed class FontGlyphs : IGlyphSource
{
    private static readonly Dictionary<(bool Bold, int Size), GlyphSet> Loaded = [];

    public GlyphSet Glyphs(bool bold, float pixelHeight)
    {
        int size = FontLibrary.AtlasSizes[FontLibrary.PickSize(pixelHeight)];
        lock (Loaded)
        {
            if (!Loaded.TryGetValue((bold, size), out var glyphs))
                Loaded[(bold, size)] = glyphs = Load(Path.Combine(FontLibrary.Folder, bold ? "DejaVuSans-Bold.ttf" : "DejaVuSans.ttf"), size);
            return glyphs;
        }
    }

    private static unsafe GlyphSet Load(string path, int size)
    {
        var bytes = File.ReadAllBytes(path);
        var codepoints = FontCharset.Codepoints;
        var glyphs = new Glyph[codepoints.Length];
        fixed (byte* data = bytes)
        fixed (int* wanted = codepoints)
        {
            var infos = Raylib_cs.Raylib.LoadFontData(data, bytes.Length, size, wanted, codepoints.Length, FontType.Default);
            for (int i = 0; i < glyphs.Length; i++)
            {
                var info = infos[i];
                float advance = info.AdvanceX != 0 ? info.AdvanceX : info.Image.Width;
                glyphs[i] = new Glyph(info.Value, advance, info.OffsetX, info.OffsetY, 0, 0, info.Image.Width, info.Image.Height);
            }
            Raylib_cs.Raylib.UnloadFontData(infos, codepoints.Length);
        }
        return new GlyphSet(size, 0, glyphs);
    }
}
