/*
 * Puts a car on a long straight with a box wall ahead, gives it speed, and after the hit compares
 * the chase camera's heading and position with the car's, both flattened to the ground plane.
 */
using System.Numerics;
using Cloudrail.Content.CameraRig;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Tests.Vehicle;

namespace Cloudrail.Tests.Cameras;

/// <summary>The chase camera after the car stops dead against a wall: it stays behind the car, looking along its nose.</summary>
public class ChaseAfterBounceTests
{
    [Theory]
    [InlineData(0, 40f)]
    [InlineData(0, 60f)]
    [InlineData(7, 60f)]
    [InlineData(11, 80f)]
    public void AWallHitLeavesTheCameraBehindTheCar(int car, float kmh)
    {
        using var rig = CarFixture.OnLongStraight(car);
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(0, 2, -5500 + 30);
        wall.AddComponent<BoxCollider>().Size = new Vector3(20, 4, 1);
        var player = GameObject.CreateTemplate("Player");
        CameraRigTemplate.Build(player.Transform);
        var camera = EngineObject.Instantiate(player).GetComponentInChildren<CameraController>()!;
        camera.Initialize(rig.Car);
        rig.Steps(5);
        rig.Car.Rigidbody!.Velocity = new Vector3(0, 0, kmh / 3.6f);
        // The wheels get the spin that matches the body's speed, so they don't start out slipping.
        // At 60 km/h, 16.67 m/s over a radius of 0.35 m is 47.6 rad/s, or about 455 RPM.
        foreach (var wheel in rig.Wheels) wheel.RPM = kmh / 3.6f / wheel.Radius * 60 / (2 * MathF.PI);
        rig.Steps(150);
        var view = camera.GetCameraView!.Transform;
        var nose = Flat(rig.Car.Transform.Forward);
        float off = Rotations.SignedAngle(nose, Flat(view.Forward), Vector3.UnitY);
        Assert.True(MathF.Abs(off) < 10, $"{rig.Car.Name} at {kmh} km/h: the camera looks {off:F0} deg off the car's nose");
        Assert.True(Vector3.Dot(Flat(view.Position - rig.Car.Transform.Position), nose) < 0, "the camera stands behind the car");
    }

    /// <summary>
    /// Drops the height, so a camera looking down at the car isn't counted as looking off its nose.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
