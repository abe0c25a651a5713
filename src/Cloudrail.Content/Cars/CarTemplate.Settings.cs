using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Content.Cars;

internal static partial class CarTemplate
{
    /// <summary>
    /// With the default 6800 rpm cut-off, upshift comes at 6000 and downshift at 3000. First to
    /// second then lands near 6000 * 2.6 / 4.3 = 3628 rpm, still above the downshift point.
    /// </summary>
    private static CarController.EngineConfig EngineFor(CarTuning tuning) => new()
    {
        MaxMotorTorque = tuning.EngineTorque,
        MotorTorqueFromRpmCurve = Curve.Smooth(tuning.TorqueCurve),
        MaxRPM = tuning.CutOffRpm + 200,
        MinRPM = 800,
        CutOffRPM = tuning.CutOffRpm,
        TargetCutOffRPM = tuning.CutOffRpm - 400,
        // Below where the torque curve falls away, so the box still shifts up flat out.
        RPMToNextGear = tuning.CutOffRpm - 800,
        RPMToPrevGear = tuning.CutOffRpm * (3000f / 6800f),
    };

    /// <summary>
    /// The ratios are spread into a new collection, so the tuning's own array is not shared.
    /// </summary>
    private static CarController.GearboxConfig GearboxFor(CarTuning tuning) => new()
    {
        AutomaticGearBox = tuning.AutomaticGearbox,
        GearsRatio = [.. tuning.GearRatios],
        MainRatio = tuning.FinalDrive,
        ReversGearRatio = tuning.ReverseRatio,
        ChangeUpGearTime = 0.25f,
        ChangeDownGearTime = 0.15f,
    };

    /// <summary>The lock-by-speed table as a share of the car's largest angle, scaled by its wheelbase.</summary>
    private static Curve SteerLimit(CarTuning tuning)
    {
        var points = new (float, float)[tuning.LockBySpeed.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var (speed, degrees) = tuning.LockBySpeed[i];
            points[i] = (speed, MathF.Min(1, degrees * tuning.Wheelbase / 2.55f / tuning.MaxSteerAngle));
        }
        return Curve.Smooth(points);
    }

    private static CarController.SteerConfig SteerFor(CarTuning tuning) => new()
    {
        MaxSteerAngle = tuning.MaxSteerAngle,
        SteerLimitCurve = SteerLimit(tuning),
        // Quick when the car slides past the wheels' angle, so the drift help's counter-steer
        // keeps up at speed, where the limit curve slows the wheels.
        SteerChangeSpeedToVelocity = Curve.Smooth((-40, 110), (0, 160), (5, 420), (40, 700)),
        SteerChangeSpeedFromVelocity = Curve.Smooth((-40, 70), (0, 110), (5, 300), (40, 500)),
        HelpDriftIntensity = 0.6f,
        MaxVelocityAngleForHelp = 110,
        AngularHelperCurve = Curve.Smooth((0, 0), (5, 0), (15, 0.25f), (35, 0.35f), (80, 0.15f), (110, 0)),
        PositiveChangeIntensity = Curve.Smooth((0, 0.02f), (1, 0.01f), (2.5f, 0)),
        OppositeChangeIntensity = Curve.Smooth((0, 0.03f), (1, 0.05f), (2.5f, 0.07f)),
        HandBrakeAngularHelp = 0.2f,
    };
}
