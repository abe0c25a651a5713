/*
 * Paints the menu cards' pictures in code with PaintCanvas, from gradients and signed-distance
 * shapes. ForLevel and ForGame take numbers from 1 and read a lazy sprite, whose first reader runs
 * the painter while later ones get the same sprite. Painting may happen on a warm-up thread, so
 * the painters work only on a canvas of their own and on fixed colours. Each later shape covers
 * earlier ones, so the order of the Paint calls is the depth order, back to front.
 */
using System.Numerics;
using Cloudrail.Engine;
using static Cloudrail.Content.Ui.IconShapes;

namespace Cloudrail.Content.Screens;

/// <summary>
/// The pictures on the main menu's cards: a glimpse of each level's track in the sky and of each
/// promoted sister game, painted once each on first use.
/// </summary>
internal static class ScreenArt
{
    /// <summary>
    /// At 300 by 180 the visible x runs to about 1.67 either side (300 / 180), so shapes drawn out
    /// to 2 run off the picture's edges.
    /// </summary>
    private const int Width = 300;
    private const int Height = 180;

    /// <summary>
    /// The default Lazy mode runs a painter once even when threads race for it, and keeps an
    /// exception for later readers. Nothing is painted during static initialisation, so the colours
    /// declared further down are set before a painter needs them.
    /// </summary>
    private static readonly Lazy<Sprite>[] Levels = [.. Enumerable.Range(0, 3).Select(i => new Lazy<Sprite>(() => Level(i)))];
    private static readonly Lazy<Sprite>[] Games = [.. Enumerable.Range(0, 3).Select(i => new Lazy<Sprite>(() => Game(i)))];

    /// <summary>The picture of level 1, 2 or 3 of the main menu.</summary>
    public static Sprite ForLevel(int number) => Levels[number - 1].Value;

    /// <summary>The picture of promoted game 1, 2 or 3.</summary>
    public static Sprite ForGame(int number) => Games[number - 1].Value;

    private static readonly Color Asphalt = Color.FromHex("#3C4350");
    private static readonly Color Kerb = Color.FromHex("#E0433A");

    private static Sprite Level(int index)
    {
        var canvas = new PaintCanvas(Width, Height);
        // The gradient overwrites every pixel at full coverage, so it has to come before
        // everything else.
        canvas.Gradient(Color.FromHex("#4A90D9"), Color.FromHex("#BFE3F7"));
        Clouds(canvas, index);
        switch (index)
        {
            case 0:
                Road(canvas, new(-2f, -0.55f), new(-0.3f, -0.35f), new(0.5f, 0.05f), new(1.1f, 0.05f));
                // A separate call, so no segment joins x 1.1, where the first stretch ends, to
                // 1.4, where this one begins.
                Road(canvas, new(1.4f, -0.1f), new(2f, -0.25f));
                canvas.Paint(Circle(new Vector2(0.8f, 0.45f), 0.1f), Color.FromHex("#FFC83D"));
                canvas.Paint(Circle(new Vector2(1.1f, 0.4f), 0.1f), Color.FromHex("#FFC83D"));
                break;
            case 1:
                Road(canvas, new(-2f, 0.2f), new(-1f, -0.3f), new(0f, 0.1f), new(1f, -0.4f), new(2f, 0f));
                canvas.Paint(Ring(new Vector2(0.05f, 0.45f), 0.3f, 0.1f), Color.FromHex("#FF7A1A"));
                // The same radius with a thinner band, so the orange stays visible on both sides
                // of the yellow.
                canvas.Paint(Ring(new Vector2(0.05f, 0.45f), 0.3f, 0.04f), Color.FromHex("#FFD04D"));
                break;
            default:
                canvas.Paint(Polygon(new(-1.9f, -0.2f), new(1.9f, -0.2f), new(1.6f, -0.75f), new(-1.6f, -0.75f)), Asphalt);
                // The bases at -0.45 lie within the slab and the tips at -0.15 rise just above its
                // top edge at -0.2.
                foreach (float x in new[] { -1f, -0.3f, 0.4f, 1.1f })
                    canvas.Paint(Polygon(new(x - 0.1f, -0.45f), new(x + 0.1f, -0.45f), new(x, -0.15f)), Color.FromHex("#FF7A1A"));
                break;
        }
        return canvas.ToSprite($"Level art {index + 1}");
    }

    private static void Clouds(PaintCanvas canvas, int seed)
    {
        // Seeding by the level's index gives each level its own clouds, the same on each run. The
        // height is drawn before the radius, so swapping the two draws changes the pictures.
        var random = new SeededRandom(seed + 11);
        for (int i = 0; i < 9; i++)
        {
            // Nine puffs run from x -1.8 to 1.8 (8 * 0.45 = 3.6), past both edges, with centres
            // between -0.85 and -0.7.
            var at = new Vector2(-1.8f + i * 0.45f, -0.85f + (float)random.NextDouble() * 0.15f);
            canvas.Paint(Circle(at, 0.22f + (float)random.NextDouble() * 0.12f), Color.White, 0.05f);
        }
    }

    /// <summary>A track through the points: asphalt over a red kerb, with a white centre dash.</summary>
    private static void Road(PaintCanvas canvas, params Vector2[] points)
    {
        // Each layer goes down along the whole track before the next one; done segment by segment,
        // the kerb of one would cover the asphalt of the last at their joint. Fewer than two
        // points paint nothing.
        for (int i = 1; i < points.Length; i++) canvas.Paint(Segment(points[i - 1], points[i], 0.3f), Kerb);
        for (int i = 1; i < points.Length; i++) canvas.Paint(Segment(points[i - 1], points[i], 0.22f), Asphalt);
        for (int i = 1; i < points.Length; i++) canvas.Paint(Segment(points[i - 1], points[i], 0.025f), Color.White with { A = 0.8f });
    }

    private static Sprite Game(int index)
    {
        var canvas = new PaintCanvas(Width, Height);
        switch (index)
        {
            case 0: Harbour(canvas); break;
            case 1: Canyon(canvas); break;
            default: Mountains(canvas); break;
        }
        return canvas.ToSprite($"Game art {index + 1}");
    }

    private static void Harbour(PaintCanvas canvas)
    {
        canvas.Gradient(Color.FromHex("#6FB7E8"), Color.FromHex("#D9F0FB"));
        canvas.Paint(Box(new Vector2(0f, -0.65f), new Vector2(2f, 0.35f)), Color.FromHex("#2F7FB8"));
        // The hull goes over the water, and the cabin and funnel over the hull.
        canvas.Paint(Polygon(new(-0.9f, -0.3f), new(0.7f, -0.3f), new(0.5f, -0.6f), new(-0.7f, -0.6f)), Color.FromHex("#E0433A"));
        canvas.Paint(Box(new Vector2(-0.2f, -0.12f), new Vector2(0.35f, 0.18f), 0.04f), Color.FromHex("#F4F4F4"));
        canvas.Paint(Box(new Vector2(0.3f, 0.1f), new Vector2(0.06f, 0.25f)), Color.FromHex("#2B2D42"));
        canvas.Paint(Circle(new Vector2(1.3f, 0.55f), 0.22f), Color.FromHex("#FFE08A"));
    }

    private static void Canyon(PaintCanvas canvas)
    {
        canvas.Gradient(Color.FromHex("#F6B26B"), Color.FromHex("#FDE3C0"));
        canvas.Paint(Polygon(new(-2f, -1f), new(-2f, 0.4f), new(-1.2f, 0.3f), new(-0.8f, -0.2f), new(-0.4f, -1f)), Color.FromHex("#B5562E"));
        canvas.Paint(Polygon(new(2f, -1f), new(2f, 0.5f), new(1.3f, 0.35f), new(0.9f, -0.1f), new(0.5f, -1f)), Color.FromHex("#C96A3A"));
        // The road's bottom corners meet the feet of the two walls at -0.4 and 0.5, and it narrows
        // from 0.9 to 0.15 wide to suggest distance.
        canvas.Paint(Polygon(new(-0.4f, -1f), new(0.5f, -1f), new(0.15f, -0.3f), new(0f, -0.3f)), Color.FromHex("#8A4B2A"));
        canvas.Paint(Box(new Vector2(0.05f, -0.55f), new Vector2(0.28f, 0.1f), 0.06f), Color.FromHex("#3E7CC9"));
        canvas.Paint(Circle(new Vector2(-0.12f, -0.67f), 0.07f), Color.FromHex("#16181C"));
        canvas.Paint(Circle(new Vector2(0.22f, -0.67f), 0.07f), Color.FromHex("#16181C"));
    }

    private static void Mountains(PaintCanvas canvas)
    {
        canvas.Gradient(Color.FromHex("#8EC5EA"), Color.FromHex("#E6F3FB"));
        canvas.Paint(Polygon(new(-2f, -0.6f), new(-0.9f, 0.6f), new(0.2f, -0.6f)), Color.FromHex("#6B7A8A"));
        // The snow's lower corners lie on the slopes, which pass x -1.25 and -0.55 at height 0.22,
        // so the cap must move with its mountain.
        canvas.Paint(Polygon(new(-1.25f, 0.22f), new(-0.9f, 0.6f), new(-0.55f, 0.22f)), Color.FromHex("#F4F4F4"));
        // Painted after the first mountain and its snow, so it stands in front where the two
        // overlap, from x -0.4 to 0.2.
        canvas.Paint(Polygon(new(-0.4f, -0.6f), new(0.9f, 0.75f), new(2f, -0.6f)), Color.FromHex("#56636F"));
        canvas.Paint(Polygon(new(0.5f, 0.33f), new(0.9f, 0.75f), new(1.3f, 0.33f)), Color.FromHex("#F4F4F4"));
        canvas.Paint(Box(new Vector2(0f, -0.8f), new Vector2(2f, 0.22f)), Color.FromHex("#3FA34D"));
        canvas.Paint(Box(new Vector2(-0.1f, -0.48f), new Vector2(0.42f, 0.16f), 0.04f), Color.FromHex("#EF6F2C"));
        canvas.Paint(Box(new Vector2(0.48f, -0.52f), new Vector2(0.16f, 0.12f), 0.04f), Color.FromHex("#F4F4F4"));
        // The wheels come last, to lie over the bodies above them.
        foreach (float x in new[] { -0.35f, 0.15f, 0.5f })
            canvas.Paint(Circle(new Vector2(x, -0.66f), 0.08f), Color.FromHex("#16181C"));
    }
}
