using System.Numerics;
using Cloudrail.Game.Kit;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Kit;

public class VehicleBaseTests
{
    [Theory]
    [InlineData(0, 0, 1, 0)]
    [InlineData(0, 1, 1, 45)]       // velocity to the right of the nose is positive
    [InlineData(0, -1, 0, -90)]
    [InlineData(90, 0, 1, -90)]     // nose along +x, moving along +z: the velocity is to the left
    [InlineData(0, 0, -1, 180)]
    public void SlideAngleIsSignedAboutWorldUp(float yawDegrees, float vx, float vz, float expected)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yawDegrees * MathF.PI / 180f));
        float angle = VehicleBase.SlideAngle(forward, new Vector3(vx, 0, vz));
        Assert.Equal(expected, expected == 180 ? MathF.Abs(angle) : angle, 1e-3f);   // straight back is either end
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(5, 1)]
    [InlineData(-5, -1)]
    public void DirectionIsZeroBelowOneMetrePerSecond(float forwardSpeed, int expected)
    {
        using var rig = CarFixture.Floating();
        rig.SetVelocity(new Vector3(0, 0, forwardSpeed));
        Assert.Equal(expected, rig.Car.VehicleDirection);
        Assert.Equal(MathF.Abs(forwardSpeed), rig.Car.CurrentSpeed, 1e-4f);
    }

    // A body settling after a crash drifts a few centimetres a second in any direction: no slide to read, so the camera holds the car's nose.
    [Theory]
    [InlineData(0.3f, 0f)]
    [InlineData(2f, 90f)]
    public void ASidewaysDriftBelowACrawlReadsAsNoSlide(float sideways, float expected)
    {
        using var rig = CarFixture.Floating();
        rig.SetVelocity(new Vector3(sideways, 0, 0));
        Assert.Equal(expected, rig.Car.VelocityAngle, 1e-3f);
    }

    [Fact]
    public void SizeIsTheLongestEdgeOfTheCar()
    {
        using var rig = CarFixture.Floating();
        var bounds = rig.Car.Bounds;
        Assert.InRange(rig.Car.Size, 4.1f, 4.35f);   // body, bumpers, lamps and tail pipe
        Assert.Equal(bounds.Size.Z, rig.Car.Size);
        Assert.InRange(bounds.Min.Y, -0.1f, 0);   // tyres hanging at full travel reach a little below the ground at rest
        Assert.InRange(bounds.Size.X, 1.9f, 2f);   // the tyres stand a little out of the body
    }
}
