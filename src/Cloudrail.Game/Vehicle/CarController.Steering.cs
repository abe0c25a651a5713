/*
 * Turns the driver's steering input and the car's slide into one steer angle for the steering
 * wheels, and adds yaw to the body to help through drifts. The wheel list is gathered once at
 * creation and reused by each step. A step first picks drift help, a spin on the spot or neither,
 * then moves CurrentSteerAngle toward a clamped target at a limited rate. The visible steering
 * wheel is posed from that angle, so it has to be updated after the step.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Vehicle;

public partial class CarController
{
    /// <summary>Steer angle before each wheel's share, degrees; 0 at creation.</summary>
    public float CurrentSteerAngle { get; internal set; }

    /// <summary>The largest absolute steer share among the steering wheels.</summary>
    public float WheelMaxSteerAngle { get; private set; }

    /// <summary>The wheels that steer, in <see cref="VehicleBase.Wheels"/> order.</summary>
    public WheelUnit[] SteeringWheels { get; private set; } = [];

    private void SetUpSteering()
    {
        var steering = new List<WheelUnit>(Wheels.Length);
        foreach (var wheel in Wheels)
        {
            if (!wheel.Exists() || !wheel.IsSteeringWheel) continue;
            steering.Add(wheel);
            // Signs are dropped, so a share of -0.5 counts as 0.5.
            WheelMaxSteerAngle = MathF.Max(WheelMaxSteerAngle, MathF.Abs(wheel.SteerPercent));
        }
        SteeringWheels = steering.ToArray();
    }

    /// <summary>Drift help while sliding forward, spin on the spot at walking pace, then the steer angle follows its limited target.</summary>
    internal void SteeringStep(float step)
    {
        float slide = MathF.Abs(VelocityAngle);
        bool driftHelp = slide > 5 && slide < Steer.MaxVelocityAngleForHelp && CurrentSpeed > Steer.MinSpeedForHelp && CurrentGear > 0;
        float counterSteer = 0;
        if (driftHelp)
        {
            if (AnySteeringWheelGrounded()) ApplyYawHelp();
            // At intensity 0.8, a slide of 20 degrees asks for 16 degrees of counter-steer.
            counterSteer = GameMath.Clamp(VelocityAngle * Steer.HelpDriftIntensity, -Steer.MaxSteerAngle, Steer.MaxSteerAngle);
        }
        else if (CurrentSpeed < Steer.MinSpeedForHelp && CurrentAcceleration > 0 && CurrentBrake > 0)
        {
            // Replaces the yaw rate instead of adding to it, so the spin stays steady however long
            // both pedals are held.
            SetYawRate(Steer.HandBrakeAngularHelp * HorizontalControl);
        }
        float limit = Steer.SteerLimitCurve.Evaluate(CurrentSpeed);
        float range = Steer.EnableSteerLimit && VehicleDirection > 0 ? limit : 1;
        // The speed limit narrows only the driver's part, leaving counter-steer its full range.
        // With 16 degrees of counter-steer, full steering the same way and range 1, the sum of 41
        // is cut to 25.
        float target = GameMath.Clamp(counterSteer + HorizontalControl * Steer.MaxSteerAngle * range, -Steer.MaxSteerAngle, Steer.MaxSteerAngle);
        var rateCurve = driftHelp && MathF.Abs(target) <= MathF.Abs(CurrentSteerAngle)
            ? Steer.SteerChangeSpeedFromVelocity
            : Steer.SteerChangeSpeedToVelocity;
        // A slide of 30 degrees with a target of 25 reads the curve at 5; the argument is negative
        // when the target exceeds the slide.
        float rate = rateCurve.Evaluate(slide - MathF.Abs(target));
        // With limit 0.5, rate 100 and a 0.02 s step, the angle moves at most 1 degree. A curve
        // without keys evaluates to 0, which would hold the angle where it is.
        CurrentSteerAngle = GameMath.MoveTowards(CurrentSteerAngle, target, limit * rate * step);
        foreach (var wheel in SteeringWheels)
            if (wheel.Exists()) wheel.SetSteerAngle(CurrentSteerAngle);
    }

    private bool AnySteeringWheelGrounded()
    {
        foreach (var wheel in SteeringWheels)
            if (wheel.Exists() && wheel.IsGrounded) return true;
        return false;
    }

    /// <summary>Adds yaw in the steering direction while sliding, scaled by slide angle and current rotation.</summary>
    private void ApplyYawHelp()
    {
        if (Rigidbody is not { } body) return;
        var w = body.AngularVelocity;
        float slideFactor = Steer.AngularHelperCurve.Evaluate(MathF.Abs(VelocityAngle));
        float intensity;
        if (InHandBrake) intensity = Steer.HandBrakeAngularHelp;
        else if (HorizontalControl * w.Y >= 0) intensity = Steer.PositiveChangeIntensity.Evaluate(MathF.Abs(w.Y));
        else intensity = Steer.OppositeChangeIntensity.Evaluate(MathF.Abs(w.Y));
        body.AngularVelocity = new Vector3(w.X, w.Y + slideFactor * HorizontalControl * intensity, w.Z);
    }

    private void SetYawRate(float yawRate)
    {
        if (Rigidbody is not { } body) return;
        var w = body.AngularVelocity;
        body.AngularVelocity = new Vector3(w.X, yawRate, w.Z);
    }

    /// <summary>The visible steering wheel turns by the steer angle's share of full lock.</summary>
    internal void UpdateSteerWheel()
    {
        if (SteerWheel is null) return;
        var start = Rotations.AngleAxis(SteerWheelStartXAngle, Vector3.UnitX);
        float turn = Steer.MaxSteerAngle == 0 ? 0 : CurrentSteerAngle / Steer.MaxSteerAngle * SteerWheelMaxAngle;
        // Built from the starting pitch each time, so turns don't accumulate; the turn is applied
        // first and the pitch then tilts it.
        SteerWheel.LocalRotation = start * Rotations.AngleAxis(turn, new Vector3(0, 0, -1));
    }
}
