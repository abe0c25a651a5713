using System.Numerics;
using Cloudrail.Engine;
using static Cloudrail.Content.Ui.IconShapes;

namespace Cloudrail.Content.Screens;

/// <summary>The screens' coloured pictures: stars, the garage's markers, and the sky behind every menu.</summary>
internal static class ScreenSprites
{
    private static readonly Lazy<Sprite> Earned = new(() => Star("Star earned", Color.FromHex("#FFC83D")));
    private static readonly Lazy<Sprite> Unearned = new(() => Star("Star dark", Color.FromHex("#4A5870")));
    private static readonly Lazy<Sprite> Selected = new(SelectedMarker);
    private static readonly Lazy<Sprite> NotSelected = new(OtherMarker);
    private static readonly Lazy<Sprite> SkyBackdrop = new(Sky);

    /// <summary>A star the level has earned.</summary>
    public static Sprite StarEarned => Earned.Value;

    /// <summary>A star not earned yet.</summary>
    public static Sprite StarDark => Unearned.Value;

    /// <summary>The garage marker of the selected car: a tick in the accent colour.</summary>
    public static Sprite MarkerSelected => Selected.Value;

    /// <summary>The garage marker of every other car: a faint ring.</summary>
    public static Sprite MarkerNone => NotSelected.Value;

    /// <summary>The midday sky over a sea of clouds, behind every menu.</summary>
    public static Sprite Backdrop => SkyBackdrop.Value;

    private static Sprite Star(string name, Color color)
    {
        var canvas = new PaintCanvas(96, 96);
        canvas.Paint(Polygon(StarPoints(new Vector2(0f, -0.06f), 5, 0.98f, 0.42f)), color);
        return canvas.ToSprite(name);
    }

    private static Sprite SelectedMarker()
    {
        var canvas = new PaintCanvas(96, 96);
        canvas.Paint(Circle(Vector2.Zero, 0.92f), Color.FromHex("#FFB020"));
        var ink = Color.FromHex("#1E2633");
        canvas.Paint(Segment(new Vector2(-0.45f, 0.02f), new Vector2(-0.12f, -0.32f), 0.2f), ink);
        canvas.Paint(Segment(new Vector2(-0.12f, -0.32f), new Vector2(0.48f, 0.36f), 0.2f), ink);
        return canvas.ToSprite("Marker selected");
    }

    private static Sprite OtherMarker()
    {
        var canvas = new PaintCanvas(96, 96);
        canvas.Paint(Ring(Vector2.Zero, 0.8f, 0.14f), Color.FromHex("#C9D3E0") with { A = 0.55f });
        return canvas.ToSprite("Marker none");
    }

    private static Sprite Sky()
    {
        var canvas = new PaintCanvas(320, 180);
        canvas.Gradient(Color.FromHex("#4A90D9"), Color.FromHex("#BFE3F7"));
        var shade = Color.FromHex("#D6E6F2");
        var random = new SeededRandom(7);
        // A band of soft puffs low down: shaded ones behind, white tops in front.
        for (int layer = 0; layer < 2; layer++)
            for (int i = 0; i < 16; i++)
            {
                float x = -1.9f + i * 0.25f + (float)random.NextDouble() * 0.1f;
                float y = -0.8f + layer * -0.08f + (float)random.NextDouble() * 0.12f;
                float r = 0.16f + (float)random.NextDouble() * 0.14f;
                canvas.Paint(Circle(new Vector2(x, y), r), layer == 0 ? shade : Color.White, 0.06f);
            }
        canvas.Paint(Box(new Vector2(0f, -1f), new Vector2(2f, 0.12f)), Color.White, 0.06f);
        return canvas.ToSprite("Menu sky");
    }
}
