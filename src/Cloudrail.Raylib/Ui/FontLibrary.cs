using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// The game's font (DejaVu Sans, regular and bold) at a ladder of atlas sizes, each rasterised
/// the first time a label needs it, or ahead on a thread of its own (<see cref="StartRasterising"/>)
/// and only taken to the GPU then. A label takes the smallest atlas at least as tall as it is
/// drawn and scales it down, so letters stay sharp without an atlas per size. When the font files
/// are missing, the error is logged once and raylib's built-in font stands in.
/// </summary>
internal sealed class FontLibrary : IGlyphSource, IDisposable
{
    /// <summary>Atlas heights in pixels, ascending.</summary>
    public static readonly int[] AtlasSizes = [16, 24, 32, 48, 64, 96, 128];

    private static readonly string[] Files = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];
    /// <summary>The largest size rasterised ahead: larger ones take long and are seldom drawn.</summary>
    private const int LargestAhead = 96;

    private readonly FontAtlas?[,] atlases = new FontAtlas?[2, AtlasSizes.Length];
    private readonly Lazy<FontRaster?>?[,] ahead = new Lazy<FontRaster?>?[2, AtlasSizes.Length];
    private readonly bool[] missing = new bool[2];
    private FontAtlas? builtIn;

    /// <summary>Where a missing font file is reported; the engine's log once there is one.</summary>
    public GameLog Log { get; set; } = new();

    /// <summary>The folder the font files are read from: assets/fonts next to the game.</summary>
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>
    /// Rasterises the sizes labels mostly need on a thread of its own, bold and large first (the
    /// titles of the first screens), so the first frames only upload them. An atlas asked for
    /// before its turn is rasterised by the one who asks, as without this.
    /// </summary>
    public void StartRasterising()
    {
        var order = new List<Lazy<FontRaster?>>();
        for (int style = Files.Length - 1; style >= 0; style--)
            for (int size = AtlasSizes.Length - 1; size >= 0; size--)
            {
                if (AtlasSizes[size] > LargestAhead || ahead[style, size] is not null) continue;
                string path = Path.Combine(Folder, Files[style]);
                int pixels = AtlasSizes[size];
                order.Add(ahead[style, size] = new Lazy<FontRaster?>(() => FontRaster.Make(path, pixels)));
            }
        new Thread(() => order.ForEach(raster => _ = raster.Value)) { IsBackground = true, Name = "cloudrail fonts" }.Start();
    }

    /// <summary>The atlas for text drawn <paramref name="pixelHeight"/> screen pixels tall.</summary>
    public FontAtlas Get(bool bold, float pixelHeight)
    {
        int style = bold ? 1 : 0;
        int size = PickSize(pixelHeight);
        if (atlases[style, size] is { } atlas) return atlas;
        if (!missing[style] && Load(style, size) is { } loaded) return atlases[style, size] = loaded;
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
        var atlas = ahead[style, size] is { } raster ? Upload(style, size, raster) : File.Exists(path) ? FontAtlas.Load(path, AtlasSizes[size]) : null;
        if (atlas is null)
        {
            missing[style] = true;
            Log.Error($"Font {path} is missing or unreadable; labels use the built-in font, which has no accents or Cyrillic.");
        }
        return atlas;
    }

    private FontAtlas? Upload(int style, int size, Lazy<FontRaster?> raster)
    {
        ahead[style, size] = null;
        return raster.Value is { } made ? FontAtlas.FromRaster(made) : null;
    }

    public void Dispose()
    {
        foreach (var atlas in atlases) atlas?.Unload();
        Array.Clear(atlases);
        // Only what was made: asking for the rest would rasterise it now.
        foreach (var raster in ahead)
            if (raster is { IsValueCreated: true }) raster.Value?.Free();
        Array.Clear(ahead);
    }
}
