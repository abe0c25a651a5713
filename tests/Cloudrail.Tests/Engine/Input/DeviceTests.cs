/*
 * Checks the input devices of a headless engine through InputRig. A test writes raw values to
 * controls, runs a frame and reads the result, because edges, deltas and pointer samples are
 * worked out frame by frame. xUnit makes a new instance of the class for each test, so no device
 * state carries over, and Dispose shuts that test's engine down.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class DeviceTests : IDisposable
{
    private readonly InputRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void KeyEdgesLastOneFrameAndHoldingDoesNotRepeat()
    {
        // Each entry reads "pressed now, held, released now" for one frame.
        var states = new List<string>();
        void Record() => states.Add($"{rig.Keyboard.WasPressedThisFrame(Key.F1)} {rig.Keyboard.IsPressed(Key.F1)} {rig.Keyboard.WasReleasedThisFrame(Key.F1)}");
        rig.Keys(true, Key.F1); Record();
        // Nothing is written before this frame, so the key stays at 1 and just the held flag may
        // remain.
        rig.Frames(); Record();
        rig.Keys(false, Key.F1); Record();
        rig.Frames(); Record();
        Assert.Equal(["True True False", "False True False", "False False True", "False False False"], states);
    }

    [Fact]
    public void KeyboardNamesFollowTheKeys()
    {
        // Ties the control count to the enum, so a Key value added without a control fails here.
        Assert.Equal(Enum.GetValues<Key>().Length, rig.Keyboard.Controls.Count);
        Assert.Same(rig.Keyboard[Key.NumpadPlus], rig.Keyboard.FindControl("numpadPlus"));
        Assert.Equal("<Keyboard>/leftShift", rig.Keyboard[Key.LeftShift].Path);
    }

    [Fact]
    public void AbsentDevicesReadAsNoneAndGoingAbsentReleasesKeys()
    {
        rig.Keys(true, Key.Escape);
        // No frame runs after this line: Current and the key state must change at once.
        rig.Keyboard.Present = false;
        Assert.Null(Keyboard.Current);
        Assert.False(rig.Keyboard.IsPressed(Key.Escape));
        Assert.Null(Touchscreen.Current);
        Assert.Same(rig.Input.Mouse, Mouse.Current);
    }

    /// <summary>
    /// A tilt of 0.1 reads as 0 while full tilt still reads as 1, so the range between is rescaled
    /// and not just cut off: 0.55 comes out as 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 0f)]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.55f, 0f, 0.5f)]
    [InlineData(0f, -1f, -1f)]
    public void SticksHaveARadialDeadZone(float x, float y, float expectedAlongAxis)
    {
        var pad = rig.Input.AddGamepad();
        pad.LeftStick.WriteVector(new Vector2(x, y));
        rig.Frames();
        // Each row tilts along one axis, and the axis that is not zero is the one compared.
        Assert.Equal(expectedAlongAxis, x != 0 ? pad.LeftStick.X.Value : pad.LeftStick.Y.Value, 5);
    }

    [Fact]
    public void CurrentGamepadIsTheOneConnectedOrUsedLast()
    {
        var first = rig.Input.AddGamepad("First");
        var second = rig.Input.AddGamepad("Second");
        // Connecting is enough to become current; no input or frame is needed.
        Assert.Same(second, Gamepad.Current);
        first.ButtonSouth.Write(1f);
        rig.Frames();
        Assert.Same(first, Gamepad.Current);
        // Removing the current pad must fall back to the one still connected.
        rig.Input.RemoveGamepad(first);
        Assert.Same(second, Gamepad.Current);
    }

    [Fact]
    public void TouchSlotsFollowEachFingerAndThePrimaryTouchIsTheFirstDown()
    {
        var screen = rig.Input.Touchscreen;
        screen.Present = true;
        // Slots other than 0 show that the primary touch is not simply the first slot.
        var a = screen.Touches[2];
        var b = screen.Touches[5];
        a.Press(new Vector2(100, 50));
        rig.Frames();
        Assert.True(a.BeganThisFrame && a.IsInProgress);
        // A new touch has no earlier position, so its delta is zero and not (100, 50).
        Assert.Equal(Vector2.Zero, a.Delta);

        a.Move(new Vector2(104, 47));
        b.Press(new Vector2(600, 300));
        rig.Frames();
        // The delta is the new position less the last one: (104, 47) - (100, 50) = (4, -3).
        Assert.Equal((false, true, new Vector2(4, -3)), (a.BeganThisFrame, a.IsPressed, a.Delta));
        Assert.True(b.BeganThisFrame);
        Assert.Equal(new Vector2(4, -3), screen.PrimaryTouch.Delta);

        a.Release(new Vector2(104, 47));
        rig.Frames();
        Assert.True(a.EndedThisFrame && !a.IsInProgress);
        rig.Frames();
        Assert.False(screen.PrimaryTouch.IsInProgress); // the second finger does not take over
        Assert.True(b.IsInProgress);
    }

    [Fact]
    public void MouseAndFingersReachTheUiAsPointers()
    {
        var screen = rig.Input.Touchscreen;
        screen.Present = true;
        rig.Input.Mouse.Position.WriteVector(new Vector2(30, 40));
        rig.Input.Mouse.LeftButton.Write(1f);
        screen.Touches[1].Press(new Vector2(500, 200));
        rig.Frames();
        var pointers = rig.Context.Ui.Pointers.Samples.ToArray();
        // The mouse sample comes first under its own id; a finger's id is its slot number, here 1.
        Assert.Equal([new PointerSample(InputSystem.MousePointerId, new Vector2(30, 40), true), new PointerSample(1, new Vector2(500, 200), true)], pointers);

        screen.Touches[1].Release(new Vector2(500, 200));
        // The left button is still written as 1, so the mouse pointer has to vanish because the
        // device is absent, not because the button was let go.
        rig.Input.Mouse.Present = false;
        rig.Frames();
        Assert.Equal(0, rig.Context.Ui.Pointers.Samples.Length);
    }
}
