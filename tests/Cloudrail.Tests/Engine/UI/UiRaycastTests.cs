/*
 * Checks which UI elements a raycast finds under a point and in what order, topmost first. One
 * test queries a fixed scene of two overlapping canvases; the other a scroll view with content
 * reaching past its viewport. Hits are joined by name into one string, so a missing, extra or
 * misplaced element fails the comparison.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class UiRaycastTests
{
    /// <summary>
    /// On the canvas Overlay spans 150 to 250, Child 100 to 400, Front 200 to 500 and Back 0 to
    /// 1000. Hidden and Disabled cover the same area as Back and are created after Child, so they
    /// would show up in the results if inactive objects or disabled images were hit.
    /// </summary>
    private static void BuildLayers()
    {
        // Created first but sorted higher: it is on top of the other canvas.
        var overlay = Canvas.Create("Overlay canvas", sortOrder: 5);
        UiScene.Image("Overlay", overlay.Transform, 150f, 150f, 100f, 100f);

        var main = Canvas.Create("Main canvas");
        var back = UiScene.Image("Back", main.Transform, 0f, 0f, 1000f, 1000f);
        var child = UiScene.Image("Child", back.Transform, 100f, 100f, 300f, 300f);
        UiScene.Box("Label", child.Transform, 0f, 0f, 100f, 50f).GameObject.AddComponent<Text>().Value = "Play";
        UiScene.Image("Hidden", back.Transform, 0f, 0f, 1000f, 1000f).GameObject.SetActive(false);
        UiScene.Image("Disabled", back.Transform, 0f, 0f, 1000f, 1000f).Enabled = false;
        UiScene.Image("Front", main.Transform, 200f, 200f, 300f, 300f);
    }

    [Theory]
    [InlineData(160f, 160f, "Overlay,Child,Back")]
    [InlineData(250f, 250f, "Front,Child,Back")]   // the overlay's right and upper edges are not part of it
    [InlineData(120f, 120f, "Child,Back")]         // labels are no raycast targets unless told so
    [InlineData(450f, 450f, "Front,Back")]
    [InlineData(999f, 10f, "Back")]
    [InlineData(1500f, 900f, "")]
    public void RaycastListsTargetsUnderThePointTopMostFirst(float x, float y, string expected)
    {
        using var engine = new TestEngine(BuildLayers);
        engine.Context.Display.Resize(1920, 1080);
        engine.Frames(1);

        var hits = new List<UiRaycastResult>();
        EventSystem.Current.RaycastAll(new Vector2(x, y), hits);

        Assert.Equal(expected, string.Join(",", hits.Select(h => h.GameObject.Name)));
        // The short query must agree with the full list: true exactly when something was hit.
        Assert.Equal(expected.Length > 0, EventSystem.Current.IsPointerOverUi(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(true, 250f, "Viewport")]
    [InlineData(false, 250f, "Viewport")]
    [InlineData(true, 650f, "")]
    [InlineData(false, 650f, "Item")]
    public void AClippingScrollViewHidesContentOutsideItsViewport(bool clip, float x, string expected)
    {
        using var engine = new TestEngine(() =>
        {
            var viewport = UiScene.Image("Viewport", Canvas.Create().Transform, 0f, 0f, 400f, 400f);
            // Content is not a raycast target, so over the viewport the hit is Viewport itself.
            // Item spans 600 to 700, outside the 400 wide viewport, and can be hit at 650 only
            // when clipping is off.
            var content = UiScene.Image("Content", viewport.Transform, 0f, 0f, 1200f, 400f, raycastTarget: false);
            UiScene.Image("Item", content.Transform, 600f, 100f, 100f, 100f);
            var scroll = viewport.GameObject.AddComponent<ScrollRect>();
            scroll.Content = content.RectTransform;
            scroll.Clip = clip;
        });
        engine.Context.Display.Resize(1920, 1080);
        engine.Frames(1);

        var hits = new List<UiRaycastResult>();
        EventSystem.Current.RaycastAll(new Vector2(x, 150f), hits);
        Assert.Equal(expected, string.Join(",", hits.Select(h => h.GameObject.Name)));
    }
}
