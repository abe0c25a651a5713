using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

// Control in the air: with every wheel off the ground the throttle tips the nose down, the brake
// lifts it, and the steering turns the car a little, so a jump can be landed straight.
public partial class VehicleBase
{
    /// <summary>Pitch acceleration at full throttle or brake while airborne, rad/s² (0..10).</summary>
    public float AirPitchAcceleration = 2.2f;

    /// <summary>Fastest pitch the pedals drive the car to in the air, rad/s (0..5).</summary>
    public float AirPitchRate = 0.7f;

    /// <summary>Yaw acceleration at full steering while airborne, rad/s² (0..10).</summary>
    public float AirYawAcceleration = 0.6f;

    /// <summary>Fastest yaw the steering drives the car to in the air, rad/s (0..5).</summary>
    public float AirYawRate = 0.3f;

    /// <summary>Turns the body by the driver's pedals and steering, about its own right and up axes, up to the capped rates.</summary>
    private void ApplyAirControl(Rigidbody body, in VehicleFrame frame, float dt)
    {
        if (CarControl is not { } control) return;
        float pitch = control.Acceleration - control.BrakeReverse;
        float yaw = control.Horizontal;
        if (pitch == 0 && yaw == 0) return;
        var local = Vector3.Transform(body.AngularVelocity, frame.Inverse);
        local.X = Drive(local.X, pitch, AirPitchAcceleration * dt, AirPitchRate);
        local.Y = Drive(local.Y, yaw, AirYawAcceleration * dt, AirYawRate);
        body.AngularVelocity = Vector3.Transform(local, frame.Rotation);
    }

    /// <summary>A rate pushed the way the input asks, never past the cap that way; a rate already past it is left alone.</summary>
    private static float Drive(float rate, float input, float step, float cap)
    {
        if (input == 0) return rate;
        float sign = MathF.Sign(input);
        float along = sign * rate;
        if (along >= cap) return rate;
        return rate + sign * MathF.Min(MathF.Abs(input) * step, cap - along);
    }
}
