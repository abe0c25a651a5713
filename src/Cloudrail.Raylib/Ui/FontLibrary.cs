using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// The game's font (DejaVu Sans, regular and bold) at a ladder of atlas sizes, each rasterised
/// the first time a label needs it. A label takes the smallest atlas at least as tall as it is
/// drawn and scales it down, so letters stay sharp without an atlas per size. When the font files
/// are missing, the error is logged once and raylib's built-in font stands in.
/// </summary>
internal sealed class FontLibrary : IGlyphSource, IDisposable
{
    /// <summary>Atlas heights in pixels, ascending.</summary>
    public static readonly int[] AtlasSizes = [16, 24, 32, 48, 64, 96, 128];

    private static readonly string[] Files = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];
    private readonly FontAtlas?[,] atlases = new FontAtlas?[2, AtlasSizes.Length];
    private readonly bool[] missing = new bool[2];
    private readonly GameLog log;
    private FontAtlas? builtIn;

    public FontLibrary(GameLog log) => this.log = log;

    /// <summary>The folder the font files are read from: assets/fonts next to the game.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>The atlas for text drawn <paramref name="pixelHeight"/> screen pixels tall.</summary>
    public FontAtlas Get(bool bold, float pixelHeight)
    {
        int style = bold ? 1 : 0;
        int size = PickSize(pixelHeight);
        if (atlases[style, size] is { } atlas) return atlas;
        if (!missing[style] && Load(style, AtlasSizes[size]) is { } loaded) return atlases[style, size] = loaded;
        return builtIn ??= FontAtlas.BuiltIn();
    }

    public GlyphSet Glyphs(bool bold, float pixelHeight) => Get(bold, pixelHeight).Glyphs;

    /// <summary>Index into <see cref="AtlasSizes"/> of the smallest size not below the height (the largest for taller text).</summary>
    public static int PickSize(float pixelHeight)
    {
        for (int i = 0; i < AtlasSizes.Length; i++)
            if (AtlasSizes[i] >= pixelHeight) return i;
        return AtlasSizes.Length - 1;
    }

    private FontAtlas? Load(int style, int size)
    {
        string path = Path.Combine(Folder, Files[style]);
        var atlas = File.Exists(path) ? FontAtlas.Load(path, size) : null;
        if (atlas is null)
        {
            missing[style] = true;
            log.Error($"Font {path} is missing or unreadable; labels use the built-in font, which has no accents or Cyrillic.");
        }
        return atlas;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases) atlas?.Unload();
        Array.Clear(atlases);
    }
}
