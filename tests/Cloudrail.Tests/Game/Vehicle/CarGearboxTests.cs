/*
 * Tests gear ratios, shift timing, drive torque and the automatic gearbox. Most tests use a
 * floating car with the FourSpeed set, put rpm, wheel speed and gear in place by hand and call
 * DrivetrainStep, after EngineStep where the throttle matters. A shift through NextGear or
 * PrevGear takes time, during which InChangeGear is true and the drive torque is cut, while
 * writing CurrentGear sets the gear directly. The last two tests drive whole frames on the ground,
 * because reversing depends on the car's real speed.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Game.Vehicle;

public class CarGearboxTests
{
    private const float Step = 0.02f;

    /// <summary>
    /// Each overall ratio is the gear times the main ratio of 4, which gives 14, 8.4, 5.6 and 4 for
    /// the expectations below.
    /// </summary>
    private static void FourSpeed(CarController car, bool automatic)
    {
        car.Engine = new CarController.EngineConfig { MotorTorqueFromRpmCurve = CarFixture.Flat(1) };
        car.Gearbox = new CarController.GearboxConfig
        {
            GearsRatio = [3.5f, 2.1f, 1.4f, 1.0f],
            MainRatio = 4,
            ReversGearRatio = 3,
            AutomaticGearBox = automatic,
        };
    }

    private static CarFixture Manual() => CarFixture.Floating(car => FourSpeed(car, automatic: false));

    private static CarFixture Automatic() => CarFixture.Floating(car => FourSpeed(car, automatic: true));

    [Fact]
    public void OverallRatiosRunFromReverseThroughNeutralToTopGear()
    {
        using var rig = Manual();
        // A gear's entry sits at index gear + 1: reverse first, as a negative ratio of 3 x 4, then
        // neutral as 0, then the forward gears.
        float[] expected = [-12, 0, 14, 8.4f, 5.6f, 4];
        Assert.Equal(expected.Length, rig.Car.AllGearsRatio.Length);
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], rig.Car.AllGearsRatio[i], 1e-4f);
    }

    /// <summary>
    /// At 7000 rpm and ratio 14 the matching wheel speed is 500 rpm. Up to that speed, and when
    /// turning backward, a wheel gets the full factor 1; at twice the speed it gets none, and at
    /// four times the factor is negative, so the torque works against the wheel.
    /// </summary>
    [Theory]
    [InlineData(500, 1)]
    [InlineData(1000, 0)]
    [InlineData(2000, -0.5f)]
    [InlineData(-100, 1)]
    [InlineData(0, 1)]
    public void WheelSpeedFactorAtFirstGearAnd7000Rpm(float wheelRpm, float expected)
    {
        float matched = 7000 / 14f;
        Assert.Equal(expected, CarController.WheelSpeedFactor(matched, wheelRpm), 1e-5f);
    }

    [Fact]
    public void DriveTorqueIsCutForTheShiftTimeAndASecondShiftWaits()
    {
        using var rig = Manual();
        rig.Car.CurrentGear = 1;
        rig.Car.EngineRPM = 3000;
        rig.SetDriveWheels(100);
        rig.Control.Acceleration = 1;
        // Passes the pedal on to the car's current throttle; without this step the torque checked
        // at the end would have no throttle behind it.
        rig.Car.EngineStep(Step);
        rig.Car.NextGear();
        // Ignored because the first shift is still running, so the car ends up in second and not
        // in third.
        rig.Car.NextGear();
        Assert.Equal(2, rig.Car.CurrentGear);
        int cutSteps = 0;
        while (rig.Car.InChangeGear)
        {
            rig.Car.DrivetrainStep(Step);
            Assert.All(rig.Car.DriveWheels, wheel => Assert.Equal(0, wheel.MotorTorque));
            cutSteps++;
        }
        // 15 steps of 0.02 s are 0.3 s; the sixteenth leaves room for rounding in the timer.
        Assert.InRange(cutSteps, 15, 16);
        rig.Car.DrivetrainStep(Step);
        // Throttle 1 times torque curve 1 times the maximum torque times the ratio of second gear.
        // The wheels turn slowly enough at 100 rpm for the wheel speed factor to stay at 1.
        float expected = 1 * 1 * rig.Car.MaxMotorTorque * 8.4f;
        Assert.All(rig.Car.DriveWheels, wheel => Assert.Equal(expected, wheel.MotorTorque, 0.01f));
    }

    [Fact]
    public void WheelInTheAirGetsFivePercent()
    {
        using var rig = Manual();
        rig.Car.CurrentGear = 1;
        rig.Car.EngineRPM = 3000;
        rig.SetDriveWheels(100, grounded: false);
        rig.Control.Acceleration = 1;
        rig.Car.EngineStep(Step);
        rig.Car.DrivetrainStep(Step);
        // What a wheel on the ground would get in first gear, ratio 14.
        float full = rig.Car.MaxMotorTorque * 14;
        Assert.All(rig.Car.DriveWheels, wheel => Assert.Equal(full * 0.05f, wheel.MotorTorque, 0.01f));
    }

    [Theory]
    [InlineData(4, 0f, 4)]     // top gear: nowhere to go
    [InlineData(2, 0.6f, 2)]   // a slipping drive wheel blocks the up-shift
    [InlineData(2, 0.4f, 3)]
    public void AutomaticUpShiftAboveThreshold(int gear, float slip, int expectedGear)
    {
        using var rig = Automatic();
        rig.Car.CurrentGear = gear;
        rig.Car.EngineRPM = 6600;
        rig.SetDriveWheels(600, forwardSlip: slip);
        rig.SetVelocity(new Vector3(0, 0, 20));
        rig.Control.Acceleration = 1;
        rig.Car.EngineStep(Step);
        // EngineStep has moved the rpm, so it is set again to have the shift decided at exactly
        // 6600.
        rig.Car.EngineRPM = 6600;
        rig.Car.DrivetrainStep(Step);
        Assert.Equal(expectedGear, rig.Car.CurrentGear);
    }

    [Fact]
    public void ManualBoxNeverShiftsByItselfAndStopsAtBothEnds()
    {
        using var rig = Manual();
        rig.Car.CurrentGear = 2;
        rig.Car.EngineRPM = 6900;
        rig.SetDriveWheels(600);
        rig.Control.Acceleration = 1;
        // 0.4 seconds at high rpm, in which an automatic gearbox would have had the chance to
        // shift.
        for (int i = 0; i < 20; i++) rig.Car.DrivetrainStep(Step);
        Assert.Equal(2, rig.Car.CurrentGear);
        rig.Car.CurrentGear = -1;
        // A shift beyond the last gear must change nothing and must not start the shift time
        // either, as that would cut the torque for no gain.
        rig.Car.PrevGear();
        Assert.Equal(-1, rig.Car.CurrentGear);
        Assert.False(rig.Car.InChangeGear);
        rig.Car.CurrentGear = 4;
        rig.Car.NextGear();
        Assert.Equal(4, rig.Car.CurrentGear);
    }

    [Fact]
    public void EmptyGearSetHasOnlyReverseAndNeutral()
    {
        // No forward ratios are given, so the table holds just reverse and neutral: NextGear stays
        // in neutral, while PrevGear can still reach reverse.
        using var rig = CarFixture.Floating(car => car.Gearbox = new CarController.GearboxConfig { MainRatio = 4, ReversGearRatio = 3 });
        Assert.Equal(2, rig.Car.AllGearsRatio.Length);
        rig.Car.NextGear();
        Assert.Equal(0, rig.Car.CurrentGear);
        rig.Car.PrevGear();
        Assert.Equal(-1, rig.Car.CurrentGear);
    }

    [Fact]
    public void BrakePedalAtRestEngagesReverseAndThenDrivesBackward()
    {
        using var rig = CarFixture.OnGround();
        // Half a second for the car to settle on its wheels; it must still be in neutral
        // afterwards.
        rig.Steps(25);
        Assert.Equal(0, rig.Car.CurrentGear);
        rig.Control.BrakeReverse = 1;
        rig.Steps(1);
        Assert.Equal(-1, rig.Car.CurrentGear);
        // The pedal stays pressed: in automatic reverse the brake pedal acts as the accelerator,
        // so two seconds of it drive the car backward.
        rig.Steps(100);
        Assert.Equal(-1, rig.Car.VehicleDirection);
        Assert.True(rig.Car.Transform.Position.Z < -2, $"backed up to z = {rig.Car.Transform.Position.Z}");
    }

    [Fact]
    public void BrakingFromSecondGearStepsDownOneGearAtATimeAndReversesOnlyWhenSlow()
    {
        // The ground reaches from z = -1000 to 1000 and the car drives toward positive z, so
        // starting at -800 leaves 1800 m ahead.
        using var rig = CarFixture.OnGround(z: -800);
        rig.Control.Acceleration = 1;
        while (rig.Car.CurrentGear < 2) rig.Steps(1);
        while (rig.Car.CurrentSpeed < 10) rig.Steps(1);
        rig.Control.Acceleration = 0;
        rig.Control.BrakeReverse = 1;
        var gears = new List<(int Gear, float Speed, float Time)>();
        // Ends right after the step that engages reverse, or after 6 seconds if that does not
        // happen.
        for (int i = 0; i < 300 && rig.Car.CurrentGear >= 0; i++)
        {
            rig.Steps(1);
            // Adds an entry only when the gear differs from the last one, so each entry holds the
            // speed and time at which that gear was first seen.
            if (gears.Count == 0 || gears[^1].Gear != rig.Car.CurrentGear) gears.Add((rig.Car.CurrentGear, rig.Car.CurrentSpeed, i * Step));
        }
        Assert.Equal([2, 1, 0, -1], gears.Select(g => g.Gear));
        Assert.True(gears[2].Speed < 1, $"neutral at {gears[2].Speed} m/s");
        // Steps are 0.02 s apart, so reverse may come at most two steps after neutral.
        Assert.True(gears[3].Time - gears[2].Time < 0.05f, "reverse follows neutral while the pedal is held");
    }
}
