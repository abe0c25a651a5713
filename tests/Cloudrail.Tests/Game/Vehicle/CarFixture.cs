using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Vehicle;

/// <summary>A control source the test sets by hand.</summary>
internal sealed class FakeControl : ICarControl
{
    public float Acceleration { get; set; }
    public float BrakeReverse { get; set; }
    public float Horizontal { get; set; }
    public bool HandBrake { get; set; }
}

/// <summary>
/// A catalog car (the first unless told) in a headless engine, optionally on flat ground. Stage
/// tests call the car's stages directly and set wheel state by hand; driving tests run whole frames.
/// </summary>
internal sealed class CarFixture : IDisposable
{
    private CarFixture(float groundLength, Action<CarController>? tune, Vector3 position, int car = 0)
    {
        Engine = new TestEngine(() =>
        {
            if (groundLength <= 0) return;
            var floor = new GameObject("Ground");
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.AddComponent<BoxCollider>().Size = new Vector3(400, 1, groundLength);
        });
        Engine.Frames(1);
        var template = CarCatalog.CreateTemplate(car).GetComponent<CarController>()!;
        tune?.Invoke(template);
        Car = EngineObject.Instantiate(template, position, Quaternion.Identity);
        Car.CarControl = Control;
    }

    /// <summary>A car hanging in empty space: nothing moves it unless the test runs frames.</summary>
    public static CarFixture Floating(Action<CarController>? tune = null) => new(0, tune, new Vector3(0, 50, 0));

    /// <summary>A car standing on a large flat ground.</summary>
    public static CarFixture OnGround(Action<CarController>? tune = null, float z = 0) => new(2000, tune, new Vector3(0, 0.02f, z));

    /// <summary>A catalog car at the start of a straight 12 km long, long enough for its top speed.</summary>
    public static CarFixture OnLongStraight(int car) => new(12000, null, new Vector3(0, 0.02f, -5500), car);

    public TestEngine Engine { get; }
    public CarController Car { get; }
    public FakeControl Control { get; } = new();

    public WheelUnit[] Wheels => Car.Wheels;

    /// <summary>Runs whole frames of 0.02 s (one fixed step each).</summary>
    public void Steps(int count) => Engine.Frames(count);

    /// <summary>Sets every drive wheel's spin and ground contact by hand.</summary>
    public void SetDriveWheels(float rpm, bool grounded = true, float forwardSlip = 0)
    {
        foreach (var wheel in Car.DriveWheels)
        {
            wheel.RPM = rpm;
            wheel.Contact.Grounded = grounded;
            wheel.Contact.SlipRatio = forwardSlip;
        }
    }

    /// <summary>Gives the body a velocity and refreshes the vehicle's speed readings from it.</summary>
    public void SetVelocity(Vector3 velocity)
    {
        Car.Rigidbody!.Velocity = velocity;
        Car.VehicleStep();
    }

    /// <summary>A curve with the same value everywhere.</summary>
    public static Curve Flat(float value) => new(new Keyframe(0, value));

    public void Dispose() => Engine.Dispose();
}
