/*
 * Paints small flat flag pictures in code and keeps them as sprites for the rest of the program.
 * The first read of the shared array paints the whole set in one go, by running the drawing switch
 * over the ordered list of codes; later reads reuse it. Lookup by code goes through the same list,
 * so a sprite's index equals its code's index there. Shapes use a centred space where y runs from
 * -1 to 1 and x from -w to w.
 */
using System.Numerics;
using Cloudrail.Engine;
using static Cloudrail.Content.Ui.IconShapes;

namespace Cloudrail.Content.Screens;

/// <summary>The seven languages' flags, simple and flat, drawn once each on first use.</summary>
internal static class FlagSprites
{
    private const int Width = 192;
    private const int Height = 128;

    /// <summary>The flags in the language button's order: EN, IT, FR, ES, PT, RU, DE.</summary>
    public static readonly string[] FlagOrder = ["EN", "IT", "FR", "ES", "PT", "RU", "DE"];

    /// <summary>
    /// The lambda runs on first access, not when the class loads, and one access paints all seven
    /// flags.
    /// </summary>
    private static readonly Lazy<Sprite[]> Flags = new(() => [.. FlagOrder.Select(Draw)]);

    /// <summary>The flags in the language button's order.</summary>
    public static Sprite[] All => Flags.Value;

    /// <summary>The flag of a language code of <see cref="FlagOrder"/>.</summary>
    public static Sprite For(string code) => All[Array.IndexOf(FlagOrder, code)];

    /// <summary>
    /// Later shapes cover earlier ones, so each flag paints its background first. A code with no
    /// case of its own gets the "DE" bands, so a new entry in the order needs a case here too.
    /// </summary>
    private static Sprite Draw(string code)
    {
        var canvas = new PaintCanvas(Width, Height);
        float w = canvas.HalfWidth;
        switch (code)
        {
            case "EN": Union(canvas, w); break;
            case "IT": Bands(canvas, w, vertical: true, "#009246", "#F4F4F4", "#CE2B37"); break;
            case "FR": Bands(canvas, w, vertical: true, "#0055A4", "#F4F4F4", "#EF4135"); break;
            case "ES": Spain(canvas, w); break;
            case "PT": Portugal(canvas, w); break;
            case "RU": Bands(canvas, w, vertical: false, "#F4F4F4", "#0039A6", "#D52B1E"); break;
            default: Bands(canvas, w, vertical: false, "#1A1A1A", "#DD0000", "#FFCE00"); break;
        }
        return canvas.ToSprite($"Flag {code}");
    }

    /// <summary>Three equal bands, left to right or top to bottom.</summary>
    private static void Bands(PaintCanvas canvas, float w, bool vertical, params string[] colours)
    {
        for (int i = 0; i < 3; i++)
        {
            // Centres fall at -2/3, 0 and 2/3 of the half-width from left to right, or at y 2/3, 0
            // and -2/3 from top to bottom.
            var centre = vertical ? new Vector2(-w + (2 * i + 1) * w / 3f, 0f) : new Vector2(0f, 1f - (2 * i + 1) / 3f);
            // The extra 0.01 makes neighbouring bands overlap, so no background shows through at
            // the seams.
            var half = vertical ? new Vector2(w / 3f + 0.01f, 1f) : new Vector2(w, 1f / 3f + 0.01f);
            canvas.Paint(Box(centre, half), Color.FromHex(colours[i]));
        }
    }

    private static void Union(PaintCanvas canvas, float w)
    {
        var white = Color.FromHex("#F4F4F4");
        var red = Color.FromHex("#C8102E");
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 1f)), Color.FromHex("#012169"));
        // White diagonals go down before the narrower red ones, and the upright cross after both,
        // so it covers them where they meet.
        canvas.Paint(Segment(new Vector2(-w, -1f), new Vector2(w, 1f), 0.4f), white);
        canvas.Paint(Segment(new Vector2(-w, 1f), new Vector2(w, -1f), 0.4f), white);
        canvas.Paint(Segment(new Vector2(-w, -1f), new Vector2(w, 1f), 0.14f), red);
        canvas.Paint(Segment(new Vector2(-w, 1f), new Vector2(w, -1f), 0.14f), red);
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 0.34f)), white);
        canvas.Paint(Box(Vector2.Zero, new Vector2(0.34f, 1f)), white);
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 0.2f)), red);
        canvas.Paint(Box(Vector2.Zero, new Vector2(0.2f, 1f)), red);
    }

    private static void Spain(PaintCanvas canvas, float w)
    {
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 1f)), Color.FromHex("#AA151B"));
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 0.5f)), Color.FromHex("#F1BF00"));
    }

    private static void Portugal(PaintCanvas canvas, float w)
    {
        // Two fifths of the full width from the left edge: -w + 0.8w = -0.2w.
        float split = -w + 2f * w * 0.4f;
        canvas.Paint(Box(Vector2.Zero, new Vector2(w, 1f)), Color.FromHex("#FF0000"));
        // Spans from -w to the split: centre -0.6w, half-width 0.4w.
        canvas.Paint(Box(new Vector2((-w + split) / 2f, 0f), new Vector2((split + w) / 2f, 1f)), Color.FromHex("#006600"));
        canvas.Paint(Ring(new Vector2(split, 0f), 0.42f, 0.12f), Color.FromHex("#FFCC00"));
        canvas.Paint(Box(new Vector2(split, -0.05f), new Vector2(0.2f, 0.24f), 0.08f), Color.FromHex("#F4F4F4"));
    }
}
