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

    /// <summary>Speed some seconds (3 unless told) after lifting off at 100 km/h on the flat, m/s.</summary>
    private static float LiftOff(int index, float seconds = 3)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        rig.Steps(50);
        driver.Acceleration = 1;
        rig.RunUntil(() => car.CurrentSpeed >= Kmh100, 30);
        driver.Acceleration = 0;
        rig.Steps((int)MathF.Round(seconds / Step));
        return car.CurrentSpeed;
    }

    // The banked bend at the narrow run's top step, where it is tightest.
    private static readonly DifficultyStep TightStep = DifficultyTables.Parkour2[DifficultyTable.TopStep];

    /// <summary>The sky runs' tightest bend: the narrow road's banked bend at its top step.</summary>
    private static CentreLine TightestBend() => BankedBendChunk.Line(TrackStyles.Narrow, TightStep, -1);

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
            var chunk = BankedBendChunk.Build(TrackStyles.Narrow, TightStep, -1);
            EngineObject.Instantiate(chunk.GameObject, Vector3.Zero, Quaternion.Identity);
        });
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.05f, 2), driver);
        rig.Steps(5);
        car.Rigidbody!.Velocity = new Vector3(0, 0, speed);
        foreach (var wheel in car.Wheels) wheel.RPM = speed / wheel.Radius * 60 / (2 * MathF.PI);
        float demand = 0, offset = 0;
        var points = line.Points;
        for (int i = 0; i < 600 && car.Transform.Position.Z < BankedBendChunk.BendTo(TightStep) + 10; i++)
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
        (float AfterOne, float AfterThree, bool InFront, bool InWall) Walls, (float AfterOne, float AfterThree, bool InFront, bool InWall) Spin,
        (float SpeedAfter, float Coasting, float Rise, float Heading) Rail);

    private static string Camera((float AfterOne, float AfterThree, bool InFront, bool InWall) c) =>
        $"{c.AfterOne,4:F0} / {c.AfterThree,4:F0} deg{(c.InFront ? " in front" : "")}{(c.InWall ? " in a wall" : "")}";

    /// <summary>Speed at the big jump's kicker, m/s: what lands it on the far ramp.</summary>
    private const float JumpSpeed = 26f;

    /// <summary>The feel of the twelve cars, side by side, with the goals and what each car misses of them.</summary>
    private static void FeelTable()
    {
        var rows = new FeelRow[CarCatalog.Cars.Count];
        Parallel.For(0, rows.Length, i => rows[i] = new FeelRow(CarCatalog.Cars[i].Name, TapTest(i, 0.1f), TapTest(i, 0.25f), LiftOff(i), BendAtSpeed(i, Kmh100),
            BigJump(i, JumpSpeed, levelInTheAir: false), BigJump(i, JumpSpeed, levelInTheAir: true), CameraAfterWalls(i), CameraAfterSpin(i), RailScrape(i)));
        Console.WriteLine();
        Console.WriteLine("          tap 0.1 s      tap 0.25 s  lift-off  tightest bend    nose-heavy jump: tilt   rail scrape at 100        camera, wall hits  camera, spun");
        Console.WriteLine("car       m     yaw      m           km/h      lock  off m      loose  levelled bounce  km/h*  rise m heading    1 s / 3 s deg      1 s / 3 s deg     missed");
        foreach (var r in rows)
            Console.WriteLine($"{r.Name,-9} {r.Short.Sideways,4:F2}  {r.Short.YawRateAfter,4:F1}     {r.Held.Sideways,4:F2}        {r.LiftOff * 3.6f,4:F0}      {r.Bend.Demand,4:F2}  {r.Bend.Offset,4:F2}      {Tilt(r.Loose),6}  {Tilt(r.Levelled),6}  {r.Levelled.Bounce,5:F2}   {r.Rail.SpeedAfter,3:F0}/{r.Rail.Coasting,-3:F0} {r.Rail.Rise,5:F2}  {r.Rail.Heading,5:F0} deg  {Camera(r.Walls),-17}  {Camera(r.Spin),-17} {string.Join(", ", Missed(r))}");
        Console.WriteLine("* rail: km/h 1.5 s after lifting off at the touch / the same on the open road");
        Console.WriteLine("goals     <=1.5 <2       1.5-4       75-85     <1    <3         (any)  <=8      0       slower <0.3   <=5        <=20 at 1 s, never in front or in a wall   (follows the way of travel)");
    }

    /// <summary>The feel figures of one car, as rows of the bench table.</summary>
    private static IEnumerable<Figure> FeelFigures(string group, int car)
    {
        var tap = TapTest(car, 0.1f);
        yield return Figure.AtMost(group, "0.1 s tap of A at 100 km/h, sideways in 2 s", tap.Sideways, 1.5, "m");
        yield return Figure.AtMost(group, "0.1 s tap, yaw rate from 0.5 s after release", tap.YawRateAfter, 2, "deg/s", "F1");
        yield return Figure.Within(group, "0.25 s tap of A at 100 km/h, sideways in 2 s", TapTest(car, 0.25f).Sideways, 1.5, 4, "m");
        yield return Figure.Within(group, "lift-off at 100 km/h, speed after 3 s", LiftOff(car) * 3.6f, 75, 85, "km/h", "F0");
        var (demand, offset) = BendAtSpeed(car, Kmh100);
        yield return Figure.AtMost(group, "tightest bend at 100 km/h, share of the lock used", demand, 1, "");
        yield return Figure.AtMost(group, "tightest bend at 100 km/h, widest off the middle", offset, 3, "m");
        var loose = BigJump(car, JumpSpeed, levelInTheAir: false);
        var levelled = BigJump(car, JumpSpeed, levelInTheAir: true);
        yield return Figure.Info(group, "nose-heavy big jump left alone, landing", float.IsNaN(loose.Spread) ? "on its roof" : Figure.Show(loose.LandingTilt, "deg tilted", "F0"));
        yield return Figure.AtMost(group, "nose-heavy big jump levelled in the air, landing tilt", float.IsNaN(levelled.Spread) ? double.NaN : levelled.LandingTilt, 8, "deg", "F1");
        yield return Figure.AtMost(group, "the same, airborne again after landing", levelled.Bounce, 0, "s");
        var rail = RailScrape(car);
        yield return Figure.Info(group, "rail scrape at 100 km/h, 10 deg, lifting off", $"{rail.SpeedAfter:F0} km/h after 1.5 s (open road {rail.Coasting:F0}), rose {rail.Rise:F2} m, {rail.Heading:F0} deg off the rail at the end");
        var walls = CameraAfterWalls(car);
        yield return Figure.AtMost(group, "chase camera 1 s after a wall hit, off the nose", walls.AfterOne, 20, "deg", "F0");
        yield return new Figure(group, "chase camera after a wall hit, in front or in a wall", walls.InFront || walls.InWall ? "yes" : "never", "never", walls.InFront || walls.InWall ? Verdict.Missed : Verdict.Met);
    }

    private static string Tilt(Jump jump) => float.IsNaN(jump.Spread) ? "roof" : $"{jump.LandingTilt:F0}";

    private static IEnumerable<string> Missed(FeelRow r)
    {
        if (r.Short.Sideways > 1.5f || r.Short.YawRateAfter >= 2) yield return "short tap";
        if (r.Held.Sideways is < 1.5f or > 4f) yield return "held tap";
        if (r.LiftOff * 3.6f is < 75 or > 85) yield return "lift-off";
        if (r.Bend.Demand >= 1 || r.Bend.Offset >= 3) yield return "bend";
        if (float.IsNaN(r.Levelled.Spread) || r.Levelled.LandingTilt > 8 || r.Levelled.Bounce > 0) yield return "jump";
        if (!(r.Rail.SpeedAfter < r.Rail.Coasting) || r.Rail.Rise >= 0.3f || r.Rail.Heading > 5) yield return "rail";
        if (r.Walls.AfterOne > 20 || r.Walls.InFront || r.Walls.InWall) yield return "camera";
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

// The chase camera after the car hits the training zone's walls or spins.
internal static partial class HandlingReport
{
    /// <summary>Steps of hand brake and full lock that spin the car.</summary>
    private const int SpinSteps = 50;

    /// <summary>
    /// Where the chase camera is after the car hits a wall at 60 km/h, head on or at 30 degrees, and
    /// is then left alone: the angle between the view and the car's nose 1 s and 3 s after the hit,
    /// the worse of the two, degrees, and whether the camera ever stood in front of the car or
    /// outside the walls from 1 s after the hit on.
    /// </summary>
    private static (float AfterOne, float AfterThree, bool InFront, bool InWall) CameraAfterWalls(int index)
    {
        var headOn = CameraAfterHit(index, new Vector3(0, 0.05f, TrainingFieldChunk.Length - 40), 0, spin: false);
        var glancing = CameraAfterHit(index, new Vector3(TrainingFieldChunk.Width / 2 - 30, 0.05f, 120), 30, spin: false);
        return (MathF.Max(headOn.AfterOne, glancing.AfterOne), MathF.Max(headOn.AfterThree, glancing.AfterThree),
            headOn.InFront || glancing.InFront, headOn.InWall || glancing.InWall);
    }

    /// <summary>The same after a second of hand brake and full lock at 60 km/h, which turns the car about and leaves it rolling backward.</summary>
    private static (float AfterOne, float AfterThree, bool InFront, bool InWall) CameraAfterSpin(int index) =>
        CameraAfterHit(index, new Vector3(0, 0.05f, 60), 0, spin: true);

    private static (float AfterOne, float AfterThree, bool InFront, bool InWall) CameraAfterHit(int index, Vector3 start, float yawDegrees, bool spin)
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
        // A spin counts from the release of the hand brake and the wheel.
        float? hit = spin ? SpinSteps * Step : null;
        float afterOne = float.NaN, afterThree = float.NaN;
        bool inFront = false, inWall = false;
        float previous = car.CurrentSpeed;
        for (int i = 0; i < 400; i++)
        {
            driver.HandBrake = spin && i < SpinSteps;
            driver.Horizontal = spin && i < SpinSteps ? 1 : 0;
            rig.Steps(1);
            float time = (i + 1) * Step;
            // The hit is the first step that takes more than 2 m/s off the speed.
            if (hit is null && previous - car.CurrentSpeed > 2) hit = time;
            previous = car.CurrentSpeed;
            if (hit is null || time < hit) continue;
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

// A scrape along the sky bridge's rail.
internal static partial class HandlingReport
{
    /// <summary>
    /// The sky bridge's rail met at 100 km/h and 10 degrees, lifting off at the touch: the speed 1.5 s
    /// later against lifting off on the open road, km/h, the most the car rose above the deck, metres,
    /// and its heading off the rail at the end, degrees (small: it was turned along the rail, not
    /// thrown back across the road).
    /// </summary>
    private static (float SpeedAfter, float Coasting, float Rise, float Heading) RailScrape(int index)
    {
        var step = DifficultyTables.Parkour1[0];
        var line = SkyBridgeChunk.Line(TrackStyles.Wide, step, 1);
        using var rig = new HandlingRig(() =>
        {
            ChunkLayers.Configure();
            EngineObject.Instantiate(SkyBridgeChunk.Build(TrackStyles.Wide, step, 1).GameObject, Vector3.Zero, Quaternion.Identity);
        });
        var driver = new Driver();
        var car = rig.SpawnCar(index, line.At(SkyBridgeChunk.DeckFrom(step)) + new Vector3(-2, 0.05f, 0), driver, 10);
        rig.Steps(5);
        car.Rigidbody!.Velocity = car.Transform.Forward * Kmh100;
        foreach (var wheel in car.Wheels) wheel.RPM = Kmh100 / wheel.Radius * 60 / (2 * MathF.PI);
        float rise = 0, touched = -1, speedAfter = float.NaN;
        float railX = TrackStyles.Wide.Width / 2 - 0.12f;
        for (int i = 0; i < 250; i++)
        {
            if (touched < 0) HoldSpeed(car, driver, Kmh100);
            else driver.Acceleration = 0;
            rig.Steps(1);
            var p = car.Transform.Position;
            rise = MathF.Max(rise, p.Y - line.At(p.Z).Y);
            if (touched < 0 && p.X + car.Bounds.Size.X / 2 > railX - 0.05f) touched = i * Step;
            if (touched >= 0 && i * Step - touched >= 1.5f)
            {
                speedAfter = car.CurrentSpeed;
                break;
            }
        }
        float heading = MathF.Abs(MathF.Atan2(car.Transform.Forward.X, car.Transform.Forward.Z) * 180 / MathF.PI);
        return (speedAfter * 3.6f, LiftOff(index, 1.5f) * 3.6f, rise, heading);
    }
}
