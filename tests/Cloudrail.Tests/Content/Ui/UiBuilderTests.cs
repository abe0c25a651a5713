/*
 * Drives widgets made by UiBuilder through a headless engine with simulated pointer input. Each
 * test builds its widgets on a new canvas in the engine's build callback, runs two frames before
 * reading any rectangle, then presses, moves and releases a pointer with a frame after each step
 * so that the interface can react.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Ui;

public class UiBuilderTests
{
    [Fact]
    public void AKitButtonClicksUnderTheMouseShrinksOnlyItsFaceAndShowsItsRingWhileFocused()
    {
        var ui = new UiBuilder();
        Button? play = null, quit = null;
        int clicks = 0;
        using var engine = new TestEngine(() =>
        {
            var column = ui.Column(Canvas.Create().Transform, "Menu", UiPlace.At(UiPlace.Centre, Vector2.Zero, new Vector2(500, 300)));
            play = ui.Button(column.Transform, "PlayButton", "Play", UiPlace.Sized(500, 96), UiIcon.Play);
            quit = ui.Button(column.Transform, "QuitButton", "Quit", UiPlace.Sized(500, 96));
            play.OnClick.AddListener(() => clicks++);
        });
        engine.Frames(2);
        var hit = play!.GetComponent<RectTransform>()!;
        var face = GameObject.Find("PlayButtonFace")!.Transform;
        // Pointer positions are given in screen coordinates, so the middle of the button is
        // converted from canvas space first.
        var centre = hit.Canvas!.CanvasToScreen(hit.WorldRect.Center);

        Assert.Equal("Play", GameObject.Find("PlayButtonText")!.GetComponent<Text>()!.Value);
        // No input has been sent yet, so the first button holds the focus from the start.
        Assert.Equal((true, false), (play.FocusGraphic!.Enabled, quit!.FocusGraphic!.Enabled));

        engine.Pointer(centre.X, centre.Y, true);
        engine.Frames(1);
        // Only the face object is scaled. The rectangle that takes the pointer keeps its width of
        // 500, so the press does not shrink the area being pressed.
        Assert.Equal((0.95f, 500f), (face.LocalScale.X, hit.WorldRect.Width));
        engine.Pointer(centre.X, centre.Y, false);
        engine.Frames(1);
        Assert.Equal((1, 1f), (clicks, face.LocalScale.X));
    }

    [Fact]
    public void AKitScrollViewFitsItsContentToTheRowsAndAFingerDragsIt()
    {
        var ui = new UiBuilder();
        ScrollRect? scroll = null;
        using var engine = new TestEngine(() =>
        {
            scroll = ui.ScrollView(Canvas.Create().Transform, "List", UiPlace.At(UiPlace.BottomLeft, Vector2.Zero, new Vector2(600, 400)), vertical: true);
            for (int i = 0; i < 10; i++) ui.Card(scroll.Content!, $"Row{i}", UiPlace.Sized(600, 100));
        });
        engine.Frames(2);
        var content = scroll!.Content!;
        // Ten rows have nine gaps between them, with no spacing added before the first or after
        // the last.
        Assert.Equal(10 * 100 + 9 * ui.Style.Spacing, content.Size.Y);
        Assert.Equal(content.WorldRect.Max.Y, GameObject.Find("Row0")!.GetComponent<RectTransform>()!.WorldRect.Max.Y);

        float top = content.WorldRect.Max.Y;
        // The same id on all three calls makes them one finger: down at y = 100, held while moving
        // to 250, then lifted. That is 150 up, of which the list must follow more than 100.
        engine.Pointer(200, 100, true, id: 3);
        engine.Frames(1);
        engine.Pointer(200, 250, true, id: 3);
        engine.Frames(1);
        engine.Pointer(200, 250, false, id: 3);
        engine.Frames(1);
        Assert.True(content.WorldRect.Max.Y > top + 100f, "the list did not follow the finger up");
    }
}
