/*
 * Tests the wheel simulation through a whole car built by CarFixture: suspension load, ground
 * contact, rolling speed, slip and repeatability. A typical test lets the car settle for some
 * steps, sets the body's velocity or the controls, steps again and compares the wheels' readings
 * with values worked out from the car's motion.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Kit;

public class WheelUnitTests
{
    private const float Gravity = 9.81f;

    /// <summary>
    /// Speed over radius gives rad/s, and 60 / 2π turns that into revolutions per minute: 15 m/s on
    /// a 0.3 m radius is 50 rad/s, about 477 rpm.
    /// </summary>
    private static float GroundSpeedRpm(WheelUnit wheel, float speed) => speed / wheel.Radius * 60 / (2 * MathF.PI);

    [Fact]
    public void RestingCarStandsOnItsSpringsAtTheDesignedHeight()
    {
        using var rig = CarFixture.OnGround();
        rig.Steps(100);
        float totalLoad = 0;
        foreach (var wheel in rig.Wheels)
        {
            Assert.True(wheel.IsGrounded, wheel.Name);
            // At rest the load is the spring force alone, to within 2 percent, and the wheels'
            // loads together must carry the car's weight.
            float compression = wheel.Suspension.Travel - wheel.Extension;
            Assert.Equal(wheel.Suspension.Stiffness * compression, wheel.Load, wheel.Load * 0.02f);
            Assert.Equal(-wheel.Extension, wheel.Visual!.LocalPosition.Y, 1e-4f);
            totalLoad += wheel.Load;
        }
        Assert.Equal(rig.Car.Rigidbody!.Mass * Gravity, totalLoad, totalLoad * 0.02f);
        Assert.Equal(0, rig.Car.Transform.Position.Y, 0.015f);
        Assert.True(rig.Car.VehicleIsGrounded);
    }

    [Fact]
    public void MissedRayKeepsTheLastGroundForOneSubstep()
    {
        using var rig = CarFixture.OnGround();
        rig.Steps(50);
        GameObject.Find("Ground")!.SetActive(false);
        // Substeps are called by hand so that the state between two of them can be seen: the first
        // miss still reuses the old contact, the second drops it.
        IPhysicsSubstep vehicle = rig.Car;
        vehicle.OnPhysicsSubstep(0.005f);
        Assert.All(rig.Wheels, wheel => Assert.True(wheel.IsGrounded));
        vehicle.OnPhysicsSubstep(0.005f);
        Assert.All(rig.Wheels, wheel => Assert.False(wheel.IsGrounded));
    }

    [Fact]
    public void CoastingWheelsRollAtGroundSpeed()
    {
        using var rig = CarFixture.OnGround(z: -300);
        rig.Steps(25);
        // The push goes to the body, so the wheels have to be brought up to speed by their contact
        // with the ground.
        rig.Car.Rigidbody!.Velocity = new Vector3(0, 0, 15);
        rig.Steps(50);
        float speed = rig.Car.CurrentSpeed;
        Assert.InRange(speed, 13, 15);
        Assert.All(rig.Wheels, wheel => Assert.Equal(GroundSpeedRpm(wheel, speed), wheel.RPM, GroundSpeedRpm(wheel, speed) * 0.02f));
    }

    [Fact]
    public void HandBrakeLocksTheRearWhileThePedalBrakeKeepsEveryWheelTurning()
    {
        using var rig = CarFixture.OnGround(z: -300);
        rig.Steps(25);
        rig.Car.Rigidbody!.Velocity = new Vector3(0, 0, 20);
        rig.Control.HandBrake = true;
        rig.Steps(15);
        foreach (var wheel in rig.Wheels)
        {
            if (wheel.HandBrakeWheel) Assert.Equal(0, wheel.RPM);
            else Assert.True(wheel.RPM > GroundSpeedRpm(wheel, 10), wheel.Name);
        }
        rig.Control.HandBrake = false;
        rig.Car.CurrentGear = 1;   // pushed, not driven: in neutral the brake pedal would engage reverse
        rig.Control.BrakeReverse = 1;
        rig.Steps(15);
        Assert.True(rig.Car.CurrentSpeed > 5);
        foreach (var wheel in rig.Wheels)
        {
            Assert.True(wheel.RPM > 0, wheel.Name);
            // Slip is negative because the rim runs slower than the ground; holding it near the
            // tyre's peak keeps the wheel turning under full pedal.
            Assert.Equal(-wheel.Tyre.PeakSlipRatio, wheel.CurrentForwardSlip, 0.02f);
        }
    }

    [Fact]
    public void AGrippingDriveWheelReportsTheSlipOfItsRimAgainstTheGround()
    {
        // 500 N·m at each front wheel in first gear, well inside the tyres' grip, at walking pace.
        using var rig = CarFixture.OnGround(car =>
        {
            car.Engine.MotorTorqueFromRpmCurve = CarFixture.Flat(1);
            // Two driven wheels share the torque after both ratios. With ratios of 3 and 4, 1000 /
            // 12 is about 83 N·m at the motor, which gives 1000 after the gears and 500 per wheel.
            car.Engine.MaxMotorTorque = 2 * 500 / (car.Gearbox.GearsRatio[0] * car.Gearbox.MainRatio);
        }, z: -300);
        rig.Steps(25);
        rig.Control.Acceleration = 1;
        rig.Steps(10);
        float ground = Vector3.Dot(rig.Car.Rigidbody!.Velocity, rig.Car.Transform.Forward);
        Assert.InRange(ground, 0.2f, 3);
        foreach (var wheel in rig.Car.DriveWheels)
        {
            float rim = wheel.RPM * 2 * MathF.PI / 60 * wheel.Radius;
            // The divisor is held at 1 m/s or more: ground 0.5 with rim 0.55 reads as 0.05, not
            // 0.1.
            Assert.Equal((rim - ground) / MathF.Max(ground, 1), wheel.CurrentForwardSlip, 0.05f);
            Assert.InRange(wheel.CurrentForwardSlip, 0, 0.1f);
        }
    }

    [Fact]
    public void DisabledOrDestroyedWheelIsNotGrounded()
    {
        using var rig = CarFixture.OnGround();
        rig.Steps(25);
        rig.Wheels[0].Enabled = false;
        EngineObject.Destroy(rig.Wheels[1]);
        rig.Steps(1);
        Assert.False(rig.Wheels[0].IsGrounded);
        Assert.False(rig.Wheels[1].IsGrounded);
        Assert.True(rig.Wheels[2].IsGrounded);
    }

    [Fact]
    public void SameDriveTwiceEndsInTheSamePose()
    {
        // Each run disposes its rig before the next starts, and the tuples are compared without
        // tolerance, so state left over from the first run would show up as a difference.
        static (Vector3, Quaternion) Drive()
        {
            using var rig = CarFixture.OnGround(z: -300);
            rig.Control.Acceleration = 1;
            rig.Steps(100);
            rig.Control.Horizontal = 0.6f;
            rig.Control.HandBrake = true;
            rig.Steps(40);
            rig.Control.HandBrake = false;
            rig.Control.Horizontal = -0.3f;
            rig.Steps(100);
            return (rig.Car.Transform.Position, rig.Car.Transform.Rotation);
        }
        Assert.Equal(Drive(), Drive());
    }
}
