/*
 * Drives keyboard, gamepad and mouse input through a small screen of buttons and checks which one
 * holds the focus and which were clicked. Screen builds the canvas inside the TestEngine callback,
 * connects the devices and runs two frames, so a test starts with the focus settled. From there a
 * test taps a control or writes a value to it, lets frames pass, and reads Focus, Clicks or
 * Cancels. A control set with Write stays as it is until written again, while Tap covers a whole
 * press.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public class FocusNavigationTests
{
    /// <summary>
    /// Buttons A B C in the top row and D E below them (200x100 cells, 50 apart), each counting its
    /// clicks, and a cancel trigger on the canvas; the keyboard and a gamepad are present.
    /// </summary>
    private sealed class Screen : IDisposable
    {
        public readonly TestEngine Engine;
        public readonly Dictionary<string, Button> Buttons = [];
        public readonly List<string> Clicks = [];
        public int Cancels;
        public Gamepad Pad = null!;

        /// <summary>
        /// The extra callback runs after A to E exist but before the first focus is taken, so it
        /// can relink buttons or add canvases that count from the start.
        /// </summary>
        public Screen(Action<Screen>? extra = null)
        {
            Engine = new TestEngine(() =>
            {
                var canvas = Canvas.Create();
                canvas.GameObject.AddComponent<CancelTrigger>().OnCancel.AddListener(() => Cancels++);
                Add(canvas.Transform, "A", 100, 700);
                Add(canvas.Transform, "B", 350, 700);
                Add(canvas.Transform, "C", 600, 700);
                Add(canvas.Transform, "D", 100, 550);
                Add(canvas.Transform, "E", 350, 550);
                extra?.Invoke(this);
            });
            Engine.Context.Input.Keyboard.Present = true;
            Pad = Engine.Context.Input.AddGamepad();
            // The screen is built in the first frame and takes its focus in the second.
            Engine.Frames(2);
        }

        public Button Add(Transform parent, string name, float x, float y)
        {
            var button = UiScene.Button(name, parent, x, y, 200, 100);
            button.OnClick.AddListener(() => Clicks.Add(name));
            // Registering by name lets Centre find the button later, including those a test adds
            // through extra; a repeated name would replace the earlier entry.
            return Buttons[name] = button;
        }

        /// <summary>
        /// No focus reads as "none", so a test can compare it like any other name.
        /// </summary>
        public string Focus => Engine.Context.Ui.Focused?.Name ?? "none";

        /// <summary>A button's centre in screen pixels.</summary>
        public Vector2 Centre(string name)
        {
            var rect = Buttons[name].GetComponent<RectTransform>()!;
            // Layout works in canvas units and the pointer in pixels, so the centre is converted
            // by the button's own canvas.
            return rect.Canvas!.CanvasToScreen(rect.WorldRect.Center);
        }

        public void Tap(ButtonControl control) => Engine.Tap(control);

        public ButtonControl this[Key key] => Engine.Context.Input.Keyboard[key];

        public void Dispose() => Engine.Dispose();
    }

    [Fact]
    public void TheFocusStartsOnTheFirstElementInReadingOrderAndMovesByArrowsToTheNearestNeighbour()
    {
        using var screen = new Screen();
        // The starting focus goes in first, so seven key presses give eight entries.
        var path = new List<string> { screen.Focus };
        foreach (var key in new[] { Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.UpArrow, Key.LeftArrow })
        {
            screen.Tap(screen[key]);
            path.Add(screen.Focus);
        }
        // Right stops at the edge; down from C lands on E, the nearest below it.
        Assert.Equal(["A", "B", "C", "C", "E", "D", "A", "A"], path);
    }

    [Fact]
    public void TabAndShiftTabCycleInReadingOrderAndWrap()
    {
        using var screen = new Screen();
        var path = new List<string>();
        // Five tabs from A pass B, C, D and E and come back to A, which shows the wrap.
        for (int i = 0; i < 5; i++)
        {
            screen.Tap(screen[Key.Tab]);
            path.Add(screen.Focus);
        }
        // Written rather than tapped, so Shift stays down for both of the following tabs: A wraps
        // back to E, then goes on to D.
        screen[Key.LeftShift].Write(1f);
        screen.Tap(screen[Key.Tab]);
        path.Add(screen.Focus);
        screen.Tap(screen[Key.Tab]);
        path.Add(screen.Focus);
        Assert.Equal(["B", "C", "D", "E", "A", "E", "D"], path);
    }

    [Fact]
    public void TheDpadMovesOncePerPressAndAHeldStickRepeatsAfterADelay()
    {
        using var screen = new Screen();
        screen.Tap(screen.Pad.Dpad.Right);
        Assert.Equal("B", screen.Focus);

        // 0.02 s frames: the first move at once, the next after 0.4 s, then every 0.12 s.
        var engine = screen.Engine;
        // The stick leans mostly left with a little up; the larger axis decides, so the focus goes
        // from B to A.
        screen.Pad.LeftStick.WriteVector(new Vector2(-1f, 0.2f));
        engine.Frames(1);
        Assert.Equal("A", screen.Focus);
        // Swinging straight to the other side without passing the centre counts as a new direction
        // and moves at once.
        screen.Pad.LeftStick.WriteVector(new Vector2(0.9f, -0.3f));
        var seen = new List<string>();
        for (int i = 0; i < 30; i++)
        {
            engine.Frames(1);
            // Only changes are recorded, so the list shows the path and not one entry per frame.
            if (seen.Count == 0 || seen[^1] != screen.Focus) seen.Add(screen.Focus);
            // The first move comes at i = 0 and 0.4 s is 20 frames, so at i = 18 the focus must
            // still be on B.
            if (i == 18) Assert.Equal(["B"], seen);
        }
        // Later repeats push against the right edge and leave the focus on C.
        Assert.Equal(["B", "C"], seen);

        // A weak tilt such as (0.3, 0.2) moves nothing. The strong downward push that follows goes
        // from C to E.
        screen.Pad.LeftStick.WriteVector(new Vector2(0.3f, 0.2f));
        engine.Frames(1);
        screen.Pad.LeftStick.WriteVector(new Vector2(0.1f, -1f));
        engine.Frames(1);
        Assert.Equal("E", screen.Focus);
    }

    [Fact]
    public void SubmitKeysPressTheFocusedButtonOnceAndCancelKeysRaiseCancel()
    {
        using var screen = new Screen();
        screen.Tap(screen[Key.Enter]);
        screen.Tap(screen[Key.RightArrow]);
        screen.Tap(screen[Key.Space]);
        screen.Tap(screen[Key.DownArrow]);
        screen.Tap(screen.Pad.ButtonSouth);
        // One entry per press, in order: Enter on A, Space on B after moving right, and the south
        // button on E after moving down.
        Assert.Equal(["A", "B", "E"], screen.Clicks);

        screen.Tap(screen[Key.Escape]);
        screen.Tap(screen.Pad.ButtonEast);
        Assert.Equal(2, screen.Cancels);
    }

    [Fact]
    public void AButtonHeldBySubmitLooksPressedAndShrinksItsFaceUntilTheKeyLetsGo()
    {
        Transform? face = null;
        using var screen = new Screen(s =>
        {
            face = UiScene.Box("Face", s.Buttons["A"].Transform, 0, 0, 200, 100);
            // The scale target is a child and not the button itself, so the test reads the
            // shrinking from the face.
            s.Buttons["A"].PressedScaleTarget = face;
        });
        var a = screen.Buttons["A"];
        screen[Key.Enter].Write(1f);
        // Three frames with the key down must still give a single click, while the pressed look
        // lasts as long as the key is held.
        screen.Engine.Frames(3);
        Assert.Equal((true, a.PressedColor, 0.95f), (a.IsPressedLook, a.CurrentTint, face!.LocalScale.X));
        Assert.Equal(["A"], screen.Clicks);

        screen[Key.Enter].Write(0f);
        screen.Engine.Frames(1);
        Assert.Equal((false, 1f), (a.IsPressedLook, face.LocalScale.X));
    }

    [Fact]
    public void TheMouseStillClicksAndHoveringMovesTheFocus()
    {
        using var screen = new Screen();
        string first = screen.Focus;
        // C is not the starting focus, so a hover that wrongly took the focus would show.
        var c = screen.Centre("C");
        // A pointer already resting where the buttons appear leaves the focus where it was...
        screen.Engine.Pointer(c.X, c.Y, false);
        screen.Engine.Frames(1);
        Assert.Equal(first, screen.Focus);
        // ...one that moves onto a button takes it there.
        screen.Engine.Pointer(1, 1, false);
        screen.Engine.Frames(1);
        screen.Engine.Pointer(c.X, c.Y, false);
        screen.Engine.Frames(1);
        Assert.Equal("C", screen.Focus);
        var e = screen.Centre("E");
        // A click on E also moves the focus there, without a separate hover before it.
        screen.Engine.Tap(e.X, e.Y);
        Assert.Equal(["E"], screen.Clicks);
        Assert.Equal("E", screen.Focus);
    }

    [Fact]
    public void ExplicitNeighboursWinAndUnfocusableElementsAreSkipped()
    {
        // By position the right neighbour of A is B, so reaching E proves that the explicit link
        // wins.
        using var screen = new Screen(s => s.Buttons["A"].SelectOnRight = s.Buttons["E"]);
        screen.Tap(screen[Key.RightArrow]);
        Assert.Equal("E", screen.Focus);

        // With D switched off, left from E finds A, the nearest that way.
        screen.Buttons["D"].Interactable = false;
        screen.Tap(screen[Key.LeftArrow]);
        Assert.Equal("A", screen.Focus);

        // The focused element going away hands the focus to the first one left.
        screen.Buttons["A"].GameObject.SetActive(false);
        screen.Engine.Frames(1);
        Assert.Equal("B", screen.Focus);
    }

    [Fact]
    public void AHigherCanvasTakesTheFocusWhileItIsOpenAndACanvasMayRefuseIt()
    {
        Canvas? dialog = null;
        using var screen = new Screen(s =>
        {
            dialog = Canvas.Create("Dialog", sortOrder: 5);
            s.Add(dialog.Transform, "Ok", 900, 300);
            // The dialog starts hidden, so the first focus still goes to A on the lower canvas.
            dialog.GameObject.SetActive(false);
        });
        // Moves the focus to B, so the check after the dialog closes can tell returning to the
        // first element from returning to the last one.
        screen.Tap(screen[Key.RightArrow]);
        dialog!.GameObject.SetActive(true);
        screen.Engine.Frames(1);
        Assert.Equal("Ok", screen.Focus);

        // The pointer over a button below the dialog does not steal the focus.
        var a = screen.Centre("A");
        screen.Engine.Pointer(a.X, a.Y, false);
        screen.Engine.Frames(1);
        Assert.Equal("Ok", screen.Focus);

        dialog.GameObject.SetActive(false);
        screen.Engine.Frames(1);
        // Closing the dialog starts again at the first element, A, and does not go back to B.
        Assert.Equal("A", screen.Focus);

        // "Canvas" is the name given by Canvas.Create without arguments. With its navigation off
        // and the dialog closed nothing can hold the focus, so Enter clicks nothing.
        GameObject.Find("Canvas")!.GetComponent<Canvas>()!.FocusNavigation = false;
        screen.Tap(screen[Key.Enter]);
        Assert.Equal(("none", 0), (screen.Focus, screen.Clicks.Count));
    }

    [Fact]
    public void TheFocusRingIsShownOnlyOnTheFocusedElement()
    {
        var rings = new Dictionary<string, Image>();
        using var screen = new Screen(s =>
        {
            foreach (var (name, button) in s.Buttons)
            {
                // The ring reaches 8 units past the 200x100 button on every side, hence 216x116 at
                // -8, -8, and takes no pointer hits.
                var ring = UiScene.Image(name + "Ring", button.Transform, -8, -8, 216, 116, raycastTarget: false);
                // Every ring begins switched off, so one that is on later was switched on by the
                // focus.
                ring.Enabled = false;
                button.FocusGraphic = rings[name] = ring;
            }
        });
        screen.Tap(screen[Key.DownArrow]);
        // Down from A lands on D. Comparing the full list also proves that A's ring went out
        // again.
        Assert.Equal(["DRing"], rings.Values.Where(r => r.Enabled).Select(r => r.Name));
    }
}
