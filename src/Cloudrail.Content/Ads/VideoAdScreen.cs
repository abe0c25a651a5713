/*
 * Builds the video ad's screen as a node tree and hands its moving parts to a VideoAdOverlay,
 * which does the animating; nothing here moves. HouseAdCatalog registers Build as the resource's
 * builder. Build adds parts from back to front, since later siblings are drawn over earlier ones:
 * sky, clouds, road with car, progress bar, then badges, countdown and close button. The sky
 * sprite is made once and shared by all screens.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using static Cloudrail.Content.Ads.AdUi;

namespace Cloudrail.Content.Ads;

/// <summary>
/// The video ad's full-screen animation: a red car drives over a strip of track above the
/// clouds, a bar fills along the bottom and the seconds count down by the close button.
/// </summary>
internal static class VideoAdScreen
{
    private static readonly Color SkyTop = Color.FromHex("#4A90D9");
    private static readonly Color SkyHorizon = Color.FromHex("#BFE3F7");
    private static readonly Color CloudShade = Color.FromHex("#D6E6F2");
    /// <summary>
    /// Must stay below SkyTop and SkyHorizon: static fields are initialised in textual order, and
    /// SkyGradient reads both.
    /// </summary>
    private static readonly Sprite Sky = SkyGradient();

    /// <summary>Builds a video screen in the scene being played.</summary>
    public static VideoAdOverlay Build()
    {
        // White as the tint leaves the sky's own colours unchanged.
        var (canvas, cancel) = Screen(VideoAdOverlay.ResourceName, Color.White, Sky);
        var root = canvas.Transform;
        var overlay = canvas.GameObject.AddComponent<VideoAdOverlay>();
        overlay.Cancel = cancel;
        AddClouds(root);
        AddRoad(root, overlay);
        AddProgress(root, overlay);
        AdBadge(root, new Vector2(40f, -40f));
        overlay.TestBadge = TestBadge(root);
        AddCountdown(root, overlay);
        overlay.CloseButton = CloseButton(root, new Vector2(-40f, -40f));
        return overlay;
    }

    private static void AddClouds(Transform root)
    {
        (float X, float Y, float W, float H)[] puffs =
            [(-760, -60, 620, 240), (-260, -80, 720, 200), (300, -70, 640, 250), (800, -90, 560, 210), (40, 60, 380, 150)];
        for (int i = 0; i < puffs.Length; i++)
        {
            var (x, y, w, h) = puffs[i];
            // A radius of half the height rounds the ends fully. A negative y sinks the puff below
            // the screen's edge: the first, 240 high at -60, shows 180.
            UiBuilder.Image(root, $"Cloud{i}", UiPlace.At(UiPlace.Bottom, new Vector2(x, y), new Vector2(w, h)), null, i % 2 == 0 ? Color.White : CloudShade, h * 0.5f);
        }
    }

    private static void AddRoad(Transform root, VideoAdOverlay overlay)
    {
        var road = UiBuilder.Image(root, "Road", UiPlace.At(UiPlace.Centre, new Vector2(0f, -80f), new Vector2(1400f, 36f)), null, Color.FromHex("#3C4350"), 10f).RectTransform;
        UiBuilder.Image(road, "Kerb", UiPlace.At(UiPlace.Bottom, new Vector2(0f, -12f), new Vector2(1400f, 12f)), null, Color.FromHex("#E0433A"), 6f);
        // Its wheels (reaching half their size below the body) stand on the road; the overlay slides it from end to end.
        const float scale = 0.58f;
        // Pivot at the car's bottom, anchor at the road's top. The lift of 56 × 0.58 ≈ 32.5 equals
        // the wheels' reach below the body, so the tyres just touch the road; Car must get the
        // same scale.
        var onRoad = new UiPlace(UiPlace.Top, UiPlace.Top, UiPlace.Bottom, new Vector2(0f, 56f * scale), new Vector2(380f, 110f) * scale);
        var paint = Car(road, onRoad, scale);
        paint.Color = Color.FromHex("#C1121F");
        overlay.Road = road;
        // The group, not the body, so glass and wheels travel along.
        overlay.Car = paint.Transform.Parent as RectTransform;
    }

    private static void AddProgress(Transform root, VideoAdOverlay overlay)
    {
        var track = UiBuilder.Image(root, "ProgressTrack", UiPlace.At(UiPlace.Bottom, new Vector2(0f, 60f), new Vector2(1400f, 18f)), null, Kit.Style.Panel, 9f).RectTransform;
        var bar = UiBuilder.Image(track, "ProgressBar", UiPlace.Fill(), null, Kit.Style.Accent, 9f).RectTransform;
        // Both horizontal anchors now sit on the track's left edge, so the bar starts with no
        // width. Raising X towards 1 fills it: 0.5 covers 700 of 1400.
        bar.AnchorMax = new Vector2(0f, 1f);
        overlay.ProgressBar = bar;
    }

    private static GameObject TestBadge(Transform root)
    {
        var badge = UiBuilder.Image(root, "TestBadge", UiPlace.At(UiPlace.TopLeft, new Vector2(136f, -40f), new Vector2(180f, 44f)), null, Kit.Style.Panel, 22f);
        Kit.Label(badge.Transform, "TestBadgeText", "Test ad", UiPlace.Fill(), TextRole.Small, TextAlignment.MiddleCenter);
        return badge.GameObject;
    }

    private static void AddCountdown(Transform root, VideoAdOverlay overlay)
    {
        float size = Kit.Style.ButtonHeight;
        // The close button is also ButtonHeight wide and sits 40 from the edge, so 56 + size
        // leaves a gap of 16 between them.
        var dial = UiBuilder.Image(root, "Countdown", UiPlace.At(UiPlace.TopRight, new Vector2(-56f - size, -40f), new Vector2(size)), null, Kit.Style.Panel, size * 0.5f);
        var seconds = Kit.Label(dial.Transform, "CountdownText", "", UiPlace.Fill(), TextRole.Body, TextAlignment.MiddleCenter);
        seconds.Bold = true;
        overlay.Countdown = seconds;
    }

    /// <summary>The midday sky, top row first: deep blue overhead fading to the pale horizon.</summary>
    private static Sprite SkyGradient()
    {
        const int height = 64;
        var rgba = new byte[height * 4];
        for (int y = 0; y < height; y++)
        {
            // Dividing by height - 1 makes the last row exactly the horizon colour (63 / 63 = 1);
            // the float literal avoids integer division. Row 21 is a third of the way, its red
            // about 113 between 74 and 191.
            var c = Color.Lerp(SkyTop, SkyHorizon, y / (height - 1f));
            rgba[y * 4] = (byte)(c.R * 255f);
            rgba[y * 4 + 1] = (byte)(c.G * 255f);
            rgba[y * 4 + 2] = (byte)(c.B * 255f);
            rgba[y * 4 + 3] = 255;
        }
        // One pixel wide is enough, as the colour changes only from row to row and the backdrop
        // stretches it.
        return Sprite.FromPixels("VideoSky", 1, height, rgba);
    }
}
