using System.Numerics;
using Cloudrail.Engine;
using static Cloudrail.Content.Ui.IconShapes;

namespace Cloudrail.Content.Screens;

/// <summary>The daily route's card picture: a road running into the sky under the amber record gate, a ghost car ahead.</summary>
internal static class DailyArt
{
    private static readonly Lazy<Sprite> Picture = new(Paint);

    public static Sprite Sprite => Picture.Value;

    private static readonly Color Glow = Color.FromHex("#FFB020");

    private static Sprite Paint()
    {
        var canvas = new PaintCanvas(300, 180);
        canvas.Gradient(Color.FromHex("#4A90D9"), Color.FromHex("#BFE3F7"));
        foreach (var (x, y, r) in new[] { (-1.4f, -0.8f, 0.3f), (-0.7f, -0.9f, 0.28f), (0.8f, -0.85f, 0.32f), (1.5f, -0.75f, 0.26f) })
            canvas.Paint(Circle(new Vector2(x, y), r), Color.White, 0.05f);
        canvas.Paint(Polygon(new(-1.25f, -1f), new(1.25f, -1f), new(0.12f, 0.25f), new(-0.12f, 0.25f)), Color.FromHex("#E0433A"));
        canvas.Paint(Polygon(new(-1.1f, -1f), new(1.1f, -1f), new(0.1f, 0.25f), new(-0.1f, 0.25f)), Color.FromHex("#3C4350"));
        canvas.Paint(Polygon(new(-0.03f, -1f), new(0.03f, -1f), new(0.005f, 0.25f), new(-0.005f, 0.25f)), Color.White with { A = 0.7f });
        // The gate across the road, its curtain of light and its two posts.
        canvas.Paint(Box(new Vector2(0f, -0.12f), new Vector2(0.62f, 0.3f)), Glow with { A = 0.22f });
        canvas.Paint(Box(new Vector2(-0.64f, -0.12f), new Vector2(0.04f, 0.32f)), Glow);
        canvas.Paint(Box(new Vector2(0.64f, -0.12f), new Vector2(0.04f, 0.32f)), Glow);
        canvas.Paint(Box(new Vector2(0f, 0.19f), new Vector2(0.68f, 0.04f)), Glow);
        // The ghost: a pale see-through car just past the gate.
        var ghost = new Color(0.75f, 0.92f, 1f, 0.55f);
        canvas.Paint(Box(new Vector2(0.05f, -0.05f), new Vector2(0.2f, 0.07f), 0.04f), ghost);
        canvas.Paint(Box(new Vector2(0.05f, 0.05f), new Vector2(0.12f, 0.05f), 0.04f), ghost);
        return canvas.ToSprite("Daily route art");
    }
}
