/*
 * Checks where a RectTransform ends up from its anchors, pivot, size delta and position, and which
 * points count as inside it. The tests build a parent and child under a canvas, run a frame, and
 * compare the child's world rectangle or position in canvas pixels with numbers worked out by
 * hand. Others cover turned and scaled elements, layouts copied from a template, and anchors that
 * must be refused.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class RectTransformTests
{
    // Parent: 400x200 with its lower-left corner at (100, 50) of the canvas and its pivot at (0.25, 0.5).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 40f, 250f, 130f, 100f, 40f)]   // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 50f, 50f, 110f, 70f, 50f, 50f)]               // lower-left corner, inset
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 50f, 30f, 440f, 210f, 50f, 30f)]          // upper-right corner, inset
    [InlineData(1f, 0f, 1f, 0f, 0f, 0f, 0f, 0f, 60f, 60f, 500f, 50f, 60f, 60f)]               // pivot left of the lower-right anchor: sticks out
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -20f, 110f, 60f, 380f, 180f)]       // stretched with a 10 px margin
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 30f, 100f, 220f, 400f, 30f)]            // a bar along the top
    public void AnchorsAndPivotPlaceTheChild(float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float deltaX, float deltaY, float x, float y, float width, float height)
    {
        RectTransform? child = null;
        using var engine = new TestEngine(() =>
        {
            var parent = UiScene.Box("Parent", Canvas.Create().Transform, 100f, 50f, 400f, 200f);
            parent.Pivot = new Vector2(0.25f, 0.5f);
            // Moving the pivot alone would shift the parent. Its pivot point is now 100 + 0.25 *
            // 400 = 200 across and 50 + 0.5 * 200 = 150 up, which keeps the corner at (100, 50).
            parent.AnchoredPosition = new Vector2(200f, 150f);
            child = RectTransform.Create("Child", parent);
            child.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));
            child.Pivot = new Vector2(pivotX, pivotY);
            child.SizeDelta = new Vector2(deltaX, deltaY);
            child.AnchoredPosition = new Vector2(posX, posY);
        });
        engine.Frames(1);
        Assert.Equal(new Rect(x, y, width, height), child!.WorldRect, new RectComparer(0.001f));
    }

    [Fact]
    public void AFreshChildStretchedOverACornerPivotedParentFillsIt()
    {
        RectTransform? caption = null;
        using var engine = new TestEngine(() =>
        {
            // Box pivots on its lower-left corner.
            var button = UiScene.Box("Button", Canvas.Create().Transform, 100f, 50f, 220f, 140f);
            // The anchored position is deliberately not set, so the child must start with none.
            // Had it started on the parent's pivot, the corner, it would sit 110 left of and 70
            // below the centre.
            caption = RectTransform.Create("Caption", button);
            caption.SetAnchors(Vector2.Zero, Vector2.One);
            caption.SizeDelta = Vector2.Zero;
        });
        engine.Frames(1);
        Assert.Equal(new Rect(100f, 50f, 220f, 140f), caption!.WorldRect, new RectComparer(0.001f));
    }

    [Fact]
    public void LocalPositionIsMeasuredFromTheParentsPivot()
    {
        RectTransform? child = null;
        using var engine = new TestEngine(() =>
        {
            var parent = UiScene.Box("Parent", Canvas.Create().Transform, 100f, 100f, 400f, 200f);
            parent.Pivot = new Vector2(0.5f, 0.5f);
            parent.AnchoredPosition = new Vector2(300f, 200f);
            child = RectTransform.Create("Notice", parent);
            // The anchor is the middle of the parent's top edge, (300, 300), which is 100 above
            // the parent's pivot at (300, 200).
            child.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        });
        engine.Frames(1);
        child!.LocalPosition = new Vector3(0f, 460f, 0f);
        // Measured from the pivot, 200 + 460 = 660; measured from the anchor, 660 - 300 = 360. No
        // frame runs in between, so both values must follow the assignment at once.
        Assert.Equal(new Vector3(300f, 660f, 0f), child.Position);
        Assert.Equal(new Vector2(0f, 360f), child.AnchoredPosition);
        Assert.True(child.ContainsWorldPoint(new Vector2(300f, 660f)));
        Assert.False(child.ContainsWorldPoint(new Vector2(300f, 720f)));
    }

    // A 200x100 element centred at (500, 500) of the canvas.
    [Theory]
    [InlineData(0f, 1f, 590f, 500f, true)]
    [InlineData(0f, 1f, 500f, 590f, false)]
    [InlineData(90f, 1f, 500f, 590f, true)]    // turned a quarter: now tall
    [InlineData(90f, 1f, 590f, 500f, false)]
    [InlineData(0f, 2f, 690f, 500f, true)]     // scaled up
    [InlineData(0f, 0f, 500f, 500f, false)]    // scaled flat: hides it from pointers
    public void TheContainsTestFollowsTurnsAndScales(float degrees, float scale, float x, float y, bool inside)
    {
        RectTransform? rect = null;
        using var engine = new TestEngine(() =>
        {
            rect = UiScene.Box("Element", Canvas.Create().Transform, 500f, 500f, 200f, 100f);
            // Box places the lower-left corner, so the pivot and position are reset to put the
            // centre at (500, 500). Unturned, the element reaches 100 to the sides and 50 up and
            // down, so a point 90 away is inside only sideways.
            rect.Pivot = new Vector2(0.5f);
            rect.AnchoredPosition = new Vector2(500f);
            rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
            rect.LocalScale = new Vector3(scale, scale, 1f);
        });
        engine.Frames(1);
        Assert.Equal(inside, rect!.ContainsWorldPoint(new Vector2(x, y)));
    }

    [Fact]
    public void ATemplateCopyKeepsItsLayout()
    {
        // The template is laid out before an engine exists, and only its copy is placed in the
        // scene.
        var template = GameObject.CreateTemplate("Card");
        var rect = template.AddComponent<RectTransform>();
        rect.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = new Vector2(300f, 120f);
        RectTransform? copy = null;
        using var engine = new TestEngine(() =>
        {
            var canvas = Canvas.Create();
            copy = (RectTransform)EngineObject.Instantiate(template, canvas.Transform).Transform;
            copy.AnchoredPosition = new Vector2(40f, -40f);
        });
        engine.Frames(1);
        Assert.Equal((rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta), (copy!.AnchorMin, copy.AnchorMax, copy.Pivot, copy.SizeDelta));
        // The canvas is 1080 high, so the top edge is at 1080 - 40 = 1040 and the lower edge at
        // 1040 - 120 = 920.
        Assert.Equal(new Rect(40f, 920f, 300f, 120f), copy.WorldRect);
    }

    [Theory]
    [InlineData(-0.1f, 0f, 1f, 1f)]
    [InlineData(0f, 0f, 1.5f, 1f)]
    [InlineData(0.6f, 0f, 0.4f, 1f)]
    public void AnchorsOutsideZeroToOneOrCrossedAreRefused(float minX, float minY, float maxX, float maxY)
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        var rect = RectTransform.Create("R", Canvas.Create().Transform);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => rect.SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY)));
        Assert.Contains("0..1", error.Message);
        // The lower anchor still has its starting value, so the arguments are checked before it is
        // written.
        Assert.Equal(new Vector2(0.5f), rect.AnchorMin);
    }
}
