/*
 * Compares pixels of a real window's screenshot with what the demo scene should show. The
 * DemoWindowRun fixture is shared by the tests of this class; it gives either a reason to skip or
 * the screenshot. The first test samples a coarse grid for variety of colour. The second builds
 * the scene again in a TestEngine, turns the UI rectangles into screen pixels and probes the image
 * there, so both builds have to lay out the UI alike.
 */
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;
using RColor = Raylib_cs.Color;

namespace Cloudrail.Tests.Raylib;

/// <summary>
/// Opens the real window on a virtual X server, draws the demo scene and checks the screenshot:
/// the 3D picture, and the UI painted over it where the demo's layout puts it (the layout is read
/// from the same scene built headless here).
/// </summary>
[Collection(Cloudrail.Tests.Raylib.WindowCollection.Name)]
public class WindowSmokeTests(DemoWindowRun run) : IClassFixture<DemoWindowRun>
{
    [SkippableFact]
    public void The_demo_scene_draws_a_picture_that_is_not_blank()
    {
        Skip.If(run.SkipReason is not null, run.SkipReason);
        run.WithScreenshot(image =>
        {
            Assert.Equal(DemoWindowRun.Width, image.Width);
            var colours = new HashSet<int>();
            for (int y = 20; y < image.Height; y += 70)
                for (int x = 20; x < image.Width; x += 70)
                {
                    var c = Raylib_cs.Raylib.GetImageColor(image, x, y);
                    // Each channel is cut to 16 steps and packed into one number, so slight
                    // shading does not count as a new colour. For example (255, 158, 31) becomes
                    // 15, 9 and 1.
                    colours.Add(c.R / 16 << 8 | c.G / 16 << 4 | c.B / 16);
                }
            Assert.True(colours.Count >= 8, $"the picture looks blank: {colours.Count} distinct colours");
        });
    }

    [SkippableFact]
    public void The_ui_is_painted_over_the_scene_where_its_layout_puts_it()
    {
        Skip.If(run.SkipReason is not null, run.SkipReason);
        var ui = ScreenRects("BuyButton", "CoinIcon", "TitleText", "LevelList", "Row 4", "AlignmentBox");
        run.WithScreenshot(image =>
        {
            var button = ui["BuyButton"];
            var fill = Pixel(image, button.X + 10f, button.Center.Y);
            Assert.True(Near(fill, new RColor(255, 158, 31, 255), 8), $"button fill is {fill}");
            var coin = Pixel(image, ui["CoinIcon"].Center.X, ui["CoinIcon"].Center.Y);
            Assert.True(coin.R > 200 && coin.G > 150 && coin.B < 120, $"coin sprite centre is {coin}");
            Assert.True(Bright(image, ui["TitleText"]) > 300, "the title shows no white letters");

            var list = ui["LevelList"];
            var row = ui["Row 4"];
            // Y grows upward, so this says the row sticks out at least 8 pixels below the frame.
            // Without that, the outside sample would miss the row anyway and prove nothing about
            // clipping.
            Assert.True(row.Y < list.Y - 8f, "row 4 should reach below the list's frame");
            var inside = Pixel(image, row.Center.X, list.Y + 8f);
            var outside = Pixel(image, row.Center.X, list.Y - 8f);
            // The row has to be clearly blue inside the frame first, as the next check only asks
            // that the colour outside differs from it by more than 60 in some channel.
            Assert.True(inside.B > inside.R + 80, $"row 4 inside the frame is {inside}");
            Assert.False(Near(outside, inside, 60), $"row 4 shows below the frame: {outside}");

            var box = ui["AlignmentBox"];
            // The margin comes to about 6.67 screen pixels on each side, and the rest of the box
            // is split into three by three equal cells.
            float margin = 10f * 2f / 3f, cellW = (box.Width - 2f * margin) / 3f, cellH = (box.Height - 2f * margin) / 3f;
            for (int i = 0; i < 9; i++)
            {
                // Cells run left to right and then down, but Y points up, so the row is subtracted
                // from the top edge. For i = 5 that is column 2 of row 1, the right-hand cell of
                // the middle row.
                var cell = new Rect(box.X + margin + i % 3 * cellW, box.Y + box.Height - margin - (i / 3 + 1) * cellH, cellW, cellH);
                Assert.True(Bright(image, cell) >= 10, $"no letters in the {(TextAlignment)i} part of the alignment box");
            }
        });
    }

    /// <summary>Screen rectangles (pixels, bottom-left origin) of demo UI objects at the window's size.</summary>
    private static Dictionary<string, Rect> ScreenRects(params string[] names)
    {
        // The engine has to stay alive while objects are looked up and measured, and the frame
        // runs before any rectangle is read. Only plain numbers leave the method.
        using var engine = new TestEngine(DemoScene.Build);
        engine.Frames(1);
        float scale = GameObject.Find("Demo UI")!.GetComponent<Canvas>()!.ScaleFactor;
        var rects = new Dictionary<string, Rect>();
        foreach (var name in names)
        {
            var r = ((RectTransform)GameObject.Find(name)!.Transform).WorldRect;
            rects[name] = new Rect(r.X * scale, r.Y * scale, r.Width * scale, r.Height * scale);
        }
        return rects;
    }

    /// <summary>
    /// Layout has its origin at the bottom left and the image at the top left, so y is flipped: y =
    /// 0 reads the last image row, Height - 1.
    /// </summary>
    private static RColor Pixel(Raylib_cs.Image image, float x, float y) =>
        Raylib_cs.Raylib.GetImageColor(image, (int)x, image.Height - 1 - (int)y);

    /// <summary>
    /// The tolerance is inclusive and holds for each channel by itself, with alpha ignored. The
    /// button's fill at tolerance 8 accepts green from 150 to 166.
    /// </summary>
    private static bool Near(RColor a, RColor b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;

    /// <summary>Near-white pixels inside a screen rectangle.</summary>
    private static int Bright(Raylib_cs.Image image, Rect rect)
    {
        int count = 0;
        for (float y = rect.Y; y < rect.Y + rect.Height; y++)
            for (float x = rect.X; x < rect.X + rect.Width; x++)
                if (Pixel(image, x, y) is { R: >= 220, G: >= 220, B: >= 220 }) count++;
        return count;
    }
}
