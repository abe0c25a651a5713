using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using static Cloudrail.Content.Ads.AdUi;

namespace Cloudrail.Content.Ads;

/// <summary>
/// The video ad's full-screen animation: a red car drives over a strip of track above the
/// clouds, a bar fills along the bottom and the seconds count down by the close button.
/// </summary>
public static class VideoAdScreen
{
    private static readonly Color SkyTop = Color.FromHex("#4A90D9");
    private static readonly Color SkyHorizon = Color.FromHex("#BFE3F7");
    private static readonly Color CloudShade = Color.FromHex("#D6E6F2");

    public static GameObject Build()
    {
        var (root, backdrop, cancel) = Screen(VideoAdOverlay.TemplateName, Color.White);
        backdrop.Sprite = SkyGradient();
        var overlay = root.AddComponent<VideoAdOverlay>();
        AddClouds(root.Transform);
        AddRoad(root.Transform, overlay);
        AddProgress(root.Transform, overlay);
        AdBadge(root.Transform, new Vector2(80f, -60f));
        overlay.TestBadge = TestBadge(root.Transform);
        AddCountdown(root.Transform, overlay);
        overlay.Cancel = cancel;
        overlay.CloseButton = CloseButton(root.Transform, new Vector2(-80f, -80f));
        return root;
    }

    private static void AddClouds(Transform root)
    {
        (float X, float Y, float W, float H)[] puffs =
            [(-760, 60, 620, 240), (-260, 20, 720, 200), (300, 50, 640, 250), (800, 10, 560, 210), (40, 150, 380, 150)];
        for (int i = 0; i < puffs.Length; i++)
        {
            var (x, y, w, h) = puffs[i];
            var puff = Place($"Cloud{i}", root, new Vector2(0.5f, 0f), new Vector2(x, y), new Vector2(w, h));
            Box(puff, i % 2 == 0 ? Color.White : CloudShade, h * 0.5f);
        }
    }

    private static void AddRoad(Transform root, VideoAdOverlay overlay)
    {
        var road = Place("Road", root, new Vector2(0.5f, 0.42f), Vector2.Zero, new Vector2(1400f, 36f));
        Box(road, Color.FromHex("#3C4350"), 10f);
        Box(Place("Kerb", road, new Vector2(0.5f, 0f), new Vector2(0f, -6f), new Vector2(1400f, 12f)), Color.FromHex("#E0433A"), 6f);
        var car = RectTransform.Create("Car", road, new Vector2(0.5f, 1f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(220f, 110f));
        Box(Place("CarGlass", car, new Vector2(0.5f), new Vector2(-10f, 30f), new Vector2(120f, 56f)), Color.FromHex("#2B3A4A"), 22f);
        Box(RectTransform.Create("CarBody", car, Vector2.Zero, Vector2.Zero, new Vector2(0f, 24f), new Vector2(220f, 62f)), Color.FromHex("#C1121F"), 24f);
        foreach (float x in (float[])[-62f, 62f])
        {
            var tyre = Place(x < 0 ? "RearWheel" : "FrontWheel", car, new Vector2(0.5f, 0f), new Vector2(x, 26f), new Vector2(58f));
            Box(tyre, Color.FromHex("#15181D"), 29f);
            Box(Place(tyre.Name + "Rim", tyre, new Vector2(0.5f), Vector2.Zero, new Vector2(26f)), Color.FromHex("#E6EBF0"), 13f);
        }
        overlay.Road = road;
        overlay.Car = car;
    }

    private static void AddProgress(Transform root, VideoAdOverlay overlay)
    {
        var track = Place("ProgressTrack", root, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(1400f, 18f));
        Box(track, Panel with { A = 0.85f }, 9f);
        var bar = Stretch("ProgressBar", track);
        bar.AnchorMax = new Vector2(0f, 1f);
        Box(bar, Accent, 9f);
        overlay.ProgressBar = bar;
    }

    private static GameObject TestBadge(Transform root)
    {
        var rect = Place("TestBadge", root, new Vector2(0f, 1f), new Vector2(230f, -60f), new Vector2(180f, 44f));
        Box(rect, Panel with { A = 0.85f }, 22f);
        Label(Stretch("TestBadgeText", rect), "Test ad", 24f, TextAlignment.MiddleCenter, Ink);
        return rect.GameObject;
    }

    private static void AddCountdown(Transform root, VideoAdOverlay overlay)
    {
        var rect = Place("Countdown", root, Vector2.One, new Vector2(-200f, -80f), new Vector2(96f));
        Box(rect, Panel with { A = 0.85f }, 48f);
        overlay.Countdown = Label(Stretch("CountdownText", rect), "", 40f, TextAlignment.MiddleCenter, Ink, bold: true);
    }

    /// <summary>The midday sky, top row first: deep blue overhead fading to the pale horizon.</summary>
    private static Sprite SkyGradient()
    {
        const int height = 64;
        var rgba = new byte[height * 4];
        for (int y = 0; y < height; y++)
        {
            var c = Color.Lerp(SkyTop, SkyHorizon, y / (height - 1f));
            rgba[y * 4] = (byte)(c.R * 255f);
            rgba[y * 4 + 1] = (byte)(c.G * 255f);
            rgba[y * 4 + 2] = (byte)(c.B * 255f);
            rgba[y * 4 + 3] = 255;
        }
        return Sprite.FromPixels("VideoSky", 1, height, rgba);
    }
}
