using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Players;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Bench;

// How the cars feel on a keyboard: taps and held keys at speed, lifting off, the tightest bend.
internal static partial class HandlingReport
{
    private const float Step = 0.02f;

    /// <summary>A key held for a time at 100 km/h, steering slewed as the player's input slews it.</summary>
    /// <param name="Sideways">Metres the car moved across its first heading, 2 s after the press.</param>
    /// <param name="YawRateAfter">The largest yaw rate from 0.5 s after the release to the end, degrees a second.</param>
    private sealed record Tap(float Sideways, float YawRateAfter);

    private static Tap TapTest(int index, float holdSeconds)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        rig.Steps(50);
        driver.Acceleration = 1;
        rig.RunUntil(() => car.CurrentSpeed >= Kmh100, 30);
        for (int i = 0; i < 100; i++)
        {
            HoldSpeed(car, driver, Kmh100);
            rig.Steps(1);
        }
        var start = car.Transform.Position;
        var forward = Vector3.Normalize(Flat(car.Transform.Forward));
        var right = new Vector3(forward.Z, 0, -forward.X);
        int held = (int)MathF.Round(holdSeconds / Step);
        float yawAfter = 0;
        for (int i = 0; i < 100; i++)
        {
            HoldSpeed(car, driver, Kmh100);
            rig.Steps(1);
            // The input slews in the frame update, after the frame's physics steps.
            driver.Horizontal = GameMath.MoveTowards(driver.Horizontal, i + 1 < held ? -1 : 0, Step * PlayerTemplates.KeyboardSteerSlew);
            if ((i + 1) * Step >= holdSeconds + 0.5f) yawAfter = MathF.Max(yawAfter, MathF.Abs(car.Rigidbody!.AngularVelocity.Y) * 180 / MathF.PI);
        }
        return new Tap(MathF.Abs(Vector3.Dot(car.Transform.Position - start, right)), yawAfter);
    }

    /// <summary>Throttle that holds a speed (a gentle proportional pedal).</summary>
    private static void HoldSpeed(CarController car, Driver driver, float speed) =>
        driver.Acceleration = Math.Clamp((speed - car.CurrentSpeed) * 0.5f, 0, 1);

    /// <summary>Speed 3 s after lifting off at 100 km/h on the flat, m/s.</summary>
    private static float LiftOff(int index)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        rig.Steps(50);
        driver.Acceleration = 1;
        rig.RunUntil(() => car.CurrentSpeed >= Kmh100, 30);
        driver.Acceleration = 0;
        rig.Steps(150);
        return car.CurrentSpeed;
    }

    /// <summary>The sky runs' tightest bend: the narrow road's banked S, 70 m across over 200 m.</summary>
    private static CentreLine TightestBend() =>
        new CentreLine().Straight(BankedBendChunk.BendFrom).Bend(BankedBendChunk.BendTo - BankedBendChunk.BendFrom, -70f, 16f).Straight(ChunkLength.Metres - BankedBendChunk.BendTo);

    /// <summary>
    /// The tightest bend driven at 100 km/h along its middle (pure pursuit 12 m ahead): the most
    /// steering it asked for as a share of the car's lock at that speed, and the widest the car ran
    /// from the middle, metres. Above 1 the bend needs more lock than the car has.
    /// </summary>
    private static (float Demand, float Offset) BendAtSpeed(int index, float speed)
    {
        var line = TightestBend();
        using var rig = new HandlingRig(() =>
        {
            var chunk = BankedBendChunk.Build(TrackStyles.Narrow, -70f, 16f);
            EngineObject.Instantiate(chunk.GameObject, Vector3.Zero, Quaternion.Identity);
        });
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.05f, 2), driver);
        rig.Steps(5);
        car.Rigidbody!.Velocity = new Vector3(0, 0, speed);
        foreach (var wheel in car.Wheels) wheel.RPM = speed / wheel.Radius * 60 / (2 * MathF.PI);
        float demand = 0, offset = 0;
        var points = line.Points;
        for (int i = 0; i < 600 && car.Transform.Position.Z < BankedBendChunk.BendTo + 10; i++)
        {
            var p = car.Transform.Position;
            int near = line.IndexAt(p.Z);
            offset = MathF.Max(offset, MathF.Abs(p.X - points[near].X));
            var aim = points[Math.Min(points.Count - 1, line.IndexAt(p.Z + 12))] - p;
            float heading = Rotations.SignedAngle(Flat(car.Transform.Forward), Flat(aim), Vector3.UnitY) * MathF.PI / 180f;
            float wheelbase = MathF.Abs(car.Wheels[0].Transform.LocalPosition.Z - car.Wheels[2].Transform.LocalPosition.Z);
            float steer = MathF.Atan(2 * wheelbase * MathF.Sin(heading) / Flat(aim).Length()) * 180f / MathF.PI;
            float lockAtSpeed = car.Steer.MaxSteerAngle * car.Steer.SteerLimitCurve.Evaluate(car.CurrentSpeed);
            float want = steer / lockAtSpeed;
            if (p.Z > BankedBendChunk.BendFrom) demand = MathF.Max(demand, MathF.Abs(want));
            driver.Horizontal = Math.Clamp(want, -1, 1);
            HoldSpeed(car, driver, speed);
            rig.Steps(1);
        }
        return (demand, offset);
    }
}

internal static partial class HandlingReport
{
    private sealed record FeelRow(string Name, Tap Short, Tap Held, float LiftOff, (float Demand, float Offset) Bend);

    /// <summary>The feel of the twelve cars on a keyboard, side by side, with the goals.</summary>
    private static void FeelTable()
    {
        var rows = new FeelRow[CarCatalog.Cars.Count];
        Parallel.For(0, rows.Length, i => rows[i] = new FeelRow(CarCatalog.Cars[i].Name, TapTest(i, 0.1f), TapTest(i, 0.25f), LiftOff(i), BendAtSpeed(i, Kmh100)));
        Console.WriteLine();
        Console.WriteLine("car       tap 0.1 s: m, yaw after  tap 0.25 s: m  lift-off 3 s km/h  tightest bend at 100: lock used, off middle m");
        foreach (var r in rows)
            Console.WriteLine($"{r.Name,-9} {r.Short.Sideways,10:F2} {r.Short.YawRateAfter,5:F1} deg/s  {r.Held.Sideways,13:F2}  {r.LiftOff * 3.6f,17:F0}  {r.Bend.Demand,16:F2} {r.Bend.Offset,8:F2}");
        Console.WriteLine("goals: tap 0.1 s <= 1.5 m and yaw under 2 deg/s from 0.5 s after release; tap 0.25 s 1.5-4 m; lift-off about 80 km/h; bend lock used under 1, under 3 m off the middle");
    }
}
