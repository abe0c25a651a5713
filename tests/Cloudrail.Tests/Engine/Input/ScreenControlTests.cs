/*
 * Tests on-screen controls, components that send values to a control path through a virtual
 * device. Build makes an engine with one such button and enables a P1Input set. A test then calls
 * Send, runs frames and looks at the bound action or the log. Whoever calls Build owns the engine
 * and must dispose it, which is what the odd "using var _" lines do.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Input;

namespace Cloudrail.Tests.Engine;

public sealed class ScreenControlTests
{
    /// <summary>An on-screen control a test presses by hand.</summary>
    private sealed class TestScreenButton : ScreenControlBase
    {
        public string Path = "";

        /// <summary>
        /// Backs the base class's path with a public field so that Build can set it from outside.
        /// </summary>
        protected override string controlPathInternal { get => Path; set => Path = value; }

        public void Send(float value) => SendValueToControl(value);
    }

    private static (TestEngine Engine, TestScreenButton Button, P1Input Set) Build(string path)
    {
        TestScreenButton? button = null;
        var engine = new TestEngine(() =>
        {
            var go = new GameObject("Gas pedal");
            // The object stays inactive until the path is set, so the control is not enabled while
            // its path is still empty.
            go.SetActive(false);
            button = go.AddComponent<TestScreenButton>();
            button.Path = path;
            go.SetActive(true);
        });
        engine.Frames(1);
        var set = new P1Input();
        set.Enable();
        return (engine, button!, set);
    }

    [Fact]
    public void HeldButtonDrivesTheBoundActionLikeARealKey()
    {
        var (engine, button, set) = Build("<Keyboard>/w");
        using var _ = engine;
        var log = new PhaseLog(set.Input.Acceleration);
        Assert.Null(Keyboard.Current); // the virtual keyboard is not the keyboard
        button.Send(1f);
        // Three frames of holding must still log a single Started and a single Performed.
        engine.Frames(3);
        button.Send(0f);
        engine.Frames(1);
        Assert.Equal(["Acceleration Started 1", "Acceleration Performed 1", "Acceleration Canceled 0"], log.Take());
        Assert.True(button.Control!.Device.IsVirtual);
    }

    [Fact]
    public void PressAndReleaseInOneFrameGiveOneButtonPress()
    {
        var (engine, button, set) = Build("<Keyboard>/leftShift");
        using var _ = engine;
        var log = new PhaseLog(set.Input.NextGear);
        button.Send(1f);
        // Both values arrive before any frame runs. If just the last one counted, the action would
        // see 0 and the log would be empty, so the press has to survive until a frame has seen it.
        button.Send(0f);
        // More than one frame, to leave room for the release to follow the press.
        engine.Frames(3);
        Assert.Equal(["NextGear Started 1", "NextGear Performed 1", "NextGear Canceled 0"], log.Take());
    }

    [Fact]
    public void DisablingTheControlReleasesIt()
    {
        var (engine, button, set) = Build("<Gamepad>/buttonEast");
        using var _ = engine;
        button.Send(1f);
        engine.Frames(1);
        Assert.True(set.Input.HandBrake.IsInProgress);
        // No Send(0f) comes first: disabling alone must end the action and take the virtual device
        // away.
        button.Enabled = false;
        engine.Frames(1);
        Assert.False(set.Input.HandBrake.IsInProgress);
        Assert.Null(button.Control);
        Assert.DoesNotContain(engine.Context.Input.Devices, d => d.IsVirtual);
    }

    /// <summary>
    /// The rows are an unknown control, a control with two values where one is needed, and a
    /// touchscreen control.
    /// </summary>
    [Theory]
    [InlineData("<Keyboard>/pedal", "Bad control path \"<Keyboard>/pedal\"")]
    [InlineData("<Mouse>/delta", "\"<Mouse>/delta\" is not a single-value control")]
    [InlineData("<Touchscreen>/press", "is a touchscreen control")]
    public void BadPathIsLoggedAndDrivesNothing(string path, string expected)
    {
        var (engine, button, _) = Build(path);
        using var __ = engine;
        // Sending without a control must neither throw nor log again, since the check below
        // accepts exactly one error.
        button.Send(1f);
        engine.Frames(1);
        var entry = Assert.Single(engine.Context.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.StartsWith("On-screen control \"Gas pedal\": ", entry.Message);
        Assert.Contains(expected, entry.Message);
        Assert.Null(button.Control);
    }
}
