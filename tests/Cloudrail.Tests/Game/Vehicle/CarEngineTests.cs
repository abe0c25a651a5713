/*
 * Tests the engine stage: pedal roles, the rpm target and how fast the engine moves to it, the
 * limiter, backfires and gear change events. Most tests start from PlainEngine, whose flat torque
 * curve and single gear keep the expected numbers easy to work out, and call EngineStep directly
 * on a floating car. One step moves EngineRPM toward its target by a share of the gap equal to
 * rate times step time. Tests that only care about the target therefore set the rate to 1 / Step,
 * which closes the gap in one call.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Game.Vehicle;

public class CarEngineTests
{
    private const float Step = 0.02f;

    /// <summary>Defaults of the engine record, a flat torque curve and one forward gear of overall ratio 10.</summary>
    private static void PlainEngine(CarController car)
    {
        // Replaces both records of the catalog car, so nothing tuned for that car remains in them.
        // One forward gear of 2.5 x 4 gives the ratio 10, and reverse is 3 x 4 = 12.
        car.Engine = new CarController.EngineConfig { MotorTorqueFromRpmCurve = CarFixture.Flat(1) };
        car.Gearbox = new CarController.GearboxConfig { GearsRatio = [2.5f], MainRatio = 4, ReversGearRatio = 3, AutomaticGearBox = false };
    }

    [Theory]
    [InlineData(true, 0, 0.7f, 0.2f, 0.7f, 0.2f)]
    [InlineData(true, 1, 0.7f, 0.2f, 0.7f, 0.2f)]
    [InlineData(true, -1, 0.7f, 0.2f, 0.2f, 0.7f)]   // automatic reverse: the pedals swap
    [InlineData(false, -1, 0.7f, 0.2f, 0.7f, 0.2f)]  // manual reverse: the accelerator drives backward
    public void PedalsFollowTheGearboxMode(bool automatic, int gear, float accelerator, float brakePedal, float expectedThrottle, float expectedBrake)
    {
        // The pedal values pass through unscaled, so the asserts compare them without a tolerance.
        // Only the automatic gearbox in reverse swaps them.
        using var rig = CarFixture.Floating(car =>
        {
            PlainEngine(car);
            car.Gearbox.AutomaticGearBox = automatic;
        });
        rig.Car.CurrentGear = gear;
        rig.Control.Acceleration = accelerator;
        rig.Control.BrakeReverse = brakePedal;
        rig.Car.EngineStep(Step);
        Assert.Equal(expectedThrottle, rig.Car.CurrentAcceleration);
        Assert.Equal(expectedBrake, rig.Car.CurrentBrake);
    }

    [Fact]
    public void WithoutControlSourceThePedalsReadZeroAndTheEngineIdles()
    {
        using var rig = CarFixture.Floating(PlainEngine);
        rig.Car.CarControl = null;
        // 400 steps are 8 seconds, time for the rpm to settle at the idle speed of 700.
        for (int i = 0; i < 400; i++) rig.Car.EngineStep(Step);
        Assert.Equal(0, rig.Car.CurrentAcceleration);
        Assert.Equal(0, rig.Car.CurrentBrake);
        Assert.Equal(700, rig.Car.EngineRPM, 0.5f);
        Assert.Equal(0, rig.Car.EngineLoad);
    }

    [Fact]
    public void FreeRevvingEngineCutsAtTheLimiterAndComesBackToTargetCutOff()
    {
        using var rig = CarFixture.Floating(PlainEngine);
        // With certainty instead of chance, the count of backfires follows the count of cuts.
        rig.Car.Engine.ProbabilityBackfire = 1;
        int backfires = 0;
        rig.Car.BackFireAction += () => backfires++;
        rig.Control.Acceleration = 1;
        rig.Car.EngineRPM = 700;
        rig.Car.EngineStep(Step);
        // The first step closes 30 percent of the gap to 7000: 700 + 6300 x 0.3 = 2590. At that
        // pace the tenth step reaches about 6822, the first value above 6800.
        Assert.Equal(700 + (7000 - 700) * 0.3f, rig.Car.EngineRPM, 0.01f);
        Assert.Equal(1, rig.Car.EngineLoad);
        int steps = 1;
        while (!rig.Car.InCutOff && steps++ < 100) rig.Car.EngineStep(Step);
        Assert.True(rig.Car.EngineRPM >= 6800);
        Assert.Equal(1, backfires);
        var during = new List<float>();
        // Records the rpm after each step until the cut ends, so the last entry belongs to the
        // step that ended it: 6400 + 600 x 0.3 = 6580.
        while (rig.Car.InCutOff) { rig.Car.EngineStep(Step); during.Add(rig.Car.EngineRPM); }
        // The cut pulls toward 6400 until its 0.1 s are used up; the step that ends it restarts from
        // exactly 6400 and follows the throttle again at the fast rate.
        Assert.InRange(during.Count, 5, 6);
        Assert.Equal(6400 + (7000 - 6400) * 0.3f, during[^1], 0.01f);
        Assert.All(during.SkipLast(1), rpm => Assert.InRange(rpm, 6400, 7000));
        // One more second at full throttle is long enough for the engine to climb back and be cut
        // again, with another backfire.
        for (int i = 0; i < 50; i++) rig.Car.EngineStep(Step);
        Assert.True(backfires > 1, "the limiter keeps cutting while the throttle is held");
    }

    [Fact]
    public void EngineLoadIsNegativeAboveTheTarget()
    {
        using var rig = CarFixture.Floating(PlainEngine);
        // The car is still in neutral, so the throttle sets the target: 0.5 x 7000 = 3500, below
        // the 5000 set next.
        rig.Control.Acceleration = 0.5f;
        rig.Car.EngineRPM = 5000;
        rig.Car.EngineStep(Step);
        // Free revving toward 3500: the gap is beyond 300 rpm, so the load is -1 x throttle.
        Assert.Equal(-0.5f, rig.Car.EngineLoad);
    }

    [Theory]
    [InlineData(1, 500, false, 5000)]    // first gear, ratio 10, wheels at 500 rpm
    [InlineData(1, -100, false, 7000)]   // wheels against the gear: the engine revs freely with full throttle
    [InlineData(0, 500, true, 700)]      // hand brake in neutral: no free revving, the ratio 0 gives idle
    [InlineData(0, 300, false, 7000)]
    public void EngineTargetFollowsWheelsOrThrottle(int gear, float wheelRpm, bool handBrake, float expectedTarget)
    {
        using var rig = CarFixture.Floating(PlainEngine);
        rig.Car.CurrentGear = gear;
        rig.SetDriveWheels(wheelRpm);
        rig.Control.Acceleration = 1;
        rig.Control.HandBrake = handBrake;
        // Both rates are raised because the targets lie on either side of the starting 3000 rpm;
        // the single step then lands on the target itself.
        rig.Car.Engine.RPMEngineToRPMWheelsFast = 1 / Step;
        rig.Car.Engine.RPMEngineToRPMWheelsSlow = 1 / Step;
        // Moves the limiter out of reach, so that the rows expecting 7000 are not cut.
        rig.Car.Engine.CutOffRPM = 99999;
        rig.Car.EngineRPM = 3000;
        rig.Car.EngineStep(Step);
        Assert.Equal(expectedTarget, rig.Car.EngineRPM, 0.01f);
    }

    [Fact]
    public void DisabledDriveWheelsLeaveTheEngineAtIdle()
    {
        using var rig = CarFixture.Floating(PlainEngine);
        rig.Car.CurrentGear = 1;
        // 600 wheel rpm would give a target of 6000, so the 7000 expected below shows that
        // disabled wheels are not read.
        rig.SetDriveWheels(600);
        foreach (var wheel in rig.Car.DriveWheels) wheel.Enabled = false;
        rig.Car.Engine.RPMEngineToRPMWheelsSlow = 1 / Step;
        rig.Car.EngineRPM = 3000;
        rig.Car.EngineStep(Step);
        // The idle speed stands in for the wheel speed: 700 x ratio 10, clamped to the top.
        Assert.Equal(7000, rig.Car.EngineRPM, 0.01f);
    }

    /// <summary>
    /// At the two ends chance must play no part, so all 1000 calls have to agree.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1000)]
    public void BackfireProbabilityZeroNeverFiresAndOneAlwaysDoes(float probability, int expected)
    {
        using var rig = CarFixture.Floating(PlainEngine);
        int fired = 0;
        rig.Car.BackFireAction += () => fired++;
        for (int i = 0; i < 1000; i++) rig.Car.PlayBackfireWithProbability(probability);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void BackfireMakesEachExhaustEmitTwoFlames()
    {
        // The car is left untuned because PlainEngine would replace the engine record that holds
        // the exhausts.
        using var rig = CarFixture.Floating();
        var exhausts = rig.Car.Engine.BackFireParticles;
        Assert.NotEmpty(exhausts);
        rig.Car.PlayBackfireWithProbability(1);
        Assert.All(exhausts, exhaust => Assert.Equal(2, exhaust.ParticleCount));
    }

    [Fact]
    public void WritingTheSameGearRaisesNothingAndANewGearRaisesItOnce()
    {
        using var rig = CarFixture.Floating(PlainEngine);
        var raised = new List<int>();
        rig.Car.OnChangeGearAction += raised.Add;
        // A new car is already in neutral, so writing 0 is no change. Of the two writes of 1 only
        // the first raises the event, which leaves the single entry 1.
        rig.Car.CurrentGear = 0;
        rig.Car.CurrentGear = 1;
        rig.Car.CurrentGear = 1;
        Assert.Equal([1], raised);
    }
}
