/*
 * Checks on-screen buttons that drive a keyboard control from a finger or the mouse. Build lays
 * out two buttons, one for w and one for c, and a separate set of actions reads those controls, so
 * the tests see both the button's own state and what the game's input gets from it. Input is
 * written to the devices and takes effect only as frames run.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Input;

public sealed class OnScreenButtonTests : IDisposable
{
    // Two buttons side by side in the lower-left corner of the 1280x720 window (canvas scale 2/3).
    private static readonly Vector2 OnThrottle = new(60, 60);
    /// <summary>
    /// Each button is 180 canvas units wide, or 120 pixels at a scale of 2/3. The second therefore
    /// spans 120 to 240 pixels, with its middle at 180.
    /// </summary>
    private static readonly Vector2 OnView = new(180, 60);
    private static readonly Vector2 OffButtons = new(900, 500);

    private readonly TestEngine engine;
    private readonly P1Input actions = new();
    private OnScreenButtonCustom throttle = null!;
    private OnScreenButtonCustom view = null!;
    private int viewPresses;

    public OnScreenButtonTests()
    {
        engine = new TestEngine(Build);
        engine.Frames(1);
        actions.Enable();
        // Counts starts, not frames held, so a press that lasts or repeats can be told from a
        // single one.
        actions.Input.ChangeView.Started += _ => viewPresses++;
    }

    private InputSystem Devices => engine.Context.Input;
    private float Throttle => actions.Input.Acceleration.ReadValue<float>();

    private void Build()
    {
        var canvas = Canvas.Create();
        throttle = Button(canvas.Transform, "Throttle", 0, "<Keyboard>/w");
        view = Button(canvas.Transform, "View", 180, "<Keyboard>/c");
    }

    private static OnScreenButtonCustom Button(Transform canvas, string name, float x, string path)
    {
        var rect = RectTransform.Create(name, canvas, Vector2.Zero, Vector2.Zero, new Vector2(x, 0), new Vector2(180, 180));
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<OnScreenButtonCustom>();
        // Set before the first frame runs, while the scene is still being built.
        button.ControlPath = path;
        return button;
    }

    [Fact]
    public void AHeldFingerKeepsTheControlUpAlsoWhenItSlidesOffAndLetsGoWhenItLifts()
    {
        Devices.Touchscreen.Present = true;
        var finger = Devices.Touchscreen.Touches[0];
        finger.Press(OnThrottle);
        engine.Frames(2);
        Assert.True(throttle.Pressed);
        Assert.Equal(1f, Throttle);

        finger.Move(OffButtons);
        engine.Frames(3);
        // The finger is still down, so leaving the button's area must not end the press.
        Assert.Equal(1f, Throttle);

        finger.Release(OffButtons);
        engine.Frames(2);
        Assert.False(throttle.Pressed);
        Assert.Equal(0f, Throttle);
    }

    [Fact]
    public void TwoButtonsPressedInOneFrameBothFollowTheLaterFinger()
    {
        Devices.Touchscreen.Present = true;
        var first = Devices.Touchscreen.Touches[1];
        var later = Devices.Touchscreen.Touches[4];
        first.Press(OnThrottle);
        later.Press(OnView);
        engine.Frames(2);
        // The throttle too reports the later finger, though another one pressed it.
        Assert.Same(later, throttle.Touch);
        Assert.Same(later, view.Touch);

        // The first finger stays down, yet both buttons let go, because both follow the one that
        // lifts.
        later.Release(OnView);
        engine.Frames(1);
        Assert.False(throttle.Pressed);
        Assert.False(view.Pressed);
    }

    [Fact]
    public void AMouseClickIsAOneFramePress()
    {
        Devices.Mouse.Present = true;
        Devices.Mouse.Position.WriteVector(OnView);
        Devices.Mouse.LeftButton.Write(1f);
        engine.Frames(4);

        // The mouse button is never released here, so the press ends by itself.
        Assert.False(view.Pressed);
        Assert.Equal(1, viewPresses);
    }

    [Fact]
    public void AStrayReleaseStillWritesZero()
    {
        // No press came before this, so the button must cope with a release that has no finger to
        // end.
        throttle.OnPointerUp(new PointerEventData(EventSystem.Current));
        engine.Frames(1);

        Assert.Equal(0f, throttle.Control!.Value);
        Assert.False(throttle.Pressed);
    }

    public void Dispose() => engine.Dispose();
}
