using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Pilot;

public sealed partial class Autopilot
{
    /// <summary>What the hands and feet do in one step.</summary>
    private readonly record struct Answer(float Throttle, float Brake, float Steer, bool Hold);

    // Steps of answers kept for the reaction delay; more than the sloppiest driver's delay.
    private const int DelayLine = 64;

    [NotCopied] private readonly Answer[] answers = new Answer[DelayLine];
    [NotCopied] private CarController? measured;
    [NotCopied] private float wheelbase = 2.5f, halfWidth = 1f, halfLength = 2.2f, height = 1.5f;

    /// <summary>The curvature full lock gives at each whole speed in m/s, 1/m, for the car measured.</summary>
    [NotCopied] private readonly float[] tightest = new float[80];

    // The steering lock narrows with speed: the bend a car can still make at full lock.
    private float TightestBend(CarController car, float speed)
    {
        float limit = car.Steer.EnableSteerLimit ? car.Steer.SteerLimitCurve.Evaluate(speed) : 1f;
        return MathF.Tan(car.Steer.MaxSteerAngle * MathF.Max(0.05f, limit) * MathF.PI / 180f) / wheelbase;
    }

    private void Drive(CarController car)
    {
        Measure(car);
        var p = car.Transform.Position;
        float speed = car.CurrentSpeed;
        feel.Learn(speed, Time.DeltaTime, car.VehicleIsGrounded && car.VehicleDirection > 0 && speed > 1f, Acceleration > 0.99f && BrakeReverse == 0f, BrakeReverse > 0.99f);
        float target = Unstick(car, speed, PastHazards(p, speed, TargetSpeed(p, speed)));
        float forward = car.VehicleDirection < 0 ? -speed : speed;
        var pedals = Pedals(target, forward);
        answers[step % DelayLine] = pedals with { Steer = forward < -0.3f ? Reverse(car, p) : Steer(car, p, speed) };
        int delay = Math.Min(DelayLine - 1, (int)MathF.Round(DriverSkill.ReactionSeconds / MathF.Max(Time.DeltaTime, 1e-3f)));
        var answer = step >= delay ? answers[(step - delay) % DelayLine] : default;
        if (!car.VehicleIsGrounded) answer = InTheAir(car, answer);
        Acceleration = answer.Throttle;
        BrakeReverse = answer.Brake;
        HandBrake = answer.Hold;
        Horizontal = Math.Clamp(answer.Steer + (car.VehicleIsGrounded ? DriverSkill.SteerNoise : 0f), -1f, 1f);
    }

    /// <summary>Seconds with the throttle open and the car not moving before it backs away from what holds it.</summary>
    private const float StuckSeconds = 2f;

    /// <summary>Seconds it backs away for.</summary>
    private const float BackSeconds = 3f;

    [NotCopied] private float stuck, backing;

    // A car held against something (a post, a wall it slid into) backs off a little and tries again.
    private float Unstick(CarController car, float speed, float target)
    {
        float dt = Time.DeltaTime;
        if (backing > 0f)
        {
            backing -= dt;
            return -1f;
        }
        stuck = Acceleration > 0.5f && speed < 0.5f && car.VehicleIsGrounded ? stuck + dt : 0f;
        if (stuck < StuckSeconds) return target;
        (stuck, backing) = (0f, BackSeconds);
        return -1f;
    }

    // In the air the pedals tip the car: throttle lowers the nose, the brake lifts it. They hold it
    // a little nose down, to meet a landing ramp on all four wheels.
    private static Answer InTheAir(CarController car, Answer answer)
    {
        float pitch = car.Transform.Forward.Y + 0.05f;
        return answer with { Throttle = Math.Clamp(4f * pitch, 0f, 1f), Brake = Math.Clamp(-4f * pitch, 0f, 1f), Hold = false };
    }

    // Throttle and brake toward a speed (negative while the car rolls backward); a stop for a
    // hazard is held on the hand brake; a negative target backs the car off at a walk.
    private static Answer Pedals(float target, float speed)
    {
        if (target < 0f) return speed > 0.5f ? new Answer(0f, 1f, 0f, Hold: false) : speed > -1.5f ? new Answer(0f, 0.4f, 0f, Hold: false) : default;
        if (speed < -0.5f || (target < 0.5f && speed < 1.5f)) return new Answer(0f, 0f, 0f, Hold: true);
        // Firm on the pedals, so the car keeps to the speeds its plans are timed by.
        float error = target - speed;
        float brake = error < -0.5f ? Math.Clamp(-error * 0.6f, 0f, 1f) : 0f;
        return new Answer(error > 0f ? Math.Clamp(error * 0.6f + 0.3f, 0f, 1f) : 0f, brake, 0f, Hold: false);
    }

    // Pure pursuit of a point on the line ahead, turned into the wheel's share of the car's steering range.
    private float Steer(CarController car, Vector3 p, float speed)
    {
        if (!car.VehicleIsGrounded) return 0f;
        float lookAhead = MathF.Max(9f, speed * 0.55f);
        var target = LineAt(p.Z + lookAhead, lookAhead / MathF.Max(speed, 5f), p);
        target.X += DodgeAt(target.Z) + AsideAt(target.Z, speed);
        var local = Vector3.Transform(target - p, Quaternion.Inverse(car.Transform.Rotation));
        float distance = MathF.Max(1f, new Vector2(local.X, local.Z).Length());
        // Aimed from where the car is going, not where its nose points: a sliding slab carries it sideways.
        float course = speed > 3f ? car.VelocityAngle * MathF.PI / 180f : 0f;
        float curvature = 2f * MathF.Sin(MathF.Atan2(local.X, local.Z) - course) / distance;
        float wheelAngle = MathF.Atan(wheelbase * curvature) * 180f / MathF.PI;
        float limit = car.Steer.EnableSteerLimit ? car.Steer.SteerLimitCurve.Evaluate(speed) : 1f;
        return Math.Clamp(wheelAngle / (car.Steer.MaxSteerAngle * MathF.Max(0.05f, limit)), -1f, 1f);
    }

    // Backing off: the nose kept along the road and the car on its middle (a reversing car
    // turns its nose away from the wheel, so both terms take the wheel's own sign).
    private float Reverse(CarController car, Vector3 p)
    {
        var forward = car.Transform.Forward;
        var ahead = LineAt(p.Z + 6f, 0f, p) - LineAt(p.Z - 2f, 0f, p);
        float heading = MathF.Atan2(forward.X, forward.Z) - MathF.Atan2(ahead.X, ahead.Z);
        float aside = p.X - LineAt(p.Z, 0f, p).X;
        return Math.Clamp(2f * heading - 0.3f * aside, -1f, 1f);
    }

    /// <summary>
    /// The sideways shift at a z that keeps the car clear of what stands on the road ahead: in
    /// full from a few metres before it, eased in over about a second of driving.
    /// </summary>
    private float AsideAt(float z, float speed)
    {
        float runIn = MathF.Max(12f, speed);
        int last = RoadAhead.IndexOf(z + runIn);
        float shift = 0f;
        for (int i = RoadAhead.IndexOf(z - halfLength); i <= last; i++)
        {
            ref readonly var row = ref road[i];
            if (!row.Found || row.Shift == 0f) continue;
            float ahead = row.Z - z;
            float share = Math.Clamp(1f - (ahead - 4f) / (runIn - 4f), 0f, 1f);
            if (MathF.Abs(row.Shift * share) > MathF.Abs(shift)) shift = row.Shift * share;
        }
        return shift;
    }

    /// <summary>The middle of the road at a world z a number of seconds from now, straight across a gap.</summary>
    private Vector3 LineAt(float z, float seconds, Vector3 fallback)
    {
        int i = RoadAhead.IndexOf(z);
        int before = road.FoundAtOrBefore(i), after = road.FoundAtOrAfter(i + 1);
        if (before < 0 && after < 0) return fallback with { Z = z };
        if (before < 0) return road[after].SteadyIn(seconds).Middle;
        if (after < 0) return road[before].SteadyIn(seconds).Middle;
        var a = road[before].SteadyIn(seconds).Middle;
        var b = road[after].SteadyIn(seconds).Middle;
        return Vector3.Lerp(a, b, Math.Clamp((z - a.Z) / MathF.Max(b.Z - a.Z, 1e-3f), 0f, 1f));
    }

    // The car's wheelbase and size, read once per car (a reset brings a fresh one).
    private void Measure(CarController car)
    {
        if (car == measured) return;
        measured = car;
        float front = float.MinValue, back = float.MaxValue;
        foreach (var wheel in car.Wheels)
        {
            if (!wheel.Exists()) continue;
            float z = car.Transform.InverseTransformPoint(wheel.Transform.Position).Z;
            (front, back) = (MathF.Max(front, z), MathF.Min(back, z));
        }
        if (front > back) wheelbase = MathF.Max(1f, front - back);
        for (int v = 0; v < tightest.Length; v++) tightest[v] = TightestBend(car, v);
        var size = car.Bounds.Size;
        (halfWidth, halfLength, height) = (size.X * 0.5f, size.Z * 0.5f, size.Y);
    }
}
