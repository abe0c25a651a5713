using System.Numerics;
using Cloudrail.Content.CameraRig;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Players;
using Cloudrail.Engine;
using Cloudrail.Game.Cameras;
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
        int held = (int)MathF.Round(holdSeconds / Step, MidpointRounding.AwayFromZero);
        float yawAfter = 0;
        for (int i = 0; i < 100; i++)
        {
            HoldSpeed(car, driver, Kmh100);
            rig.Steps(1);
            // The input slews in the frame update, after the frame's physics steps.
            driver.Horizontal = GameMath.MoveTowards(driver.Horizontal, i + 1 <= held ? -1 : 0, Step * PlayerTemplates.KeyboardSteerSlew);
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
    private sealed record FeelRow(string Name, Tap Short, Tap Held, float LiftOff, (float Demand, float Offset) Bend, Jump Loose, Jump Levelled,
        (float AfterOne, float AfterThree, bool InFront, bool InWall) Camera);

    /// <summary>Speed at the big jump's kicker, m/s: what lands it on the far ramp.</summary>
    private const float JumpSpeed = 26f;

    /// <summary>The feel of the twelve cars on a keyboard, side by side, with the goals.</summary>
    private static void FeelTable()
    {
        var rows = new FeelRow[CarCatalog.Cars.Count];
        Parallel.For(0, rows.Length, i => rows[i] = new FeelRow(CarCatalog.Cars[i].Name, TapTest(i, 0.1f), TapTest(i, 0.25f), LiftOff(i), BendAtSpeed(i, Kmh100),
            BigJump(i, JumpSpeed, levelInTheAir: false), BigJump(i, JumpSpeed, levelInTheAir: true), CameraAfterBounce(i)));
        Console.WriteLine();
        Console.WriteLine("car       tap 0.1 s: m, yaw after  tap 0.25 s: m  lift-off 3 s km/h  tightest bend at 100: lock used, off middle m  big jump: take-off pitch, landing tilt loose / levelled, touch spread, bounce");
        foreach (var r in rows)
            Console.WriteLine($"{r.Name,-9} {r.Short.Sideways,10:F2} {r.Short.YawRateAfter,5:F1} deg/s  {r.Held.Sideways,13:F2}  {r.LiftOff * 3.6f,17:F0}  {r.Bend.Demand,16:F2} {r.Bend.Offset,8:F2}" +
                $"  {r.Loose.TakeOffPitch,10:F0} deg/s {r.Loose.LandingTilt,5:F1} / {r.Levelled.LandingTilt,4:F1} deg {r.Loose.Spread,5:F2} / {r.Levelled.Spread,4:F2} s {r.Loose.Bounce,4:F2} / {r.Levelled.Bounce,4:F2} s" +
                $"  camera {r.Camera.AfterOne,4:F0} / {r.Camera.AfterThree,4:F0} deg{(r.Camera.InFront ? " IN FRONT" : "")}{(r.Camera.InWall ? " IN WALL" : "")}");
        Console.WriteLine("goals: tap 0.1 s <= 1.5 m and yaw under 2 deg/s from 0.5 s after release; tap 0.25 s 1.5-4 m; lift-off about 80 km/h; bend lock used under 1, under 3 m off the middle");
    }
}

// Control in the air, off the training zone's big jump.
internal static partial class HandlingReport
{
    /// <summary>The big jump's lane, where its kicker starts and where its landing ramp ends, metres in the field.</summary>
    private const float JumpLane = -35f, KickerFrom = 140f;

    /// <summary>Nose-down pitch added as the last wheel leaves the kicker, degrees a second: a take-off that lands nose first unless it is saved.</summary>
    private const float NoseDownKick = 50f;

    /// <summary>A nose-heavy jump off the big kicker, with or without a driver who levels the car in the air.</summary>
    /// <param name="TakeOffPitch">Pitch rate as the last wheel leaves the kicker, degrees a second, positive nose down.</param>
    /// <param name="LandingTilt">Angle between the car's up and the ground's at the first touch, degrees.</param>
    /// <param name="Spread">Time from the first wheel's touch to the fourth's, seconds.</param>
    /// <param name="Bounce">Time with no wheel on the ground in the 1.5 s after all four touched, seconds.</param>
    private sealed record Jump(float TakeOffPitch, float LandingTilt, float Spread, float Bounce);

    private static Jump BigJump(int index, float speed, bool levelInTheAir)
    {
        using var rig = new HandlingRig(() =>
        {
            ChunkLayers.Configure();
            EngineObject.Instantiate(TrainingFieldChunk.Build().GameObject, Vector3.Zero, Quaternion.Identity);
        });
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(JumpLane, 0.05f, KickerFrom - 14), driver);
        rig.Steps(5);
        car.Rigidbody!.Velocity = new Vector3(0, 0, speed);
        foreach (var wheel in car.Wheels) wheel.RPM = speed / wheel.Radius * 60 / (2 * MathF.PI);
        float takeOff = 0, tilt = 0, spread = 0, bounce = 0, firstTouch = -1, allDown = -1;
        bool flown = false;
        for (int i = 0; i < 300; i++)
        {
            int grounded = car.Wheels.Count(w => w.IsGrounded);
            float time = i * Step;
            if (!flown && grounded == 0 && car.Transform.Position.Z > KickerFrom)
            {
                flown = true;
                car.Rigidbody.AngularVelocity += car.Transform.Right * (NoseDownKick * MathF.PI / 180);
                takeOff = PitchRate(car);
            }
            if (flown && firstTouch < 0 && grounded > 0)
            {
                firstTouch = time;
                var normal = car.Wheels.First(w => w.IsGrounded).GroundNormal;
                tilt = MathF.Acos(Math.Clamp(Vector3.Dot(car.Transform.Up, normal), -1, 1)) * 180 / MathF.PI;
            }
            if (firstTouch >= 0 && allDown < 0 && grounded == 4) spread = (allDown = time) - firstTouch;
            if (allDown >= 0 && time - allDown < 1.5f && grounded == 0) bounce += Step;
            if (allDown >= 0 && time - allDown >= 1.5f) break;
            driver.Acceleration = flown ? 0 : Math.Clamp((speed - car.CurrentSpeed) * 0.5f, 0, 1);
            driver.BrakeReverse = 0;
            if (flown && firstTouch < 0 && levelInTheAir) Level(car, driver);
            rig.Steps(1);
        }
        return new Jump(takeOff, tilt, firstTouch < 0 ? float.NaN : spread, bounce);
    }

    /// <summary>Brake to lift a dropping nose, throttle to lower a rising one, aiming at the landing ramp's slope.</summary>
    private static void Level(CarController car, Driver driver)
    {
        var forward = car.Transform.Forward;
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1, 1)) * 180 / MathF.PI;
        const float rampSlope = 5f;
        float input = Math.Clamp((rampSlope - pitch) * 0.15f - PitchRate(car) * 0.03f, -1, 1);
        driver.Acceleration = MathF.Max(0, input);
        driver.BrakeReverse = MathF.Max(0, -input);
    }

    /// <summary>Rate about the car's right axis, degrees a second, positive nose down.</summary>
    private static float PitchRate(CarController car) =>
        Vector3.Dot(car.Rigidbody!.AngularVelocity, car.Transform.Right) * 180 / MathF.PI;
}

// The chase camera after the car bounces off the training zone's end wall.
internal static partial class HandlingReport
{
    /// <summary>
    /// Where the chase camera is after the car hits a wall at 60 km/h and is then left alone, head
    /// on into the far wall and at 30 degrees into a side wall: the angle between the view and the
    /// car's nose 1 s and 3 s after the hit, the worse of the two, degrees, and whether the camera
    /// ever stood in front of the car or outside the walls from 1 s after the hit on.
    /// </summary>
    private static (float AfterOne, float AfterThree, bool InFront, bool InWall) CameraAfterBounce(int index)
    {
        var headOn = CameraAfterHit(index, new Vector3(0, 0.05f, TrainingFieldChunk.Length - 40), 0);
        var glancing = CameraAfterHit(index, new Vector3(TrainingFieldChunk.Width / 2 - 30, 0.05f, 120), 30);
        return (MathF.Max(headOn.AfterOne, glancing.AfterOne), MathF.Max(headOn.AfterThree, glancing.AfterThree),
            headOn.InFront || glancing.InFront, headOn.InWall || glancing.InWall);
    }

    private static (float AfterOne, float AfterThree, bool InFront, bool InWall) CameraAfterHit(int index, Vector3 start, float yawDegrees)
    {
        using var rig = new HandlingRig(() =>
        {
            ChunkLayers.Configure();
            EngineObject.Instantiate(TrainingFieldChunk.Build().GameObject, Vector3.Zero, Quaternion.Identity);
        });
        var driver = new Driver();
        var car = rig.SpawnCar(index, start, driver, yawDegrees);
        var holder = GameObject.CreateTemplate("Chase");
        CameraRigTemplate.Build(holder.Transform);
        var camera = EngineObject.Instantiate(holder).GetComponentInChildren<CameraController>()!;
        camera.Initialize(car);
        rig.Steps(5);
        var heading = car.Transform.Forward;
        car.Rigidbody!.Velocity = heading * (60 / 3.6f);
        foreach (var wheel in car.Wheels) wheel.RPM = 60 / 3.6f / wheel.Radius * 60 / (2 * MathF.PI);
        driver.Acceleration = 0.3f;
        float? hit = null;
        float afterOne = float.NaN, afterThree = float.NaN;
        bool inFront = false, inWall = false;
        float previous = car.CurrentSpeed;
        for (int i = 0; i < 400; i++)
        {
            rig.Steps(1);
            float time = i * Step;
            // The hit is the first step that takes more than 2 m/s off the speed.
            if (hit is null && previous - car.CurrentSpeed > 2) hit = time;
            previous = car.CurrentSpeed;
            if (hit is null) continue;
            driver.Acceleration = 0;
            var view = camera.GetCameraView!.Transform;
            float off = MathF.Abs(Rotations.SignedAngle(Flat(car.Transform.Forward), Flat(view.Forward), Vector3.UnitY));
            if (time - hit >= 1f)
            {
                inFront |= Vector3.Dot(Flat(view.Position - car.Transform.Position), Flat(car.Transform.Forward)) > 0;
                inWall |= view.Position.Z > TrainingFieldChunk.Length || MathF.Abs(view.Position.X) > TrainingFieldChunk.Width / 2;
            }
            if (time - hit <= 1f) afterOne = off;
            if (time - hit <= 3f) afterThree = off;
            else break;
        }
        return (afterOne, afterThree, inFront, inWall);
    }
}
