/*
 * Paints a flag for each language from the pattern and hex colours in its Flag. The first read of
 * All or For runs Draw over Languages.InFlagOrder, and later reads share those sprites. For
 * indexes the same array by Language.Position, so a language's position has to equal its place in
 * InFlagOrder. The painters work in units where y runs from -1 to 1 and x from -w to w, and they
 * layer shapes, later ones covering earlier ones.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using static Cloudrail.Content.Ui.IconShapes;

namespace Cloudrail.Content.Screens;

/// <summary>The languages' flags, simple and flat, drawn once each on first use.</summary>
internal static class FlagSprites
{
    private const int Width = 192;
    private const int Height = 128;

    /// <summary>
    /// If painting one flag throws, Lazy keeps the exception and throws it again on each later
    /// read, so one bad colour string costs all the flags.
    /// </summary>
    private static readonly Lazy<Sprite[]> Flags = new(() => [.. Languages.InFlagOrder.Select(Draw)]);

    /// <summary>The flags in the row of flags (<see cref="Languages.InFlagOrder"/>).</summary>
    public static Sprite[] All => Flags.Value;

    /// <summary>The flag of a language.</summary>
    public static Sprite For(Language language) => All[language.Position];

    private static Sprite Draw(Language language)
    {
        var canvas = new PaintCanvas(Width, Height);
        float w = canvas.HalfWidth;
        // The pattern fixes how many colours are read: two for WideMiddleBand, four for HoistBand,
        // three for the rest.
        string[] colours = language.Flag.Colours;
        switch (language.Flag.Pattern)
        {
            case FlagPattern.Union: Union(canvas, w, colours); break;
            case FlagPattern.WideMiddleBand: WideMiddleBand(canvas, w, colours); break;
            case FlagPattern.HoistBand: HoistBand(canvas, w, colours); break;
            // A pattern without a case of its own ends up here as three horizontal bands.
            default: Bands(canvas, w, language.Flag.Pattern == FlagPattern.VerticalBands, colours); break;
        }
        return canvas.ToSprite($"Flag {language.Code}");
    }

    /// <summary>Three equal bands, left to right or top to bottom.</summary>
    private static void Bands(PaintCanvas canvas, float w, bool vertical, string[] colours)
    {
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at -2w/3, 0 and 2w/3 across, or at 2/3, 0 and -2/3 down, so the first
            // colour is at the left or the top.
            var centre = vertical ? new Vector2(-w + (2 * i + 1) * w / 3f, 0f) : new Vector2(0f, 1f - (2 * i + 1) / 3f);
            // The extra 0.01 makes neighbouring bands overlap, so no seam shows between them.
            var half = vertical ? new Vector2(w / 3f + 0.01f, 1f) : new Vector2(w, 1f / 3f + 0.01f);
            canvas.Paint(Box(centre, half), Color.FromHex(colours[i]));
        }
    }

    private static void Union(PaintCanvas canvas, float w, string[] colours)
    {
        var white = Color.FromHex(colours[1]);
        var red = Color.FromHex(colours[2]);
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 1f)), Color.FromHex(colours[0]));
        // Both diagonals come before the upright cross, and white before the narrower red, which
        // leaves white edges along the red.
        canvas.Paint(Segment(new Vector2(-w, -1f), new Vector2(w, 1f), 0.4f), white);
        canvas.Paint(Segment(new Vector2(-w, 1f), new Vector2(w, -1f), 0.4f), white);
        canvas.Paint(Segment(new Vector2(-w, -1f), new Vector2(w, 1f), 0.14f), red);
        canvas.Paint(Segment(new Vector2(-w, 1f), new Vector2(w, -1f), 0.14f), red);
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 0.34f)), white);
        canvas.Paint(Box(Vector2.Zero, new Vector2(0.34f, 1f)), white);
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 0.2f)), red);
        canvas.Paint(Box(Vector2.Zero, new Vector2(0.2f, 1f)), red);
    }

    private static void WideMiddleBand(PaintCanvas canvas, float w, string[] colours)
    {
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 1f)), Color.FromHex(colours[0]));
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 0.5f)), Color.FromHex(colours[1]));
    }

    private static void HoistBand(PaintCanvas canvas, float w, string[] colours)
    {
        // The split lies 40% of the way across: with w = 1.5 it is at -0.3, and the hoist box then
        // spans -1.5 to -0.3.
        float split = -w + 2f * w * 0.4f;
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 1f)), Color.FromHex(colours[1]));
        canvas.Paint(Box(new Vector2((-w + split) / 2f, 0f), new Vector2((split + w) / 2f, 1f)), Color.FromHex(colours[0]));
        canvas.Paint(Ring(new Vector2(split, 0f), 0.42f, 0.12f), Color.FromHex(colours[2]));
        canvas.Paint(Box(new Vector2(split, -0.05f), new Vector2(0.2f, 0.24f), 0.08f), Color.FromHex(colours[3]));
    }
}
