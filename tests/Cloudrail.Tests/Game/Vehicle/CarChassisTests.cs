/*
 * Tests braking, steering and drift help by calling the car's stages one at a time on a car
 * floating in empty space. A test sets velocity, gear and controls, runs EngineStep, which turns
 * the pedals into the car's current throttle and brake, and then runs BrakeStep or SteeringStep
 * and reads the result. No frames run in between, so gravity and contacts do not disturb the
 * numbers. InstantSteering removes the steering delay where only the target angle matters.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Game.Vehicle;

public class CarChassisTests
{
    /// <summary>
    /// Seconds per stage call, the same as one fixed step of the fixture's frames.
    /// </summary>
    private const float Step = 0.02f;

    /// <summary>Default steering record with a flat limit curve of <paramref name="limit"/> and rates fast enough to reach any target in one step.</summary>
    private static void InstantSteering(CarController car, float limit = 1)
    {
        // The limit curve also scales the steering rate, so even with a limit of 0.4 one step may
        // turn 1e5 x 0.02 x 0.4 = 800 degrees, far beyond the 25 degrees of full lock.
        car.Steer = new CarController.SteerConfig
        {
            SteerLimitCurve = CarFixture.Flat(limit),
            SteerChangeSpeedToVelocity = CarFixture.Flat(1e5f),
            SteerChangeSpeedFromVelocity = CarFixture.Flat(1e5f),
            AngularHelperCurve = CarFixture.Flat(1),
            PositiveChangeIntensity = CarFixture.Flat(0.01f),
            OppositeChangeIntensity = CarFixture.Flat(0.03f),
        };
    }

    /// <summary>Body velocity at a slide angle (degrees, positive to the right of the nose) and speed.</summary>
    private static Vector3 Sliding(float angleDegrees, float speed) =>
        Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, angleDegrees * MathF.PI / 180f)) * speed;

    [Theory]
    [InlineData(true, 0, 1, "free", "hand")]      // hand brake beats the pedal: rear locked, front released
    [InlineData(false, 1, 0.6f, "free", "pedal")] // both pedals: drive wheels (front) roll, the others brake
    [InlineData(false, 0, 0.6f, "pedal", "pedal")]
    public void BrakeTorquesPerWheel(bool handBrake, float accelerator, float brakePedal, string front, string rear)
    {
        using var rig = CarFixture.Floating();
        rig.Control.HandBrake = handBrake;
        rig.Control.Acceleration = accelerator;
        rig.Control.BrakeReverse = brakePedal;
        // A forward gear keeps the pedals in their own roles; an automatic gearbox in reverse
        // would swap them.
        rig.Car.CurrentGear = 1;
        rig.Car.EngineStep(Step);
        rig.Car.BrakeStep();
        foreach (var wheel in rig.Wheels)
        {
            // Front wheels are recognised by a steering share other than zero. With the pedal at
            // 0.6, a "pedal" wheel must get 60 percent of its maximum torque.
            string kind = wheel.SteerPercent != 0 ? front : rear;
            float expected = kind switch { "hand" => wheel.MaxBrakeTorque, "pedal" => wheel.MaxBrakeTorque * brakePedal, _ => 0 };
            Assert.Equal(expected, wheel.BrakeTorque, 0.01f);
        }
    }

    [Fact]
    public void BothPedalsAtWalkingPaceSpinTheCarOnTheSpot()
    {
        using var rig = CarFixture.Floating(car => InstantSteering(car));
        rig.SetVelocity(new Vector3(0, 0, 1));
        rig.Control.Acceleration = 1;
        rig.Control.BrakeReverse = 1;
        rig.Control.Horizontal = 1;
        rig.Car.CurrentGear = 1;
        rig.Car.EngineStep(Step);
        rig.Car.SteeringStep(Step);
        // The body starts without rotation, so 0.2 is what a single steering step adds. The wheels
        // have no ground contact here, so this turn does not depend on it.
        Assert.Equal(0.2f, rig.Car.Rigidbody!.AngularVelocity.Y, 1e-5f);
    }

    /// <summary>
    /// The steering input stays at zero, so the angle comes from the drift help alone. The rows
    /// show help at a slide of 20 degrees and none at 4 or 130, or at 1 m/s; they do not pin the
    /// exact limits.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 2, 16)]     // sliding right in second gear: the wheels point along the slide
    [InlineData(-20, 10, 2, -16)]
    [InlineData(20, 10, -1, 0)]     // no help in reverse
    [InlineData(20, 10, 0, 0)]      // nor in neutral
    [InlineData(4, 10, 2, 0)]       // too little slide
    [InlineData(130, 10, 2, 0)]     // too much slide
    [InlineData(20, 1, 2, 0)]       // too slow
    public void DriftHelpCounterSteers(float slide, float speed, int gear, float expectedAngle)
    {
        using var rig = CarFixture.Floating(car => InstantSteering(car));
        rig.SetVelocity(Sliding(slide, speed));
        rig.Car.CurrentGear = gear;
        rig.Car.EngineStep(Step);
        rig.Car.SteeringStep(Step);
        Assert.Equal(expectedAngle, rig.Car.CurrentSteerAngle, 1e-3f);
        // Each steering wheel takes the common angle times its own share.
        Assert.All(rig.Car.SteeringWheels, wheel => Assert.Equal(expectedAngle * wheel.SteerPercent, wheel.SteerAngle, 1e-3f));
    }

    [Theory]
    [InlineData(-1, 25)]          // backward: the full range
    [InlineData(1, 25 * 0.4f)]    // forward: the range shrinks by the limit curve
    public void SteerRangeShrinksOnlyWhenDrivingForward(int direction, float expectedAngle)
    {
        using var rig = CarFixture.Floating(car => InstantSteering(car, limit: 0.4f));
        // SetVelocity also refreshes the speed and direction readings, which decide whether the
        // limit applies. Forward, full lock becomes 25 x 0.4 = 10 degrees; backward it stays 25.
        rig.SetVelocity(new Vector3(0, 0, 5 * direction));
        rig.Control.Horizontal = 1;
        rig.Car.EngineStep(Step);
        rig.Car.SteeringStep(Step);
        Assert.Equal(expectedAngle, rig.Car.CurrentSteerAngle, 1e-3f);
    }

    [Fact]
    public void SteeringRateScalesWithTheLimitCurve()
    {
        using var rig = CarFixture.Floating(car =>
        {
            // The range limit is switched off, yet the limit curve must still slow the steering:
            // 0.5 x 100 x 0.02 = 1 degree in one step. The rate is lowered to 100 so that the step
            // ends well short of the target.
            InstantSteering(car, limit: 0.5f);
            car.Steer.EnableSteerLimit = false;
            car.Steer.SteerChangeSpeedToVelocity = CarFixture.Flat(100);
        });
        rig.Control.Horizontal = 1;
        rig.Car.EngineStep(Step);
        rig.Car.SteeringStep(Step);
        Assert.Equal(0.5f * 100 * Step, rig.Car.CurrentSteerAngle, 1e-4f);
    }

    [Theory]
    [InlineData(false, 0.01f)]    // steering into the rotation: the positive curve
    [InlineData(true, 0.2f)]      // hand brake: its own intensity whatever the rotation
    public void YawHelpWhileDrifting(bool handBrake, float expectedIntensity)
    {
        using var rig = CarFixture.Floating(car => InstantSteering(car));
        // The floating car touches nothing, and without ground contact at the steering wheels
        // there is no yaw help.
        foreach (var wheel in rig.Car.SteeringWheels) wheel.Contact.Grounded = true;
        // Rotation and steering have the same sign, which selects the positive curve: 0.5 becomes
        // 0.51. The opposite curve would give 0.53, so a mix-up shows. With the hand brake the
        // result is 0.7.
        rig.Car.Rigidbody!.AngularVelocity = new Vector3(0, 0.5f, 0);
        rig.SetVelocity(Sliding(20, 10));
        rig.Control.Horizontal = 1;
        rig.Control.HandBrake = handBrake;
        rig.Car.CurrentGear = 2;
        rig.Car.EngineStep(Step);
        rig.Car.SteeringStep(Step);
        Assert.Equal(0.5f + expectedIntensity, rig.Car.Rigidbody.AngularVelocity.Y, 1e-5f);
    }

    [Fact]
    public void NoYawHelpWhenTheSteeringWheelsAreInTheAir()
    {
        // Same slide, gear and steering as in the yaw help test, but the contacts are left
        // ungrounded and the body starts without rotation, so the yaw rate must stay at zero.
        using var rig = CarFixture.Floating(car => InstantSteering(car));
        rig.SetVelocity(Sliding(20, 10));
        rig.Control.Horizontal = 1;
        rig.Car.CurrentGear = 2;
        rig.Car.EngineStep(Step);
        rig.Car.SteeringStep(Step);
        Assert.Equal(0, rig.Car.Rigidbody!.AngularVelocity.Y, 1e-6f);
    }

    [Fact]
    public void VisibleSteeringWheelTurnsByItsShareOfFullLock()
    {
        using var rig = CarFixture.Floating(car =>
        {
            InstantSteering(car);
            car.SteerWheelMaxAngle = 400;
        });
        rig.Control.Horizontal = 0.5f;
        rig.Car.EngineStep(Step);
        rig.Car.SteeringStep(Step);
        rig.Car.UpdateSteerWheel();
        // Half steering is half of the 400 degrees, so the wheel turns 200 about its own negative
        // Z axis. The starting tilt is the left factor, so the turn happens around the tilted
        // column; swapping the factors would turn it around the untilted one.
        var expected = Rotations.AngleAxis(rig.Car.SteerWheelStartXAngle, Vector3.UnitX) * Rotations.AngleAxis(200, new Vector3(0, 0, -1));
        Assert.True(Rotations.Angle(expected, rig.Car.SteerWheel!.LocalRotation) < 0.01f);
    }
}
