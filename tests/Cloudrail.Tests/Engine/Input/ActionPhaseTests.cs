/*
 * Checks when an input action reports Started, Performed and Canceled, using one Value action and
 * one Button action driven by simulated devices. Each test changes controls, lets frames run and
 * compares the log of phases; taking the log also empties it, so each comparison covers only what
 * happened since the last. Controls written directly need a call to rig.Frames before the actions
 * notice, whereas the log is read straight after rig.Keys.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

public sealed class ActionPhaseTests : IDisposable
{
    /// <summary>
    /// Horn has two keys and an analog trigger, so one button action can be held by several
    /// controls at once and also be pressed by a partial pull.
    /// </summary>
    private const string Fixture = """
        {
          "name": "Fixture",
          "maps": [{
            "name": "Drive",
            "actions": [
              { "name": "Throttle", "type": "Value", "expectedControlType": "Axis" },
              { "name": "Horn", "type": "Button", "expectedControlType": "Button" }
            ],
            "bindings": [
              { "path": "<Gamepad>/rightTrigger", "groups": "Gamepad", "action": "Throttle" },
              { "path": "<Keyboard>/w", "groups": "Keyboard", "action": "Throttle" },
              { "path": "<Keyboard>/h", "groups": "Keyboard", "action": "Horn" },
              { "path": "<Keyboard>/j", "groups": "Keyboard", "action": "Horn" },
              { "path": "<Gamepad>/leftTrigger", "groups": "Gamepad", "action": "Horn" }
            ]
          }]
        }
        """;

    private readonly InputRig rig = new();
    private readonly InputActionAsset asset = InputActionAsset.FromJson(Fixture);
    private readonly InputAction throttle;
    private readonly InputAction horn;
    private readonly PhaseLog log;

    public ActionPhaseTests()
    {
        var map = asset.GetActionMap("Drive");
        throttle = map.GetAction("Throttle");
        horn = map.GetAction("Horn");
        // The log listens before the asset is enabled, so no phase can slip past it.
        log = new PhaseLog(throttle, horn);
        asset.Enable();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ButtonStartsOncePerPressAndCancelsOncePerRelease()
    {
        rig.Keys(true, Key.H);
        rig.Frames(3);
        rig.Keys(true, Key.J); // a second key while held: no new press
        // J still holds the action when H goes up, so nothing is canceled until J is released as
        // well.
        rig.Keys(false, Key.H);
        Assert.Equal(["Horn Started 1", "Horn Performed 1"], log.Take());
        rig.Keys(false, Key.J);
        rig.Keys(true, Key.H);
        Assert.Equal(["Horn Canceled 0", "Horn Started 1", "Horn Performed 1"], log.Take());
    }

    [Fact]
    public void AnalogButtonReleasesBelowThreeQuartersOfThePressPoint()
    {
        var pad = rig.Input.AddGamepad();
        // 0.4 is too little to press and 0.6 presses. 0.45 keeps the press and 0.3 ends it, so the
        // release point lies between those two. A gap below the press point keeps a trigger
        // trembling around it from firing again and again.
        foreach (float pull in new[] { 0.4f, 0.6f, 0.45f, 0.3f }) { pad.LeftTrigger.Write(pull); rig.Frames(); }
        Assert.Equal(["Horn Started 0.6", "Horn Performed 0.6", "Horn Canceled 0.3"], log.Take());
    }

    [Fact]
    public void ValueStartsOnLeavingRestPerformsOnChangeAndCancelsWithRest()
    {
        var pad = rig.Input.AddGamepad();
        // The repeated 0.25 and the repeated 0 add no entries: a Value action performs on a
        // change, not on every frame it is held.
        foreach (float pull in new[] { 0.25f, 0.25f, 0.75f, 0f, 0f })
        {
            pad.RightTrigger.Write(pull);
            rig.Frames();
        }
        Assert.Equal(["Throttle Started 0.25", "Throttle Performed 0.25", "Throttle Performed 0.75", "Throttle Canceled 0"], log.Take());
    }

    [Fact]
    public void TapShorterThanAFrameStillStartsAndCancels()
    {
        // Both writes land before any frame runs, so looking only at the final state would miss
        // the tap. Both starts are logged before either cancel, so the press and the release are
        // handled one after the other for all actions.
        rig.Keyboard[Key.H].Write(1f);
        rig.Keyboard[Key.H].Write(0f);
        rig.Keyboard[Key.W].Write(1f);
        rig.Keyboard[Key.W].Write(0f);
        rig.Frames(2);
        Assert.Equal(["Throttle Started 1", "Throttle Performed 1", "Horn Started 1", "Horn Performed 1", "Throttle Canceled 0", "Horn Canceled 0"], log.Take());
    }

    [Fact]
    public void DisablingInProgressCancelsAtOnceAndEnablingWhileHeldWaitsForANewPress()
    {
        rig.Keys(true, Key.W, Key.H);
        // Empties the log of the starts, so that the next comparison holds only what Disable
        // causes.
        log.Take();
        asset.Disable();
        // No frame has run since Disable, so the cancels must come from that call itself.
        Assert.Equal(["Throttle Canceled 0", "Horn Canceled 0"], log.Take());
        Assert.False(asset.ActionMaps[0].Enabled);

        asset.Enable();
        rig.Frames(2);
        // The held W starts the Value action again because its value is away from rest, whereas a
        // Button needs a press made after enabling.
        Assert.Equal(["Throttle Started 1", "Throttle Performed 1"], log.Take()); // the held horn key does not count
        rig.Keys(false, Key.H);
        rig.Keys(true, Key.H);
        Assert.Equal(["Horn Started 1", "Horn Performed 1"], log.Take());
    }

    [Fact]
    public void CausingControlAndItsDeviceComeWithTheContext()
    {
        var pad = rig.Input.AddGamepad();
        InputControl? seen = null;
        // Looks at Canceled because the control is back at rest by then, yet the context must
        // still name the one that caused the change.
        throttle.Canceled += context => seen = context.Control;
        pad.RightTrigger.Write(1f);
        rig.Frames();
        pad.RightTrigger.Write(0f);
        rig.Frames();
        Assert.Same(pad.RightTrigger, seen);
        Assert.Same(pad, seen!.Device);
    }

    [Fact]
    public void DisconnectedGamepadEndsWhatItDrove()
    {
        var pad = rig.Input.AddGamepad();
        pad.RightTrigger.Write(1f);
        rig.Frames();
        // Removed with the trigger still fully pulled. No release is ever written, so the cancel
        // has to come from the loss of the device.
        rig.Input.RemoveGamepad(pad);
        rig.Frames();
        Assert.Equal(["Throttle Started 1", "Throttle Performed 1", "Throttle Canceled 0"], log.Take());
        Assert.Null(Gamepad.Current);
    }

    [Fact]
    public void HandlersSeeFloatsAndRefuseOtherTypes()
    {
        rig.Keys(true, Key.W);
        Assert.Equal(1f, throttle.ReadValue<float>());
        // Asking for a type that the action does not give throws instead of returning a default,
        // which would look like a control at rest.
        var error = Assert.Throws<InvalidOperationException>(() => throttle.ReadValue<System.Numerics.Vector2>());
        Assert.Contains("\"Throttle\" gives a float", error.Message);
    }
}
