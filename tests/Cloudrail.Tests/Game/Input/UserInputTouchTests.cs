/*
 * Covers camera turning by touch with no mouse present: which finger UserInput picks as
 * RotateTouch, and what ViewDelta holds as fingers press, move and lift. Fingers are told apart by
 * where they land, on the scene's UI panel or on free space, and a change to a finger needs a
 * frame before it can be asserted.
 */
using System.Numerics;

namespace Cloudrail.Tests.Game.Input;

public class UserInputTouchTests
{
    [Fact]
    public void AFingerOnTheUiNeverTurnsTheCameraButAFreeOneDoesAndKeepsItWhenTheOtherLifts()
    {
        using var scene = new UserInputScene(mouse: false, touch: true);
        var pedal = scene.Finger(0);
        var free = scene.Finger(1);

        pedal.Press(UserInputScene.OverPanel);
        scene.Frames();
        Assert.False(scene.Input.ManualCameraRotation);

        free.Press(UserInputScene.FreeSpace);
        scene.Frames();
        Assert.Same(free, scene.Input.RotateTouch);

        pedal.Release(UserInputScene.OverPanel);
        scene.Frames();
        Assert.Same(free, scene.Input.RotateTouch);
        Assert.True(scene.Input.ManualCameraRotation);

        free.Move(UserInputScene.FreeSpace + new Vector2(12, -3));
        scene.Frames();
        // The finger's movement arrives unscaled here, whereas the mouse's is halved.
        Assert.Equal(new Vector2(12, -3), scene.Input.ViewDelta);
    }

    [Fact]
    public void OfTwoFingersLandingTogetherTheLaterSlotTurnsTheCamera()
    {
        using var scene = new UserInputScene(mouse: false, touch: true);
        scene.Finger(2).Press(UserInputScene.FreeSpace);
        scene.Finger(5).Press(UserInputScene.FreeSpace + new Vector2(50, 0));
        scene.Frames();

        // Both presses precede the frame, so slot order decides rather than time.
        Assert.Same(scene.Finger(5), scene.Input.RotateTouch);
    }

    [Fact]
    public void WhenTheTurningFingerLiftsAloneTheViewDeltaKeepsItsLastValue()
    {
        using var scene = new UserInputScene(mouse: false, touch: true);
        scene.Finger(0).Press(UserInputScene.OverPanel);
        scene.Frames();
        var finger = scene.Finger(1);
        finger.Press(UserInputScene.FreeSpace);
        scene.Frames();
        finger.Move(UserInputScene.FreeSpace + new Vector2(8, 0));
        scene.Frames();
        finger.Release(UserInputScene.FreeSpace + new Vector2(8, 0));
        scene.Frames();

        Assert.Null(scene.Input.RotateTouch);
        Assert.False(scene.Input.ManualCameraRotation);
        // The value is not cleared on lift, so a reader has to check ManualCameraRotation to know
        // whether it is current.
        Assert.Equal(new Vector2(8, 0), scene.Input.ViewDelta);
    }
}
