using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;
using Cloudrail.Game.Kit;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Effects;

/// <summary>
/// The catalog's first car hanging in empty space, whose wheels are told before each frame what
/// ground they touch and how hard they slide, as if the car ran along +z over a patch of road.
/// The physics clears the told contact again after the effects have read it.
/// </summary>
internal sealed class SlideRig : IDisposable
{
    private readonly CarFixture car = CarFixture.Floating();
    private float along;

    public SlideRig()
    {
        Ground = new GameObject("Road patch").AddComponent<BoxCollider>();
        car.Steps(1);
    }

    /// <summary>The collider the wheels are told they stand on: at the origin, far below the car, so no wheel's ray finds it.</summary>
    public BoxCollider Ground { get; }

    public TyreMarks Marks => car.Car.GetComponent<TyreMarks>()!;
    public TyreSmoke Puffs => car.Car.GetComponent<TyreSmoke>()!;
    public CarMoments Moments => car.Car.GetComponent<CarMoments>()!;
    public WheelUnit[] Wheels => car.Wheels;

    /// <summary>
    /// Runs frames in which the car moves at 15 m/s (and drops at some m/s) and every wheel rolls on
    /// another 0.5 m with this slip ratio, touching the ground or not, the whole car shifted sideways by some metres.
    /// </summary>
    public void Slide(int frames, float slipRatio, bool grounded = true, float sideways = 0f, float drop = 0f)
    {
        for (int i = 0; i < frames; i++)
        {
            along += 0.5f;
            foreach (var wheel in car.Wheels) Tell(wheel, slipRatio, grounded, sideways);
            car.Car.Rigidbody!.Velocity = new Vector3(0, -drop, 15);
            car.Steps(1);
        }
    }

    private void Tell(WheelUnit wheel, float slipRatio, bool grounded, float sideways)
    {
        ref var contact = ref wheel.Contact;
        contact.Grounded = grounded;
        contact.Collider = Ground;
        contact.Point = new Vector3(wheel.Transform.LocalPosition.X + sideways, 0, along);
        contact.Normal = Vector3.UnitY;
        contact.SlipRatio = slipRatio;
        contact.SlipAngle = 0;
        wheel.RPM = 600;
    }

    /// <summary>Plain frames, with nothing told to the wheels.</summary>
    public void Frames(int count) => car.Steps(count);

    public void Dispose() => car.Dispose();
}
