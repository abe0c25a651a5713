/*
 * Checks how a canvas maps its own units to window pixels, and how anchored elements follow when
 * the window changes size. Both tests build their UI in the TestEngine callback and run a frame
 * before measuring.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class CanvasScalingTests
{
    /// <summary>
    /// Scale is the geometric mean of width/1920 and height/1080, and the canvas size is the window
    /// divided by it. For 2560x1080 that is sqrt(4/3) = 1.1547, giving 2560 / 1.1547 = 2217.03 wide
    /// and 935.31 high.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2f / 3f, 1920, 1080)]
    [InlineData(1920, 1080, 1f, 1920, 1080)]
    [InlineData(3840, 2160, 2f, 1920, 1080)]
    // Wider than 16:9: the geometric mean of 4/3 and 1 scales, and the canvas grows wider.
    [InlineData(2560, 1080, 1.1547005f, 2217.0264f, 935.30743f)]
    public void CanvasScalesToTheWindowAndCoversIt(int width, int height, float scale, float canvasWidth, float canvasHeight)
    {
        Canvas? canvas = null;
        using var engine = new TestEngine(() => canvas = Canvas.Create());
        engine.Context.Display.Resize(width, height);
        engine.Frames(1);

        Assert.Equal(scale, canvas!.ScaleFactor, 5);
        Assert.Equal(canvasWidth, canvas.Size.X, 2);
        Assert.Equal(canvasHeight, canvas.Size.Y, 2);
        var rect = canvas.RectTransform.WorldRect;
        Assert.Equal(Vector2.Zero, rect.Min);
        // The far corner in canvas units must land on the far corner in pixels, so no strip of the
        // window is left uncovered.
        Assert.Equal(new Vector2(width, height), canvas.CanvasToScreen(rect.Max), new Vector2Comparer(0.01f));
        Assert.Equal(canvas.Size / 2f, canvas.ScreenToCanvas(new Vector2(width / 2f, height / 2f)), new Vector2Comparer(0.01f));
    }

    [Fact]
    public void AResizedWindowKeepsCornerElementsInTheirCorners()
    {
        RectTransform? topRight = null, stretched = null;
        using var engine = new TestEngine(() =>
        {
            var canvas = Canvas.Create();
            topRight = RectTransform.Create("TopRight", canvas.Transform);
            topRight.SetAnchors(Vector2.One, Vector2.One);
            topRight.Pivot = Vector2.One;
            topRight.SizeDelta = new Vector2(200f, 100f);
            topRight.AnchoredPosition = new Vector2(-20f, -10f);
            stretched = RectTransform.Create("Bar", canvas.Transform);
            stretched.SetAnchors(new Vector2(0f, 1f), Vector2.One);
            stretched.Pivot = new Vector2(0.5f, 1f);
            stretched.SizeDelta = new Vector2(-40f, 80f);
            stretched.AnchoredPosition = Vector2.Zero;
        });
        engine.Frames(1);
        // On a 1920x1080 canvas the right edge is 1920 - 20 = 1900 and the top 1080 - 10 = 1070;
        // taking off 200x100 gives 1700 and 970.
        Assert.Equal(new Rect(1700f, 970f, 200f, 100f), topRight!.WorldRect);

        engine.Context.Display.Resize(2560, 1080);
        // No frame runs after the resize, so sizes and rects must already be current when read.
        var size = EngineObject.FindFirstObjectByType<Canvas>()!.Size;
        Assert.Equal(size - new Vector2(20f, 10f), topRight.WorldRect.Max, new Vector2Comparer(0.01f));
        Assert.Equal(new Vector2(-20f, -10f), topRight.AnchoredPosition, new Vector2Comparer(0.01f));
        // Anchored to both sides, a width delta of -40 leaves 20 free at each end.
        Assert.Equal(new Rect(20f, size.Y - 80f, size.X - 40f, 80f), stretched!.WorldRect, new RectComparer(0.01f));
    }
}
