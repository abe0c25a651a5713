using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Content.Cars;

internal static partial class CarTemplate
{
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

    private static CarController.GearboxConfig GearboxFor(CarTuning tuning) => new()
    {
        AutomaticGearBox = tuning.AutomaticGearbox,
        GearsRatio = [.. tuning.GearRatios],
        MainRatio = tuning.FinalDrive,
        ReversGearRatio = tuning.ReverseRatio,
        ChangeUpGearTime = 0.25f,
        ChangeDownGearTime = 0.15f,
    };

    private static CarController.SteerConfig SteerFor(CarTuning tuning) => new()
    {
        MaxSteerAngle = tuning.MaxSteerAngle,
        SteerLimitCurve = Curve.Smooth(tuning.SteerLimit),
        SteerChangeSpeedToVelocity = Curve.Smooth((-40, 110), (0, 160), (40, 240)),
        SteerChangeSpeedFromVelocity = Curve.Smooth((-40, 70), (0, 110), (40, 170)),
        HelpDriftIntensity = 0.6f,
        MaxVelocityAngleForHelp = 110,
        AngularHelperCurve = Curve.Smooth((0, 0), (5, 0), (15, 0.25f), (35, 0.35f), (80, 0.15f), (110, 0)),
        PositiveChangeIntensity = Curve.Smooth((0, 0.02f), (1, 0.01f), (2.5f, 0)),
        OppositeChangeIntensity = Curve.Smooth((0, 0.03f), (1, 0.05f), (2.5f, 0.07f)),
        HandBrakeAngularHelp = 0.2f,
    };
}
