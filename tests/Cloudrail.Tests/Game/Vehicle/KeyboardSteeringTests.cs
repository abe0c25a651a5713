/*
 * Measures how far a short key press moves a car at 100 km/h, and how the steering lock shrinks as
 * speed grows. The tap test brings the car up to speed, steadies it, then plays a press and
 * release through the same slew rate the player's keyboard input uses, recording sideways travel
 * and leftover yaw. The lock test drives nothing: it evaluates the steering curves of each
 * catalogue car directly.
 */
using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Players;
using Cloudrail.Engine;
using Cloudrail.Tests.Content.Cars;

namespace Cloudrail.Tests.Game.Vehicle;

/// <summary>
/// Keyboard steering at 100 km/h, slewed as the player's input slews it: a short tap is a small
/// correction that settles, a held key a lane change, and the lock narrows with speed.
/// </summary>
public class KeyboardSteeringTests
{
    private const float Step = 0.02f, Speed = 100 / 3.6f;

    [Theory]
    [InlineData(0, 0.1f, 0f, 1.5f)]
    [InlineData(0, 0.25f, 1.5f, 4f)]
    [InlineData(7, 0.1f, 0f, 1.5f)]
    [InlineData(7, 0.25f, 1.5f, 4f)]
    [InlineData(11, 0.1f, 0f, 1.5f)]
    [InlineData(11, 0.25f, 1.5f, 4f)]
    public void ATapAt100KmHMovesTheCarAFewMetresAndSettles(int car, float held, float least, float most)
    {
        using var rig = CarFixture.OnLongStraight(car);
        rig.Steps(25);
        rig.Control.Acceleration = 1;
        // Allows at most 1500 steps, 30 s, to reach speed; the 100 held steps after it let the
        // speed level out before the start position is taken.
        for (int i = 0; i < 1500 && rig.Car.CurrentSpeed < Speed; i++) rig.Steps(1);
        for (int i = 0; i < 100; i++) HoldSpeed(rig);
        var start = rig.Car.Transform.Position;
        // The heading is flattened to the ground and normalised again, so body pitch does not
        // shorten the sideways measure.
        var forward = Vector3.Normalize(new Vector3(rig.Car.Transform.Forward.X, 0, rig.Car.Transform.Forward.Z));
        float yawAfter = 0;
        // 0.25 s is 12.5 steps, and rounding away from zero makes it 13; the default rounding to
        // even would give 12. A tap of 0.1 s is 5 steps.
        int down = (int)MathF.Round(held / Step, MidpointRounding.AwayFromZero);
        for (int i = 0; i < 100; i++)
        {
            HoldSpeed(rig);
            // The target is full left while the key is down and 0 afterwards, but the input moves
            // only one slew step at a time, so a short tap may never reach full lock.
            rig.Control.Horizontal = GameMath.MoveTowards(rig.Control.Horizontal, i + 1 <= down ? -1 : 0, Step * PlayerTemplates.KeyboardSteerSlew);
            // Yaw counts only from half a second after release; the turn during the tap itself is
            // expected.
            if ((i + 1) * Step >= held + 0.5f) yawAfter = MathF.Max(yawAfter, MathF.Abs(rig.Car.Rigidbody!.AngularVelocity.Y) * 180 / MathF.PI);
        }
        // Projects the travel onto the horizontal perpendicular of the starting heading: for a car
        // facing +Z that is +X, so forward travel adds nothing.
        float sideways = MathF.Abs(Vector3.Dot(rig.Car.Transform.Position - start, new Vector3(forward.Z, 0, -forward.X)));
        Assert.InRange(sideways, least, most);
        Assert.True(yawAfter < 2, $"{rig.Car.Name} still turns at {yawAfter:F1} deg/s half a second after the key came up");
    }

    [Theory]
    [MemberData(nameof(CarCatalogTests.Cars), MemberType = typeof(CarCatalogTests))]
    public void TheLockNarrowsWithSpeedAndTheWheelsFollowSlowerAtSpeed(int car)
    {
        using var rig = CarFixture.Floating();
        var steer = CarTemplate.Build(CarCatalog.Cars[car]).GetComponent<Cloudrail.Game.Vehicle.CarController>()!.Steer;
        // Starts at the largest float so that the first speed has nothing to beat; from then on
        // each lock must be strictly smaller than the last.
        float previousLock = float.MaxValue;
        foreach (float speed in new[] { 0f, 8f, 16f, 25f, 40f, 60f })
        {
            float limit = steer.SteerLimitCurve.Evaluate(speed);
            Assert.True(limit * steer.MaxSteerAngle < previousLock, $"lock at {speed} m/s is {limit * steer.MaxSteerAngle:F1} deg");
            previousLock = limit * steer.MaxSteerAngle;
        }
        // At 100 km/h the whole lock is a few degrees, reached in well under half a second.
        float lockAt100 = steer.SteerLimitCurve.Evaluate(Speed) * steer.MaxSteerAngle;
        Assert.InRange(lockAt100, 2f, 5f);
        // The speed limit factor scales both lock and rate, so it cancels in the time below,
        // leaving the full steering angle divided by the change speed.
        float rate = steer.SteerLimitCurve.Evaluate(Speed) * steer.SteerChangeSpeedToVelocity.Evaluate(-lockAt100);
        Assert.InRange(lockAt100 / rate, 0.05f, 0.4f);
    }

    private static void HoldSpeed(CarFixture rig)
    {
        // Throttle is half the shortfall in m/s: 1 m/s too slow gives 0.5, 2 m/s or more gives
        // full. Above the target it is 0 and the car coasts, since this never brakes.
        rig.Control.Acceleration = Math.Clamp((Speed - rig.Car.CurrentSpeed) * 0.5f, 0, 1);
        rig.Steps(1);
    }
}
