/*
 * Checks P1Input, the set of driving actions, against simulated devices. Each test writes values
 * to keys, sticks or touches, lets the rig run an update and then reads the action or the phases a
 * PhaseLog recorded. The update matters: rig.Keys runs one itself, while direct writes to a
 * control need rig.Frames or a later rig.Keys. Other tests look at stored data instead, namely
 * action order, bindings and control schemes, or at filtering by group and device and at swapping
 * callback handlers.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Input;

public sealed class P1InputTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own rig and its own action set.
    /// </summary>
    private readonly InputRig rig = new();
    private readonly P1Input set = new();

    public P1InputTests() => set.Enable();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Within one pair opposite keys cancel, so A with D gives 0. A with RightArrow gives -1, not
    /// 0: the letter and arrow pairs are separate axes whose values are not added together, and at
    /// equal strength the A side is kept.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.A }, -1f)]
    [InlineData(new[] { Key.D }, 1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f)]
    [InlineData(new[] { Key.LeftArrow }, -1f)]
    [InlineData(new[] { Key.RightArrow }, 1f)]
    [InlineData(new[] { Key.LeftArrow, Key.RightArrow }, 0f)]
    [InlineData(new[] { Key.A, Key.RightArrow }, -1f)]
    public void SteerKeysFormTwoAxes(Key[] held, float steer)
    {
        rig.Keys(true, held);
        Assert.Equal(steer, set.Input.Steer.ReadValue<float>());
    }

    [Fact]
    public void ThrottleAndBrakeAreSeparateActions()
    {
        // Holding both pedals must give 1 and 1. As two ends of a single axis they would cancel to
        // 0, as A and D do.
        rig.Keys(true, Key.W, Key.S);
        Assert.Equal(1f, set.Input.Acceleration.ReadValue<float>());
        Assert.Equal(1f, set.Input.BrakeReverse.ReadValue<float>());
    }

    [Fact]
    public void MouseMovementAndRightStickAreScaledIntoViewDelta()
    {
        var log = new PhaseLog(set.Input.ViewDelta);
        // Mouse movement is halved, (10, -4) to (5, -2), while the stick further down is
        // multiplied by five, (1, 0) to (5, 0).
        rig.Input.Mouse.Delta.WriteVector(new Vector2(10, -4));
        rig.Frames();
        Assert.Equal(new Vector2(5, -2), set.Input.ViewDelta.ReadValue<Vector2>());
        Assert.Same(rig.Input.Mouse, log.LastDevice);

        rig.Frames(); // the movement lasted one update
        var pad = rig.Input.AddGamepad();
        pad.RightStick.WriteVector(new Vector2(1, 0));
        rig.Frames();
        Assert.Equal(new Vector2(5, 0), set.Input.ViewDelta.ReadValue<Vector2>());
        Assert.Same(pad, log.LastDevice);
        // The Canceled entry comes from the extra frame in between: the mouse delta falls back to
        // zero there, so the stick opens a new Started and Performed pair instead of continuing
        // the mouse's.
        Assert.Equal(["ViewDelta Started (5, -2)", "ViewDelta Performed (5, -2)", "ViewDelta Canceled (0, 0)", "ViewDelta Started (5, 0)", "ViewDelta Performed (5, 0)"], log.Take());
    }

    [Fact]
    public void PrimaryTouchMovementDrivesViewDeltaToo()
    {
        rig.Input.Touchscreen.Present = true;
        // Slot 3 shows that the primary touch need not sit in slot 0. The press gets a frame of
        // its own, so the later step is read as a movement of (10, -4), halved like the mouse's.
        var finger = rig.Input.Touchscreen.Touches[3];
        finger.Press(new Vector2(100, 100));
        rig.Frames();
        finger.Move(new Vector2(110, 96));
        rig.Frames();
        Assert.Equal(new Vector2(5, -2), set.Input.ViewDelta.ReadValue<Vector2>());
    }

    [Fact]
    public void GamepadAndKeyboardDriveActionsTogether()
    {
        var pad = rig.Input.AddGamepad();
        var log = new PhaseLog(set.Input.Acceleration, set.Input.HandBrake);
        pad.RightTrigger.Write(0.4f);
        rig.Keys(true, Key.Space);
        Assert.Equal(0.4f, set.Input.Acceleration.ReadValue<float>());
        rig.Keys(true, Key.W); // the stronger control wins
        Assert.Equal(1f, set.Input.Acceleration.ReadValue<float>());
        // Written before the keys are let go, so button press and key release fall into the same
        // update. HandBrake stays at 1 without a gap, hence no Canceled entry for it in the log.
        pad.ButtonEast.Write(1f);
        rig.Keys(false, Key.Space, Key.W); // still held on the gamepad
        Assert.Equal(0.4f, set.Input.Acceleration.ReadValue<float>());
        Assert.Equal(
            ["Acceleration Started 0.4", "Acceleration Performed 0.4", "HandBrake Started 1", "HandBrake Performed 1", "Acceleration Performed 1", "Acceleration Performed 0.4"],
            log.Take());
    }

    [Fact]
    public void EmptyBindingsBindNothing()
    {
        string[] emptyOnes = ["HandBrake", "Lights", "LeftTurnSignal", "RightTurnSignal", "Alarm", "ResetCar", "ChangeView"];
        var actions = emptyOnes.Select(name => set.asset.ActionMaps[0].GetAction(name)).ToArray();
        Assert.All(actions, a => Assert.Equal("", a.Bindings[1].Path));
        // Paths these actions do use are left out of the presses below, since they would rightly
        // trigger them. If an empty path matched one of the remaining buttons, the log would gain
        // a line.
        var bound = actions.SelectMany(a => a.Bindings).Select(b => b.Path).Where(p => p.Length > 0).ToHashSet(StringComparer.OrdinalIgnoreCase);
        var log = new PhaseLog(actions);

        var pad = rig.Input.AddGamepad();
        foreach (var device in new InputDevice[] { rig.Keyboard, rig.Input.Mouse, pad })
            foreach (var control in device.Controls)
                if (control is ButtonControl button && !bound.Contains(button.Path)) button.Write(1f);
        rig.Frames(2);

        Assert.Empty(log.Lines);
    }

    [Fact]
    public void MapHoldsEveryActionAndBindingInStoredOrder()
    {
        string[] order = ["Acceleration", "BrakeReverse", "Steer", "HandBrake", "NextGear", "PrevGear", "Lights", "LeftTurnSignal", "RightTurnSignal", "Alarm", "ResetCar", "ChangeView", "ViewDelta", "ConnectTrailer"];
        Assert.Equal(order, set.Select(a => a.Name));
        var map = set.Input.Get();
        Assert.Equal(45, map.Bindings.Count);
        // Binding order does not follow action order: Acceleration heads the actions, yet the
        // bindings open with the space key, which drives HandBrake.
        Assert.Equal(["<Keyboard>/space", "", "<Gamepad>/buttonEast"], map.Bindings.Take(3).Select(b => b.Path));
        Assert.Equal(["1DAxis", "<Keyboard>/leftArrow", "<Keyboard>/rightArrow"], map.Bindings.Skip(42).Select(b => b.Path));
        Assert.True(map.Bindings[42].IsComposite && map.Bindings[44].IsPartOfComposite);
        Assert.Equal(["Gamepad", "Keyboard"], set.controlSchemes.Select(s => s.Name));
        Assert.Equal(["<Keyboard>", "<Mouse>"], set.KeyboardScheme.DeviceRequirements.Select(d => d.ControlPath));
    }

    [Fact]
    public void SchemesAreLookedUpByNameOnce()
    {
        var first = set.GamepadScheme;
        var second = set.GamepadScheme;
        Assert.Same(first, second);
        Assert.Equal("Gamepad", first.BindingGroup);
        Assert.Equal(1, set.asset.SchemeLookups);
    }

    [Fact]
    public void GamepadMaskLeavesOnlyGamepadBindings()
    {
        var pad = rig.Input.AddGamepad();
        set.bindingMask = InputBinding.MaskByGroup("Gamepad");
        // Both keys stay held to the end of the test, so once the mask is lifted their values show
        // up without a new press.
        rig.Keys(true, Key.W, Key.A);
        Assert.Equal(0f, set.Input.Acceleration.ReadValue<float>());
        Assert.Equal(0f, set.Input.Steer.ReadValue<float>());
        pad.LeftStick.WriteVector(new Vector2(1, 0));
        rig.Frames();
        Assert.Equal(1f, set.Input.Steer.ReadValue<float>());

        set.bindingMask = null;
        set.devices = [rig.Keyboard];
        rig.Frames();
        Assert.Equal(1f, set.Input.Acceleration.ReadValue<float>());
        Assert.Equal(-1f, set.Input.Steer.ReadValue<float>()); // the stick no longer counts, the A key does
        Assert.Same(rig.Keyboard, set.Input.Steer.ActiveControl?.Device);
    }

    [Fact]
    public void SetCallbacksMovesEveryHandlerToTheNewInstance()
    {
        var first = new CountingHandlers();
        var second = new CountingHandlers();
        set.Input.SetCallbacks(first);
        // Registering a second handler has to unsubscribe the first, and null unsubscribes without
        // a replacement. Pressing and releasing L gives three calls; the press after null adds
        // none, so the count stays at 3.
        set.Input.SetCallbacks(second);
        rig.Keys(true, Key.L);
        rig.Keys(false, Key.L);
        set.Input.SetCallbacks(null);
        rig.Keys(true, Key.L);
        Assert.Equal(0, first.Lights);
        Assert.Equal(3, second.Lights); // started, performed, canceled
    }

    private sealed class CountingHandlers : IInputActions
    {
        public int Lights;
        public void OnAcceleration(InputAction.CallbackContext context) { }
        public void OnBrakeReverse(InputAction.CallbackContext context) { }
        public void OnSteer(InputAction.CallbackContext context) { }
        public void OnHandBrake(InputAction.CallbackContext context) { }
        public void OnNextGear(InputAction.CallbackContext context) { }
        public void OnPrevGear(InputAction.CallbackContext context) { }
        public void OnLights(InputAction.CallbackContext context) => Lights++;
        public void OnLeftTurnSignal(InputAction.CallbackContext context) { }
        public void OnRightTurnSignal(InputAction.CallbackContext context) { }
        public void OnAlarm(InputAction.CallbackContext context) { }
        public void OnResetCar(InputAction.CallbackContext context) { }
        public void OnChangeView(InputAction.CallbackContext context) { }
        public void OnViewDelta(InputAction.CallbackContext context) { }
        public void OnConnectTrailer(InputAction.CallbackContext context) { }
    }
}
