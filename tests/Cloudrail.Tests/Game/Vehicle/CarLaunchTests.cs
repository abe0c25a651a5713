/*
 * Drives a car from rest on flat ground with one pedal held down and checks the wheel slip, shift
 * times and speeds that follow. Each test lets the car settle for 25 steps, sets the pedal once,
 * then advances one step at a time so that peaks and first crossings are caught. Speeds are in
 * m/s, and Kmh converts them for limits and messages.
 */
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Game.Vehicle;

/// <summary>The default car driven flat out on flat ground: launch, gear limits and reverse.</summary>
public class CarLaunchTests
{
    private const float Step = 0.02f;
    private const float Kmh = 1 / 3.6f;

    /// <summary>
    /// Takes the largest slip, not the mean, so one spinning drive wheel is enough to fail the
    /// launch.
    /// </summary>
    private static float Slip(CarController car) => car.DriveWheels.Max(w => w.CurrentForwardSlip);

    /// <summary>Ground speed at which the engine reaches the limiter in a gear, m/s.</summary>
    private static float RevLimitedSpeed(CarController car, int gear)
    {
        // The table starts at reverse, so gear -1 is index 0 and first gear index 2; the ratio's
        // sign is dropped to give reverse a positive speed as well. With 6000 rpm, a ratio of 12
        // and a 0.3 m wheel, for example, the wheel turns at 500 rpm and the car does 15.7 m/s.
        float wheelRpm = car.Engine.CutOffRPM / MathF.Abs(car.AllGearsRatio[gear + 1]);
        return wheelRpm * 2 * MathF.PI / 60 * car.DriveWheels[0].Radius;
    }

    [Fact]
    public void FullThrottleLaunchGripsShiftsAndReaches100WithinSixAndAHalfSeconds()
    {
        using var rig = CarFixture.OnGround(z: -800);
        rig.Steps(25);
        rig.Control.Acceleration = 1;
        float? secondGear = null, reached100 = null;
        float worstSlip = 0;
        // Gives up after 600 steps, 12 s, if 100 km/h is never reached.
        for (int i = 1; i <= 600 && reached100 is null; i++)
        {
            rig.Steps(1);
            float time = i * Step;
            if (time >= 0.5f) worstSlip = MathF.Max(worstSlip, Slip(rig.Car));
            if (rig.Car.CurrentGear >= 2) secondGear ??= time;
            if (rig.Car.CurrentSpeed >= 100 * Kmh) reached100 = time;
        }
        Assert.True(worstSlip < 0.3f, $"drive-wheel slip up to {worstSlip:F2} after 0.5 s");
        // A missing shift fails as well, because comparing null with <= is false; below, NaN sorts
        // under every number and so falls out of the range.
        Assert.True(secondGear <= 3.5f, $"second gear at {secondGear} s");
        Assert.InRange(reached100 ?? float.NaN, 4.5f, 6.5f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoGearIsDrivenFarPastItsRevLimitedSpeed(int gear)
    {
        // Automatic shifting is off so that the gear set below stays engaged for the whole 15 s.
        // Reverse starts at the opposite end of the ground to have room behind it.
        using var rig = CarFixture.OnGround(car => car.Gearbox.AutomaticGearBox = false, z: gear < 0 ? 800 : -800);
        rig.Steps(25);
        rig.Car.CurrentGear = gear;
        rig.Control.Acceleration = 1;
        float fastest = 0;
        for (int i = 0; i < 750; i++)
        {
            rig.Steps(1);
            fastest = MathF.Max(fastest, rig.Car.CurrentSpeed);
        }
        float limit = RevLimitedSpeed(rig.Car, gear);
        Assert.True(fastest <= limit * 1.05f, $"gear {gear}: {fastest / Kmh:F0} km/h, limiter at {limit / Kmh:F0} km/h");
    }

    [Fact]
    public void AutomaticReverseOnTheBrakePedalTopsOutAt40KmH()
    {
        using var rig = CarFixture.OnGround(z: 800);
        rig.Steps(25);
        rig.Control.BrakeReverse = 1;
        float fastest = 0;
        for (int i = 0; i < 750; i++)
        {
            rig.Steps(1);
            fastest = MathF.Max(fastest, rig.Car.CurrentSpeed);
        }
        Assert.Equal(-1, rig.Car.CurrentGear);
        Assert.InRange(fastest / Kmh, 30f, 40f);
    }
}
