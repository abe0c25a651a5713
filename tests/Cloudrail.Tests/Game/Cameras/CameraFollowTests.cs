/*
 * Checks how the chase camera's pivot follows the car and how its yaw and pitch targets react. The
 * first tests call CameraController.FollowPosition directly, and the rest run a CameraRig for a
 * few frames so the controller starts, then change the car or the joints and run on until the view
 * settles.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;

namespace Cloudrail.Tests.Game.Cameras;

/// <summary>
/// Steady lag is speed divided by rate, here 20 / 10 = 2 m, and several expected values below rest
/// on it.
/// </summary>
public class CameraFollowTests
{
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 144f)]
    public void APivotTrailsATargetAtConstantSpeedByVelocityOverRateWhateverTheFrameRate(float frameTime)
    {
        var velocity = new Vector3(0, 0, 20);
        const float rate = 10f;
        var pivot = Vector3.Zero;
        var target = Vector3.Zero;
        int frames = (int)MathF.Round(3f / frameTime);
        for (int i = 0; i < frames; i++)
        {
            var next = target + velocity * frameTime;
            // Both the old and new target positions are passed so that movement within the frame
            // counts. Easing towards the new position alone would settle near 1.69 m at 30 frames
            // a second and change with the frame rate.
            pivot = CameraController.FollowPosition(pivot, target, next, rate, frameTime);
            target = next;
        }

        Assert.Equal(2f, (target - pivot).Z, 2);
        Assert.Equal(0f, (target - pivot).X, 5);
    }

    [Fact]
    public void AFrameWithoutTimeOrWithoutRateLeavesThePivotInPlace()
    {
        var pivot = new Vector3(1, 2, 3);
        var far = new Vector3(50, 0, 0);
        Assert.Equal(pivot, CameraController.FollowPosition(pivot, Vector3.Zero, far, 10f, 0f));
        Assert.Equal(pivot, CameraController.FollowPosition(pivot, Vector3.Zero, far, 0f, 0.02f));
    }

    /// <summary>
    /// A look-ahead of 0.1 s at 20 m/s aims 2 m in front, which cancels the 2 m lag; without it the
    /// lag remains.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0f, 2f)]
    public void TheLookAheadPutsTheSettledPivotOnTheCarsCentre(float lookAhead, float expectedLag)
    {
        using var rig = new CameraRig(p => p.VelocityMultiplier = lookAhead);
        rig.Frames(2);
        rig.Body.Velocity = new Vector3(0, 0, 20);
        rig.Frames(200);

        var lag = rig.CarCentre - rig.Controller.Transform.Position;
        Assert.Equal(expectedLag, lag.Z, 2);
        Assert.Equal(0f, lag.X, 3);
        Assert.Equal(0f, lag.Y, 3);
    }

    [Theory]
    [InlineData(-3f, 40f)]
    [InlineData(3f, -15f)]
    public void ThePitchTargetFollowsTheSlopeToTheTargetWithinThePresetsLimits(float pivotBelow, float expected)
    {
        using var rig = new CameraRig();
        rig.Frames(2);
        // The pivot sits 3 m behind and 3 m above or below the centre, a slope of 45 degrees, so
        // the preset limits of 40 down and 15 up decide the result.
        rig.Controller.Transform.Position = rig.CarCentre + new Vector3(0, -pivotBelow, -3);
        rig.Frames(1);

        Assert.Equal(expected, rig.Controller.TargetVerticalRotation, 3);
    }

    [Fact]
    public void ACarAtRestKeepsTheViewWhereItIs()
    {
        using var rig = new CameraRig();
        rig.Frames(2);
        var yaw = rig.Controller.TargetHorizontalRotation;
        rig.Frames(20);

        Assert.Equal(yaw, rig.Controller.TargetHorizontalRotation);
        Assert.Equal(0f, rig.Controller.TargetVerticalRotation);
    }

    [Fact]
    public void APresetWithoutRotationEasesBothJointsBackToLevel()
    {
        using var rig = new CameraRig(p => p.EnableRotation = false);
        rig.Frames(2);
        rig.Controller.HorizontalRotation!.Rotation = Rotations.AngleAxis(90, Vector3.UnitY);
        rig.Controller.VerticalRotation!.LocalRotation = Rotations.AngleAxis(30, Vector3.UnitX);
        // A diagonal, falling velocity would give both joints something to turn towards if
        // rotation were still enabled.
        rig.Body.Velocity = new Vector3(10, -5, 10);
        rig.Frames(100);

        Assert.True(Rotations.Angle(Quaternion.Identity, rig.Controller.HorizontalRotation.Rotation) < 0.01f);
        Assert.True(Rotations.Angle(Quaternion.Identity, rig.Controller.VerticalRotation.LocalRotation) < 0.01f);
        Assert.Equal(0f, rig.Controller.TargetVerticalRotation);
    }

    [Fact]
    public void AResetCarPullsThePivotToItInTheSameFrame()
    {
        using var rig = new CameraRig();
        rig.Frames(2);
        rig.Body.Teleport(new Vector3(300, 5, 400), Quaternion.Identity);
        var pivotAfterReset = Vector3.Zero;
        rig.InNextUpdate(() =>
        {
            rig.Car.ResetVehicle();
            // Read inside the same Update, straight after the reset, so the pivot must move during
            // the ResetVehicle call and not in a later camera step.
            pivotAfterReset = rig.Controller.Transform.Position;
        });

        Assert.True(Vector3.Distance(rig.CarCentre, pivotAfterReset) < 1e-3f);
    }

    [Fact]
    public void A_car_put_back_far_behind_is_followed_from_behind_not_looked_back_at()
    {
        using var rig = new CameraRig();
        rig.Frames(2);
        rig.Body.Velocity = new Vector3(0, 0, 20);
        rig.Frames(60);
        var ahead = rig.Car.Transform.Position;
        // The car jumps 30 m against its direction of travel. If that jump counted as movement,
        // the camera would swing round to face backwards.
        rig.InNextUpdate(() => rig.Car.ResetVehicleAt(ahead - new Vector3(0, 0, 30), Quaternion.Identity));
        rig.Frames(100);

        var car = rig.Car.Transform.Position;
        Assert.True(Vector3.Dot(rig.View.Forward, Vector3.UnitZ) > 0.9f, $"the camera looks along {rig.View.Forward}");
        Assert.True(rig.View.Position.Z < car.Z, $"the camera at {rig.View.Position} is not behind the car at {car}");
    }
}
