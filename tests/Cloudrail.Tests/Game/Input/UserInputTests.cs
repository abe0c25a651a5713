/*
 * Tests how UserInput turns key, mouse and touch state into the values a car and camera read:
 * smoothed steering, unsmoothed pedals, one-shot commands and the view delta. Each test builds its
 * own UserInputScene, which has already bound the input to the vehicle, then writes to devices and
 * advances frames before asserting. The scene's Keys runs one frame after writing and Tap runs
 * two, and the expected numbers count those frames in.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Kit;

namespace Cloudrail.Tests.Game.Input;

public class UserInputTests
{
    [Theory]
    [InlineData(Key.D, 1f)]
    [InlineData(Key.A, -1f)]
    public void SteeringReachesFullLockInATenthOfASecondAndComesBackAsFast(Key key, float target)
    {
        using var scene = new UserInputScene();
        scene.Keys(true, key);
        // Steering moves 0.2 per frame here. The press already ran one frame, so three more make
        // 0.8 and the fifth reaches 1; letting go takes the same five frames back to 0.
        scene.Frames(3);
        Assert.Equal(0.8f * target, scene.Input.Horizontal, 4);
        scene.Frames(1);
        Assert.Equal(target, scene.Input.Horizontal, 4);

        scene.Keys(false, key);
        scene.Frames(4);
        Assert.Equal(0f, scene.Input.Horizontal, 4);
    }

    [Fact]
    public void SteeringFromFullLeftToFullRightTakesAFifthOfASecond()
    {
        using var scene = new UserInputScene();
        scene.Keys(true, Key.A);
        scene.Frames(10);
        // Written without a frame so that the swap from A to D lands in one update. Nine frames
        // then lead from -1 to 0.8, and the tenth reaches 1.
        scene.Devices.Keyboard[Key.A].Write(0f);
        scene.Keys(true, Key.D);
        scene.Frames(8);
        Assert.Equal(0.8f, scene.Input.Horizontal, 4);
        scene.Frames(1);
        Assert.Equal(1f, scene.Input.Horizontal, 4);
    }

    [Fact]
    public void ASlowerGameSlewsTheSteeringSlower()
    {
        using var scene = new UserInputScene();
        Time.TimeScale = 0.5f;
        scene.Keys(true, Key.D);
        scene.Frames(4);

        // Five frames at half time scale give 5 x 0.1, so the slew follows scaled time.
        Assert.Equal(0.5f, scene.Input.Horizontal, 4);
    }

    [Theory]
    [InlineData(Key.W, true)]
    [InlineData(Key.UpArrow, true)]
    [InlineData(Key.S, false)]
    [InlineData(Key.DownArrow, false)]
    public void PedalsFollowTheirKeysWithoutARamp(Key key, bool throttle)
    {
        using var scene = new UserInputScene();
        float Pedal() => throttle ? scene.Input.Acceleration : scene.Input.BrakeReverse;

        scene.Keys(true, key);
        Assert.Equal(1f, Pedal());
        scene.Keys(false, key);
        Assert.Equal(0f, Pedal());
    }

    [Fact]
    public void TheHandBrakeIsOnFromPressToRelease()
    {
        using var scene = new UserInputScene();
        scene.Keys(true, Key.Space);
        scene.Frames(5);
        Assert.True(scene.Input.HandBrake);
        scene.Keys(false, Key.Space);
        Assert.False(scene.Input.HandBrake);
    }

    /// <summary>
    /// A signal key pressed again switches its own state off, while a different one replaces the
    /// state: Q then E ends on Right, not on Off.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Q }, TurnsStates.Left)]
    [InlineData(new[] { Key.Q, Key.Q }, TurnsStates.Off)]
    [InlineData(new[] { Key.Q, Key.E }, TurnsStates.Right)]
    [InlineData(new[] { Key.X }, TurnsStates.Alarm)]
    [InlineData(new[] { Key.X, Key.X }, TurnsStates.Off)]
    [InlineData(new[] { Key.E, Key.X }, TurnsStates.Alarm)]
    public void SignalKeysSwitchOverOrOff(Key[] presses, TurnsStates expected)
    {
        using var scene = new UserInputScene();
        foreach (var key in presses) scene.Tap(key);
        Assert.Equal(expected, scene.Lights.TurnsState);
    }

    [Fact]
    public void CommandsReachTheCarOncePerPress()
    {
        using var scene = new UserInputScene();
        scene.Keys(true, Key.LeftShift);
        scene.Frames(30);
        scene.Keys(false, Key.LeftShift);
        scene.Frames(30);
        scene.Tap(Key.RightShift);
        scene.Frames(30);
        scene.Tap(Key.LeftCtrl);
        scene.Tap(Key.L);

        // Left and right shift each go one gear up and control goes one down: 0, 1, 2, 1. A held
        // shift that repeated would end higher.
        Assert.Equal(1, scene.Car.CurrentGear);
        Assert.True(scene.Lights.MainLightsOn);
    }

    [Fact]
    public void OnAVehicleThatIsNotACarGearAndTrailerDoNothingButResetWorks()
    {
        using var scene = new UserInputScene(vehicleIsCar: false);
        int resets = 0;
        scene.Vehicle.ResetVehicleAction += () => resets++;
        scene.Tap(Key.LeftShift);
        scene.Tap(Key.T);
        scene.Tap(Key.R);

        Assert.Equal(1, resets);
        // Read from the input because scene.Car is a cast that would throw for this vehicle.
        Assert.Null(scene.Input.Car);
    }

    [Fact]
    public void ChangeViewIsRaisedOncePerPressAlsoAfterASecondBinding()
    {
        using var scene = new UserInputScene();
        // The scene's constructor has already called Initialize, so a key handler subscribed twice
        // would bring raised to 2.
        scene.Input.Initialize(scene.Vehicle);
        int raised = 0;
        scene.Input.OnChangeViewAction.Add(() => raised++);

        scene.Keys(true, Key.C);
        scene.Frames(5);
        scene.Keys(false, Key.C);

        Assert.Equal(1, raised);
        Assert.Same(scene.Input, scene.Vehicle.CarControl);
    }

    [Fact]
    public void MouseMovementIsTheViewDeltaAndTheLeftButtonTurnsTheCamera()
    {
        using var scene = new UserInputScene(mouse: true, touch: true);
        scene.Devices.Mouse.Delta.WriteVector(new Vector2(10, -4));
        scene.Devices.Mouse.LeftButton.Write(1f);
        // The finger lands on free space, yet with a mouse present it is not taken up as the
        // rotating touch.
        scene.Finger(0).Press(UserInputScene.FreeSpace);
        scene.Frames();

        Assert.Equal(new Vector2(5, -2), scene.Input.ViewDelta);
        Assert.Same(scene.Devices.Mouse, scene.Input.ViewDeltaDevice);
        Assert.True(scene.Input.ManualCameraRotation);
        Assert.Null(scene.Input.RotateTouch);

        scene.Devices.Mouse.LeftButton.Write(0f);
        scene.Frames();
        Assert.False(scene.Input.ManualCameraRotation);
    }

    [Fact]
    public void OnceDestroyedTheInputHearsNoMoreKeys()
    {
        using var scene = new UserInputScene();
        int views = 0;
        scene.Input.OnChangeViewAction.Add(() => views++);
        scene.Keys(true, Key.D);
        // D is still down at this point, so the test covers a key released after destruction as
        // well as keys newly pressed.
        EngineObject.Destroy(scene.Input);
        scene.Frames();
        scene.Keys(false, Key.D);
        scene.Keys(true, Key.W);
        scene.Tap(Key.C);

        Assert.Equal(0f, scene.Input.Acceleration);
        Assert.Equal(0, views);
        Assert.DoesNotContain(scene.Input, UserInput.Inputs);
    }
}
