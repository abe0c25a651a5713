using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class ScrollRectTests
{
    // A 400x400 viewport at (100, 100); the content starts at the viewport's lower-left corner.
    [Theory]
    [InlineData(1200f, -300f, -300f)]   // free movement inside the range
    [InlineData(1200f, -1000f, -800f)]  // the content's right edge stops at the viewport's
    [InlineData(1200f, 200f, 0f)]       // its left edge cannot come inside the viewport
    [InlineData(300f, 60f, 60f)]        // narrower content moves inside the viewport
    [InlineData(300f, 250f, 100f)]      // but not out of it
    [InlineData(300f, -50f, 0f)]
    public void ADragMovesTheContentAndKeepsItOverTheViewport(float contentWidth, float dragX, float expectedOffset)
    {
        RectTransform? content = null;
        using var engine = new TestEngine(() =>
        {
            var viewport = UiScene.Image("Viewport", Canvas.Create().Transform, 100f, 100f, 400f, 400f);
            content = UiScene.Box("Content", viewport.Transform, 0f, 0f, contentWidth, 400f);
            UiScene.Button("Card", content, 20f, 20f, 100f, 100f);
            var scroll = viewport.GameObject.AddComponent<ScrollRect>();
            scroll.Content = content;
            scroll.Vertical = false;
        });
        engine.Context.Display.Resize(1920, 1080);
        engine.Frames(1);

        // Start on the card: the drag still goes to the scroll view above it.
        engine.Pointer(150f, 150f, true);
        engine.Frames(1);
        engine.Pointer(150f + dragX / 2f, 170f, true);
        engine.Frames(1);
        engine.Pointer(150f + dragX, 190f, true);
        engine.Frames(1);
        engine.Pointer(150f + dragX, 190f, false);
        engine.Frames(1);

        Assert.Equal(100f + expectedOffset, content!.WorldRect.X, 3);
        Assert.Equal(100f, content.WorldRect.Y, 3);
    }

    // The same viewport; a tall list starts with its top at the viewport's top, a wide row at its left.
    [Theory]
    [InlineData(true, 150f, 150f, -1f, 0f, 80f)]      // toward the user: the list shows what lies below
    [InlineData(true, 150f, 150f, -30f, 0f, 800f)]    // and stops at its end
    [InlineData(true, 150f, 150f, 1f, 0f, 0f)]        // away from the user at the top: nothing to show
    [InlineData(true, 50f, 150f, -1f, 0f, 0f)]        // beside the view the wheel scrolls nothing
    [InlineData(false, 150f, 150f, -1f, -80f, 0f)]    // a row that scrolls sideways turns the wheel into sideways
    public void TheWheelScrollsTheViewUnderTheMouse(bool vertical, float mouseX, float mouseY, float notches, float expectedX, float expectedY)
    {
        RectTransform? content = null;
        using var engine = new TestEngine(() =>
        {
            var viewport = UiScene.Image("Viewport", Canvas.Create().Transform, 100f, 100f, 400f, 400f);
            content = vertical
                ? UiScene.Box("Content", viewport.Transform, 0f, -800f, 400f, 1200f)
                : UiScene.Box("Content", viewport.Transform, 0f, 0f, 1200f, 400f);
            UiScene.Button("Card", content, 20f, vertical ? 1100f : 20f, 100f, 80f);
            var scroll = viewport.GameObject.AddComponent<ScrollRect>();
            scroll.Content = content;
            scroll.Horizontal = !vertical;
            scroll.Vertical = vertical;
        });
        engine.Context.Display.Resize(1920, 1080);
        var mouse = engine.Context.Input.Mouse;
        mouse.Present = true;
        mouse.Position.WriteVector(new Vector2(mouseX, mouseY));
        engine.Frames(1);
        var start = content!.WorldRect.Min;

        mouse.Scroll.WriteVector(new Vector2(0f, notches));
        engine.Frames(1);

        Assert.Equal(expectedX, content.WorldRect.X - start.X, 3);
        Assert.Equal(expectedY, content.WorldRect.Y - start.Y, 3);
    }
}
