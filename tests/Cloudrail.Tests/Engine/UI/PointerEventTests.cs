/*
 * Checks how pointer samples become enter, exit, press, click and drag calls on UI components, and
 * how a Button reacts to them. A test builds a small scene, sets a pointer's position and pressed
 * state, then runs a frame in which the event system acts on it, so moves and frames alternate.
 * Small handler components append "Object:Event" lines to a list they share with the test, so the
 * order of that list is the order of the calls.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class PointerEventTests
{
    /// <summary>Writes every pointer event it gets as "Object:Event".</summary>
    private sealed class Recorder : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
        IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// The test assigns the list right after AddComponent; an event arriving before that would
        /// fail on the null list in Write.
        /// </summary>
        [NotCopied] public List<string>? Log;

        public void OnPointerEnter(PointerEventData e) => Write("Enter");
        public void OnPointerExit(PointerEventData e) => Write("Exit");
        public void OnPointerDown(PointerEventData e) => Write("Down");
        public void OnPointerUp(PointerEventData e) => Write("Up");
        public void OnPointerClick(PointerEventData e) => Write("Click");
        public void OnBeginDrag(PointerEventData e) => Write("BeginDrag");
        public void OnDrag(PointerEventData e) => Write("Drag");
        public void OnEndDrag(PointerEventData e) => Write("EndDrag");

        private void Write(string what) => Log!.Add($"{Name}:{what}");
    }

    /// <summary>
    /// Leaves out enter, exit and drag, so the expected strings of the release test hold only
    /// press, release and click lines.
    /// </summary>
    private sealed class Clicker : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        [NotCopied] public List<string>? Log;
        public void OnPointerDown(PointerEventData e) => Log!.Add($"{Name}:Down");
        public void OnPointerUp(PointerEventData e) => Log!.Add($"{Name}:Up");
        public void OnPointerClick(PointerEventData e) => Log!.Add($"{Name}:Click");
    }

    /// <summary>
    /// Handles neither clicks nor drags, so a drag that starts on it has to find its handler
    /// further up the hierarchy.
    /// </summary>
    private sealed class PressOnly : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        [NotCopied] public List<string>? Log;
        public void OnPointerDown(PointerEventData e) => Log!.Add($"{Name}:Down");
        public void OnPointerUp(PointerEventData e) => Log!.Add($"{Name}:Up");
    }

    private static TestEngine Engine(Action build)
    {
        var engine = new TestEngine(build);
        // At 1920x1080 one screen pixel is one canvas pixel, so a test can use the same numbers
        // for its layout and its pointers.
        engine.Context.Display.Resize(1920, 1080);
        engine.Frames(1);
        return engine;
    }

    [Fact]
    public void AClickReachesTheTopMostButtonAndNotTheOneBelow()
    {
        int below = 0, above = 0;
        using var engine = new TestEngine(() =>
        {
            var canvas = Canvas.Create();
            UiScene.Button("Below", canvas.Transform, 0f, 0f, 600f, 600f).OnClick.AddListener(() => below++);
            UiScene.Button("Above", canvas.Transform, 300f, 300f, 600f, 600f).OnClick.AddListener(() => above++);
        });
        engine.Frames(1);

        // The window is 1280x720, so screen pixels are 2/3 of canvas pixels.
        engine.Tap(400f, 400f);
        // Screen position 400 is 600 on the canvas, inside Above, which spans 300 to 900.
        Assert.Equal((0, 1), (below, above));
        engine.Tap(100f, 100f);
        // Screen position 100 is 150 on the canvas, which only Below covers.
        Assert.Equal((1, 1), (below, above));
        engine.Tap(700f, 100f);
        // 700 across is 1050 on the canvas, to the right of both buttons, so neither count moves.
        Assert.Equal((1, 1), (below, above));
    }

    [Fact]
    public void EventsBubbleFromTheHitElementToTheNearestHandler()
    {
        var log = new List<string>();
        using var engine = Engine(() =>
        {
            var card = UiScene.Image("Card", Canvas.Create().Transform, 100f, 100f, 400f, 400f);
            card.GameObject.AddComponent<Recorder>().Log = log;
            UiScene.Image("Picture", card.Transform, 0f, 0f, 200f, 200f);
        });

        // Picture spans 100 to 300 on the canvas and has no handlers of its own, so what hits it
        // goes up to Card.
        engine.Pointer(150f, 150f, false);
        engine.Frames(1);
        engine.Tap(150f, 150f);
        // This point is off Picture but still on Card. The log must show no Exit or second Enter
        // for it, since the handler under the pointer stays the same.
        engine.Pointer(450f, 450f, false);
        engine.Frames(1);
        engine.Pointer(1500f, 1000f, false);
        engine.Frames(1);

        Assert.Equal(["Card:Enter", "Card:Down", "Card:Up", "Card:Click", "Card:Exit"], log);
    }

    [Theory]
    [InlineData(205f, 200f, "A:Down,A:Up,A:Click")]   // moved less than the threshold
    [InlineData(230f, 200f, "A:Down,A:Up")]           // moved past it: no longer a click
    [InlineData(700f, 200f, "A:Down,A:Up")]           // released over another element: only the pressed one hears the up
    public void AReleaseIsAClickOnlyOnThePressedElementWithoutMovingAway(float releaseX, float releaseY, string expected)
    {
        var log = new List<string>();
        using var engine = Engine(() =>
        {
            var canvas = Canvas.Create();
            UiScene.Image("A", canvas.Transform, 100f, 100f, 400f, 400f).GameObject.AddComponent<Clicker>().Log = log;
            UiScene.Image("B", canvas.Transform, 600f, 100f, 400f, 400f).GameObject.AddComponent<Clicker>().Log = log;
        });
        // The pointer moves while held and is let go a frame later at the same place, so the
        // distance is judged before the release arrives.
        engine.Pointer(200f, 200f, true);
        engine.Frames(1);
        engine.Pointer(releaseX, releaseY, true);
        engine.Frames(1);
        engine.Pointer(releaseX, releaseY, false);
        engine.Frames(1);

        Assert.Equal(expected, string.Join(",", log));
    }

    [Fact]
    public void ADragGoesToTheNearestDragHandlerAndTakesThePressOver()
    {
        var log = new List<string>();
        using var engine = Engine(() =>
        {
            var list = UiScene.Image("List", Canvas.Create().Transform, 0f, 0f, 1000f, 500f);
            list.GameObject.AddComponent<Recorder>().Log = log;
            UiScene.Image("Item", list.Transform, 100f, 100f, 200f, 200f).GameObject.AddComponent<PressOnly>().Log = log;
        });
        engine.Pointer(150f, 150f, true);
        engine.Frames(1);
        // Held positions 5, 20, 40 and again 40 pixels from the press. The first is too short to
        // start a drag.
        foreach (var x in new[] { 155f, 170f, 190f, 190f })
        {
            engine.Pointer(x, 150f, true);
            engine.Frames(1);
        }
        engine.Pointer(190f, 150f, false);
        engine.Frames(1);

        // Item gets its Up when the drag begins, not when the pointer is let go. List handles Down
        // and Up too but logs neither, because the press belonged to Item.
        Assert.Equal(["List:Enter", "Item:Down", "List:BeginDrag", "Item:Up", "List:Drag", "List:Drag", "List:EndDrag"], log);
    }

    [Fact]
    public void PointersAreIndependentAndOneThatGoesAwayIsReleased()
    {
        var log = new List<string>();
        using var engine = Engine(() =>
        {
            var canvas = Canvas.Create();
            UiScene.Image("Pedal", canvas.Transform, 0f, 0f, 300f, 300f).GameObject.AddComponent<PressOnly>().Log = log;
            UiScene.Image("Horn", canvas.Transform, 1000f, 0f, 300f, 300f).GameObject.AddComponent<Recorder>().Log = log;
        });
        // Pointer 1 stays down on Pedal while pointer 2 taps Horn; the tap must not release or
        // move the first press.
        engine.Pointer(100f, 100f, true, id: 1);
        engine.Frames(1);
        engine.Tap(1100f, 100f, id: 2);
        Assert.Equal(["Pedal:Down", "Horn:Enter", "Horn:Down", "Horn:Up", "Horn:Click"], log);

        log.Clear();
        engine.Context.Ui.Pointers.Remove(1);
        engine.Context.Ui.Pointers.Remove(2);
        engine.Frames(1);
        // Pointer 1 vanished while down, so the element it pressed still gets an Up. Pointer 2 was
        // already up, so Horn gets only the Exit.
        Assert.Equal(["Pedal:Up", "Horn:Exit"], log);
    }

    [Fact]
    public void AButtonTintsItsImageByStateAndIgnoresClicksWhileNotInteractable()
    {
        Button? button = null;
        int clicks = 0;
        using var engine = Engine(() =>
        {
            button = UiScene.Button("Play", Canvas.Create().Transform, 100f, 100f, 300f, 100f);
            button.OnClick.AddListener(() => clicks++);
        });
        var image = button!.GetComponent<Image>()!;
        var tints = new List<Color>();
        void Step(float x, bool down)
        {
            engine.Pointer(x, 150f, down);
            engine.Frames(1);
            tints.Add(image.Tint);
        }

        // The button spans 100 to 400 across: beside it, over it, pressed, dragged off while held,
        // then released outside, which must not count as a click.
        Step(50f, false);
        Step(200f, false);
        Step(200f, true);
        Step(600f, true);
        Step(600f, false);
        Assert.Equal([button.NormalColor, button.HighlightedColor, button.PressedColor, button.NormalColor, button.NormalColor], tints);
        Assert.Equal(0, clicks);

        button.Interactable = false;
        // No frame runs after the change, so setting Interactable has to tint the image at once.
        Assert.Equal(button.DisabledColor, image.Tint);
        engine.Tap(200f, 150f);
        Assert.Equal(0, clicks);
        button.Interactable = true;
        engine.Tap(200f, 150f);
        Assert.Equal(1, clicks);
    }
}
