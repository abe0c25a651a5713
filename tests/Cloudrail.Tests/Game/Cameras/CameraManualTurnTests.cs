/*
 * Checks that a mouse drag overrides the camera's automatic aim until the car has driven a set
 * distance. The input is bound after the first frame, once the scene has started.
 */
using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Tests.Game.Cameras;

public class CameraManualTurnTests
{
    [Fact]
    public void AHandTurnSetsTheTargetsAndHoldsUntilTheCarHasCoveredTheSetDistance()
    {
        using var rig = new CameraRig(withInput: true);
        rig.Frames(1);
        rig.BindInput();
        rig.Frames(2);
        var mouse = rig.Context.Input.Mouse;

        mouse.Delta.WriteVector(new Vector2(20, 10));
        mouse.LeftButton.Write(1f);
        rig.Frames(1);
        mouse.LeftButton.Write(0f);
        var controller = rig.Controller;
        // A delta of (20, 10) gives 10 degrees of yaw and -5 of pitch: half a degree per unit,
        // with the vertical sign reversed.
        Assert.True(Rotations.Angle(Rotations.AngleAxis(10, Vector3.UnitY), controller.TargetHorizontalRotation) < 0.01f);
        Assert.Equal(-5f, controller.TargetVerticalRotation, 4);
        Assert.Equal(5f, controller.CurrentDistanceAfterMouseMove);

        // Time alone must not end the hold, so the parked car keeps the full 5 m.
        rig.Frames(100);
        Assert.Equal(5f, controller.CurrentDistanceAfterMouseMove);
        Assert.Equal(-5f, controller.TargetVerticalRotation, 4);

        rig.Body.Velocity = new Vector3(0, 0, 10);
        // Covering 5 m at 10 m/s takes 0.5 s, which the checks bracket between 24 and 27 frames.
        rig.Frames(24);
        Assert.True(controller.CurrentDistanceAfterMouseMove > 0f);
        rig.Frames(3);
        Assert.True(controller.CurrentDistanceAfterMouseMove <= 0f);
        rig.Frames(1);
        Assert.True(Rotations.Angle(Quaternion.Identity, controller.TargetHorizontalRotation) < 0.5f);
    }
}
