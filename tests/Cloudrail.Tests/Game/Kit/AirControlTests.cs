using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Kit;

/// <summary>With every wheel off the ground the pedals pitch the car and the steering yaws it, gently and up to a capped rate; with a wheel down they do not.</summary>
public class AirControlTests
{
    /// <summary>Rates about the car's right and up axes, rad/s, after some steps with the given controls.</summary>
    private static (float Pitch, float Yaw) RatesAfter(CarFixture rig, int steps, float throttle, float brake, float steer)
    {
        rig.Control.Acceleration = throttle;
        rig.Control.BrakeReverse = brake;
        rig.Control.Horizontal = steer;
        rig.Steps(steps);
        var w = rig.Car.Rigidbody!.AngularVelocity;
        return (Vector3.Dot(w, rig.Car.Transform.Right), Vector3.Dot(w, rig.Car.Transform.Up));
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 1, 0)]
    [InlineData(0f, 1f, 0f, -1, 0)]
    [InlineData(0f, 0f, 1f, 0, 1)]
    [InlineData(0f, 0f, -1f, 0, -1)]
    public void InTheAirThrottleTipsTheNoseDownBrakeLiftsItAndSteeringTurnsIt(float throttle, float brake, float steer, int pitchSign, int yawSign)
    {
        using var rig = CarFixture.Floating(car => car.GetComponent<Rigidbody>()!.UseGravity = false);
        var (pitch, yaw) = RatesAfter(rig, 10, throttle, brake, steer);
        Assert.Equal(pitchSign, MathF.Sign(MathF.Round(pitch, 3)));
        Assert.Equal(yawSign, MathF.Sign(MathF.Round(yaw, 3)));
        // Held on, the turn never runs past the car's capped rates.
        (pitch, yaw) = RatesAfter(rig, 200, throttle, brake, steer);
        Assert.True(MathF.Abs(pitch) <= rig.Car.AirPitchRate + 1e-3f && MathF.Abs(yaw) <= rig.Car.AirYawRate + 1e-3f, $"pitch {pitch:F2}, yaw {yaw:F2} rad/s");
        Assert.True(MathF.Abs(pitch) + MathF.Abs(yaw) > 0.9f * MathF.Min(rig.Car.AirPitchRate, rig.Car.AirYawRate));
    }

    [Fact]
    public void OneWheelOnTheGroundIsEnoughToSwitchItOff()
    {
        // The brake barely moves a car at rest with a wheel down; in the air it lifts the nose.
        float PitchWithAWheelDown(float brake)
        {
            using var rig = CarFixture.Floating(car => car.GetComponent<Rigidbody>()!.UseGravity = false);
            var wheel = rig.Car.Wheels[0];
            var post = new GameObject("Post");
            post.Transform.Position = wheel.Transform.Position - new Vector3(0, wheel.Radius + wheel.Suspension.Travel * 0.5f + 0.5f, 0);
            post.AddComponent<BoxCollider>().Size = new Vector3(0.4f, 1f, 0.4f);
            rig.Steps(1);
            Assert.True(wheel.IsGrounded);
            return RatesAfter(rig, 1, 0, brake, 0).Pitch;
        }
        float difference = PitchWithAWheelDown(1) - PitchWithAWheelDown(0);
        // In the air one step of full brake would take 0.03 rad/s off the pitch; the braked tyre on the post makes a little of its own.
        Assert.True(MathF.Abs(difference) < 0.012f, $"the brake changed the pitch rate by {difference:F4} rad/s with a wheel on the post");
    }
}
