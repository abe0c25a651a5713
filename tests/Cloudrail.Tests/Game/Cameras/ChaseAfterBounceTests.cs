using System.Numerics;
using Cloudrail.Content.CameraRig;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Cameras;

/// <summary>
/// The chase camera after the car hits a wall, head on (it stops dead) or at 30 degrees (it scrapes
/// along): the camera stays behind the car, looking along its nose.
/// </summary>
public class ChaseAfterBounceTests
{
    [Theory]
    [InlineData(0, 40f, 0f)]
    [InlineData(0, 60f, 0f)]
    [InlineData(7, 60f, 0f)]
    [InlineData(11, 80f, 0f)]
    [InlineData(0, 60f, 30f)]
    [InlineData(3, 60f, 30f)]
    [InlineData(9, 60f, 30f)]
    public void AWallHitLeavesTheCameraBehindTheCar(int car, float kmh, float angle)
    {
        using var rig = CarFixture.OnLongStraight(car);
        var wall = new GameObject("Wall");
        // Head on, a wall across the road 30 m ahead; at an angle, one along it 15 m to the right, met after 30 m of road.
        wall.Transform.Position = angle == 0 ? new Vector3(0, 2, -5500 + 30) : new Vector3(15 + 0.5f, 2, -5500 + 60);
        wall.AddComponent<BoxCollider>().Size = angle == 0 ? new Vector3(20, 4, 1) : new Vector3(1, 4, 120);
        var heading = Rotations.AngleAxis(angle, Vector3.UnitY);
        rig.Car.Rigidbody!.Teleport(rig.Car.Transform.Position, heading);
        var player = GameObject.CreateTemplate("Player");
        CameraRigTemplate.Build(player.Transform);
        var camera = EngineObject.Instantiate(player).GetComponentInChildren<CameraController>()!;
        camera.Initialize(rig.Car);
        rig.Steps(5);
        rig.Car.Rigidbody.Velocity = Vector3.Transform(Vector3.UnitZ, heading) * (kmh / 3.6f);
        foreach (var wheel in rig.Wheels) wheel.RPM = kmh / 3.6f / wheel.Radius * 60 / (2 * MathF.PI);
        // A light throttle into the wall, then hands off.
        rig.Control.Acceleration = 0.3f;
        for (int i = 0; i < 150; i++)
        {
            if (rig.Car.CurrentSpeed < kmh / 3.6f - 2) rig.Control.Acceleration = 0;
            rig.Steps(1);
        }
        var view = camera.GetCameraView!.Transform;
        var nose = Flat(rig.Car.Transform.Forward);
        float off = Rotations.SignedAngle(nose, Flat(view.Forward), Vector3.UnitY);
        Assert.True(MathF.Abs(off) < 10, $"{rig.Car.Name} at {kmh} km/h: the camera looks {off:F0} deg off the car's nose");
        Assert.True(Vector3.Dot(Flat(view.Position - rig.Car.Transform.Position), nose) < 0, "the camera stands behind the car");
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);
}
