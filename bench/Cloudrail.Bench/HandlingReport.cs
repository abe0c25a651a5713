/*
 * Simulates driving tests and turns their results into report figures. Run either hands over to
 * Table or collects what Figures yields and prints it. A measurement builds its own HandlingRig,
 * spawns its car or cars, sets a Driver's pedals and steering by hand and reads the car between
 * fixed steps of 0.02 s, so 50 steps are one simulated second. Inputs must be set before the steps
 * they act on, and settling steps come first where the drop from spawn height would disturb the
 * result. Speeds stay in m/s and lengths in metres until Figures converts them for display.
 */
using System.Diagnostics;
using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Bench;

/// <summary>
/// Handling figures of the catalog's cars on flat ground, headless and deterministic:
/// `dotnet run -c Release --project bench/Cloudrail.Bench -- report handling [car index]`. Without
/// an index, the twelve cars in one table; with one, that car in detail.
/// </summary>
internal static partial class HandlingReport
{
    /// <summary>
    /// 100 km/h in m/s, about 27.78, because CurrentSpeed is compared in m/s.
    /// </summary>
    private const float Kmh100 = 100 / 3.6f;

    /// <summary>
    /// Returns 0 once a report is printed, whatever its verdicts, and 2 for an unusable index.
    /// Arguments after the first are ignored.
    /// </summary>
    public static int Run(string[] args)
    {
        if (args.Length == 0) return Table();
        // The tests run left to right, so the range is checked only on a parsed number; with
        // twelve cars, 0 to 11 pass and "12", "-1" and "abc" are refused.
        if (!int.TryParse(args[0], out int car) || car < 0 || car >= CarCatalog.Cars.Count)
        {
            Console.Error.WriteLine($"A car index is 0 to {CarCatalog.Cars.Count - 1}, not \"{args[0]}\".");
            return 2;
        }
        // The spread runs the whole iterator first, so nothing is printed until the last
        // measurement is done.
        FigureTable.Print([.. Figures(car)], Console.Out);
        return 0;
    }

    /// <summary>One car in detail; the goals of the launch and the first up-shift are the first car's.</summary>
    public static IEnumerable<Figure> Figures(int car)
    {
        // As this is an iterator, a bad index throws when enumeration starts, not at the call.
        string group = $"handling of {CarCatalog.Cars[car].Name}, headless";
        // One launch run supplies the sprint, top speed, slip, up-shift and limiter figures, so
        // they all describe the same drive.
        var launch = Acceleration(car);
        yield return Time(group, "0-100 km/h", launch.ZeroTo100, 4.5, 6.5);
        yield return Figure.Info(group, "top speed", Figure.Show(launch.TopSpeed * 3.6f, "km/h", "F0"));
        yield return Figure.AtMost(group, "launch slip at 0.5 s", launch.SlipAtHalfSecond, 0.3, "");
        yield return Figure.AtMost(group, "launch slip after 0.5 s, worst", launch.WorstSlip, 0.3, "");
        yield return Time(group, "first up-shift", launch.FirstUpShift, 0, 3.5);
        // A separate run with the manual box; only the limiter time in the text below comes from
        // the automatic launch above.
        var (firstTop, firstLimit) = HeldInFirst(car);
        yield return Figure.Info(group, "first gear held 15 s", $"{firstTop * 3.6f:F1} km/h, limiter at {firstLimit * 3.6f:F1} km/h, {launch.LimiterInFirst:F2} s on it in the launch");
        yield return Figure.AtMost(group, "reverse top speed, brake pedal", ReverseTopSpeed(car) * 3.6f, 40, "km/h", "F1");
        var (distance, dive) = Braking(car);
        yield return Figure.AtMost(group, "100-0 km/h braking", distance, 45, "m", "F1");
        yield return Figure.Info(group, "body tipping while braking", Figure.Show(dive, "deg", "F1"));
        float grip = CircleGrip(car);
        yield return Figure.Within(group, "grip on a 50 m circle", grip, 0.8, 1.0, "g");
        var (lean, lockSlide) = FullLock(car, CircleSpeed(grip));
        yield return Figure.Info(group, "full lock at speed, lean / slide", $"{lean:F1} deg / {lockSlide:F0} deg (40 to 160 km/h and its circle speed)");
        yield return Figure.AtMost(group, "500 m straight drift, box ground", StraightDrift(car, onMesh: false), 0.5, "m", "F3");
        yield return Figure.AtMost(group, "500 m straight drift, 2 m triangle grid", StraightDrift(car, onMesh: true), 0.5, "m", "F3");
        // RestCreep returns metres, so the factor 100 gives the centimetres the goal is set in.
        yield return Figure.AtMost(group, "creep at rest in 10 s", RestCreep(car) * 100, 1, "cm");
        var (sway, slide, settled) = TowingLaneChange(car);
        yield return Figure.Info(group, "towing lane change at 100 km/h", $"trailer sway up to {sway:F0} deg, car slide up to {slide:F0} deg, calm after {Seconds(settled)}");
        var (driveDip, dropDip, restHeight) = Slab(car);
        yield return Figure.Info(group, "0.5 m slab at 60 m/s, lowest point", $"{driveDip:F2} m driving, {dropDip:F2} m landing, {restHeight:F2} m at rest (below 0 = through)");
        foreach (var figure in FeelFigures(group, car)) yield return figure;
        // This ignores the chosen car and loads the first twelve. Its time is wall time, so it
        // varies with the machine, unlike the simulated figures.
        var (stepMs, stepBytes) = TwelveCarStep();
        yield return Figure.AtMost(group, "physics step, 12 cars", stepMs, 1, "ms", "F3");
        yield return Figure.AtMost(group, "physics step, 12 cars, allocated", stepBytes, 0, "B", "F2");
    }

    /// <summary>
    /// A null time means the run ended before the event, which counts as missed; the goal text is
    /// then built here because there is no number to hand to Within.
    /// </summary>
    private static Figure Time(string group, string name, float? seconds, double low, double high) =>
        seconds is { } s ? Figure.Within(group, name, s, low, high, "s") : new Figure(group, name, "not reached", $"{low:F2}-{high:F2} s", Verdict.Missed);

    private static string Seconds(float? s) => s is { } v ? $"{v:F2} s" : "not reached";

    /// <summary>
    /// TopSpeed is in m/s, slips are absolute values and times count from the moment the throttle
    /// opens. A time is null if its event did not occur before the sprint loop ended; reaching 100
    /// km/h in first gear thus leaves FirstUpShift null.
    /// </summary>
    private sealed record Launch(float? ZeroTo100, float TopSpeed, float SlipAtHalfSecond, float WorstSlip, float? FirstUpShift, float LimiterInFirst);

    /// <summary>Full throttle from rest: the launch figures up to 100 km/h, then on to the top speed.</summary>
    private static Launch Acceleration(int index)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        // The default ground spans z from -6000 to 6000 and the car faces +Z, so starting at -5500
        // leaves 11.5 km of road ahead.
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        rig.Steps(50);
        driver.Acceleration = 1;
        float? zeroTo100 = null, firstUpShift = null;
        float slipAtHalfSecond = 0, worstSlip = 0, limiterInFirst = 0;
        // At most 1500 steps, or 30 s. Counting from 1 makes i * 0.02 the time at the end of the
        // step just run.
        for (int i = 1; i <= 1500 && zeroTo100 is null; i++)
        {
            rig.Steps(1);
            float slip = DriveSlip(car);
            // Step 25 ends at 0.5 s. The worst slip starts at the same step, so wheelspin at the
            // very start is left out.
            if (i == 25) slipAtHalfSecond = slip;
            if (i >= 25) worstSlip = MathF.Max(worstSlip, slip);
            if (car.CurrentGear == 1 && car.InCutOff) limiterInFirst += 0.02f;
            // The ??= keeps the first shift; later steps in higher gears don't overwrite it.
            if (car.CurrentGear >= 2) firstUpShift ??= i * 0.02f;
            if (car.CurrentSpeed >= Kmh100) zeroTo100 = i * 0.02f;
        }
        float previous = 0;
        // Runs blocks of 100 steps (2 s) until a block gains no more than 0.02 m/s, or for 120 s.
        // With 60.00 m/s before a block and 60.01 after it, the loop ends and 60.01 is the top
        // speed.
        for (int i = 0; i < 60 && car.CurrentSpeed - previous > 0.02f; i++)
        {
            previous = car.CurrentSpeed;
            rig.Steps(100);
        }
        return new Launch(zeroTo100, car.CurrentSpeed, slipAtHalfSecond, worstSlip, firstUpShift, limiterInFirst);
    }

    /// <summary>
    /// The largest forward slip of the driven wheels, without its sign, so a spinning and a locking
    /// wheel count alike.
    /// </summary>
    private static float DriveSlip(CarController car)
    {
        float slip = 0;
        foreach (var wheel in car.DriveWheels) slip = MathF.Max(slip, MathF.Abs(wheel.CurrentForwardSlip));
        return slip;
    }

    /// <summary>Manual box held in first at full throttle for 15 s: the top speed, and the speed at which the engine meets the limiter.</summary>
    private static (float TopSpeed, float LimiterSpeed) HeldInFirst(int index)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        // Switched off before the first step so the box can't shift by itself; first gear is then
        // selected after the car has settled for 1 s.
        car.Gearbox.AutomaticGearBox = false;
        rig.Steps(50);
        car.CurrentGear = 1;
        driver.Acceleration = 1;
        float top = 0;
        for (int i = 0; i < 750; i++)
        {
            rig.Steps(1);
            top = MathF.Max(top, car.CurrentSpeed);
        }
        // Engine speed over the ratio gives wheel rpm, then 2 pi / 60 gives rad/s and the radius
        // m/s. Index 2 is the entry used for first gear. For example 7000 rpm, ratio 14 and radius
        // 0.3 m give 500 rpm, 52.4 rad/s and 15.7 m/s, or 56.5 km/h.
        float wheelRpm = car.Engine.CutOffRPM / car.AllGearsRatio[2];
        return (top, wheelRpm * 2 * MathF.PI / 60 * car.DriveWheels[0].Radius);
    }

    /// <summary>Automatic box, brake pedal held from rest for 15 s: the fastest backward speed.</summary>
    private static float ReverseTopSpeed(int index)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        // Starts at the far end because the car still faces +Z and backs towards -Z, which gives
        // it 11.5 km of road behind.
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, 5500), driver);
        rig.Steps(50);
        driver.BrakeReverse = 1;
        float top = 0;
        for (int i = 0; i < 750; i++)
        {
            rig.Steps(1);
            // Relies on CurrentSpeed being positive when going backward, since top starts at 0.
            top = MathF.Max(top, car.CurrentSpeed);
        }
        return top;
    }

    /// <summary>100-0 km/h on the brake pedal: the distance, and the most the nose dips, degrees.</summary>
    private static (float Distance, float Dive) Braking(int index)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        rig.Steps(50);
        driver.Acceleration = 1;
        rig.RunUntil(() => car.CurrentSpeed >= Kmh100, 30);
        driver.Acceleration = 0;
        driver.BrakeReverse = 1;
        // Taken before the first braked step, so the distance includes the time the brakes need to
        // build up.
        var start = car.Transform.Position;
        // Once nearly stopped the automatic box engages reverse on the same pedal, so the stop is where the car stops moving forward.
        var heading = car.Transform.Forward;
        float dive = 0;
        // The sample is taken before each step. Lean measures tilt from upright in any direction,
        // so roll would count as well as dive. The dot product is the speed along the heading at
        // the start of braking and drops below 0.05 m/s even if reverse engages at once.
        rig.RunUntil(() => Vector3.Dot(car.Rigidbody!.Velocity, heading) < 0.05f, 20, () => dive = MathF.Max(dive, Lean(car)));
        return (Vector3.Distance(start, car.Transform.Position), dive);
    }

    /// <summary>Follows a 50 m circle (turning right) at a slowly rising speed; the best lateral acceleration held on the line for 2 s.</summary>
    private static float CircleGrip(int index)
    {
        const float radius = 50;
        using var rig = new HandlingRig();
        var driver = new Driver();
        // The circle is centred on the origin, so at x = -50 facing +Z the car already stands on
        // the line and along its tangent.
        var car = rig.SpawnCar(index, new Vector3(-radius, 0.02f, 0), driver);
        rig.Steps(50);
        // The target climbs 0.004 m/s per step, from 12 m/s (about 0.29 g) to 28 m/s (about 1.6 g)
        // after 80 s. The slow rise keeps the turn close to steady.
        float target = 12, best = 0;
        var window = new Queue<float>();
        float windowSum = 0;
        for (int i = 0; i < 80 * 50; i++)
        {
            var p = car.Transform.Position;
            float distance = new Vector2(p.X, p.Z).Length();
            FollowCircle(car, driver, radius, target);
            rig.Steps(1);
            target += 0.2f * 0.02f;
            // v² / r in g, using the car's real distance from the centre rather than the nominal
            // 50 m.
            float lateral = car.CurrentSpeed * car.CurrentSpeed / distance / 9.81f;
            bool onLine = MathF.Abs(distance - radius) < 1.5f;
            // A step more than 1.5 m off the line enters as 0 instead of being skipped, so speed
            // gained by running wide pulls the average down.
            window.Enqueue(onLine ? lateral : 0);
            windowSum += onLine ? lateral : 0;
            // The running sum avoids adding up 100 samples each step. Only a full window of 100
            // steps (2 s) may set the best, so a short peak can't.
            if (window.Count > 100) windowSum -= window.Dequeue();
            if (window.Count == 100) best = MathF.Max(best, windowSum / 100);
            // More than 6 m outside the circle, the car has lost the line and higher targets would
            // tell nothing more.
            if (distance - radius > 6) break;
        }
        return best;
    }

    /// <summary>Pure pursuit of a point 10 m ahead on the circle, throttle holding the target speed.</summary>
    private static void FollowCircle(CarController car, Driver driver, float radius, float targetSpeed)
    {
        var p = car.Transform.Position;
        // Going round this way lowers the angle, so 10 m of arc is 0.2 rad less. From (-50, 0) the
        // angle pi becomes pi - 0.2 and the aim point is about (-49.0, 9.9), ahead in +Z.
        float angle = MathF.Atan2(p.Z, p.X) - 10f / radius;
        var aim = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius) - p;
        // Both vectors are flattened so that body pitch and roll don't enter the steering angle.
        float offset = Rotations.SignedAngle(Flat(car.Transform.Forward), Flat(aim), Vector3.UnitY) * MathF.PI / 180f;
        // The pure pursuit formula, with 2.55 m as the wheelbase for whichever car is driven. An
        // offset of 0.1 rad to a point 10 m away asks for about 2.9 degrees.
        float steerDegrees = MathF.Atan(2 * 2.55f * MathF.Sin(offset) / aim.Length()) * 180f / MathF.PI;
        // The available lock depends on speed, so the wanted angle is divided by the lock at this
        // speed; 2.9 of 30 degrees is an input of about 0.1, and a larger demand than the lock is
        // clamped.
        float range = car.Steer.MaxSteerAngle * car.Steer.SteerLimitCurve.Evaluate(car.CurrentSpeed);
        driver.Horizontal = Math.Clamp(steerDegrees / range, -1, 1);
        float error = targetSpeed - car.CurrentSpeed;
        driver.Acceleration = Math.Clamp(error * 0.6f, 0, 1);
        // The brake helps only when the car is over 1.5 m/s too fast; between that and the target
        // it coasts, so the pedals don't alternate around the target.
        driver.BrakeReverse = error < -1.5f ? 0.3f : 0;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    /// <summary>
    /// The steering input stays 0 and the car starts along +Z, so its change in x after 500 m is
    /// the drift, to either side.
    /// </summary>
    private static float StraightDrift(int index, bool onMesh)
    {
        // The strip starts 10 m behind the car and reaches 690 m ahead, enough for the 500 m. Its
        // vertices fall on x = 0, so the car's centre line runs along shared triangle edges.
        using var rig = onMesh ? new HandlingRig(() => HandlingRig.MeshStrip(20, 700, 2, -5510)) : new HandlingRig();
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        rig.Steps(50);
        var start = car.Transform.Position;
        driver.Acceleration = 1;
        rig.RunUntil(() => car.Transform.Position.Z - start.Z >= 500, 60);
        return MathF.Abs(car.Transform.Position.X - start.X);
    }

    /// <summary>
    /// Horizontal distance between the positions at 0.5 s and 10.5 s with no pedal pressed; height
    /// is left out so that settling springs don't count.
    /// </summary>
    private static float RestCreep(int index)
    {
        using var rig = new HandlingRig();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, 0), new Driver());
        rig.Steps(25);
        var start = car.Transform.Position;
        rig.Steps(500);
        var end = car.Transform.Position;
        return new Vector2(end.X - start.X, end.Z - start.Z).Length();
    }

    /// <summary>
    /// A trailer coupled at rest, 0-100 km/h, then half steering right for 1 s and left for 1 s:
    /// the largest trailer swing and car slide, and when both stay under 2 degrees again.
    /// </summary>
    private static (float Sway, float Slide, float? Settled) TowingLaneChange(int index)
    {
        using var rig = new HandlingRig();
        var driver = new Driver();
        var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
        // The coupling point lies 0.3 m behind the rear of the body: a 4.4 m long car gives z =
        // -5502.5. The trailer is then placed a drawbar's reach further back.
        float couplingZ = -5500 - CarCatalog.Cars[index].BodySize.Z / 2 - 0.3f;
        var trailer = EngineObject.Instantiate(TrailerTemplate.Build().GetComponent<Cloudrail.Game.Vehicle.TrailerUnit>()!,
            new Vector3(0, 0.02f, couplingZ - TrailerTemplate.DrawbarReach), Quaternion.Identity);
        rig.Steps(10);
        // Coupled while both stand still, after ten steps and before the throttle opens.
        car.TryConnectDisconnectTrailer();
        driver.Acceleration = 1;
        rig.RunUntil(() => car.CurrentSpeed >= Kmh100, 30);
        driver.Acceleration = 0.4f;
        float sway = 0, slide = 0;
        float? settled = null;
        for (int i = 0; i < 500; i++)
        {
            // Right until 1 s, left until 2 s, then straight for the remaining 8 s.
            driver.Horizontal = i < 50 ? 0.5f : i < 100 ? -0.5f : 0;
            rig.Steps(1);
            float swing = MathF.Abs(YawDifference(car.Transform.Forward, trailer.Transform.Forward));
            sway = MathF.Max(sway, swing);
            slide = MathF.Max(slide, MathF.Abs(car.VelocityAngle));
            bool calm = swing < 2 && MathF.Abs(car.VelocityAngle) < 2;
            // Counts from the end of steering, and any step that isn't calm clears it. Calm at
            // step 160, swinging at 200 and calm for good from 230 gives 2.6 s; still swinging at
            // the last step gives null.
            if (i >= 100 && calm) settled ??= (i - 100) * 0.02f;
            else if (!calm) settled = null;
        }
        return (sway, slide, settled);
    }

    /// <summary>
    /// The heading of b minus that of a in degrees, wrapped to -180 to 180. Headings of 170 and
    /// -170 differ by -340, which becomes 20, so crossing the back doesn't read as a huge swing.
    /// </summary>
    private static float YawDifference(Vector3 a, Vector3 b) => (MathF.Atan2(b.X, b.Z) - MathF.Atan2(a.X, a.Z)) switch
    {
        var d when d > MathF.PI => (d - 2 * MathF.PI) * 180 / MathF.PI,
        var d when d < -MathF.PI => (d + 2 * MathF.PI) * 180 / MathF.PI,
        var d => d * 180 / MathF.PI,
    };

    /// <summary>Lowest point of body and wheels relative to a thin slab's top: driving along it at 60 m/s, and landing on it at 60 m/s.</summary>
    private static (float Driving, float Landing, float RestHeight) Slab(int index)
    {
        const float top = 50;
        // Replaces the default ground, so nothing lies under the slab to catch a car that gets
        // through. Its centre sits half its thickness below top.
        void BuildSlab() => HandlingRig.Ground(new Vector3(0, top - 0.25f, 0), new Vector3(20, 0.5f, 800));
        float driving, landing, rest;
        using (var rig = new HandlingRig(BuildSlab))
        {
            var driver = new Driver { Acceleration = 1 };
            var car = rig.SpawnCar(index, new Vector3(0, top + 0.02f, -380), driver);
            rig.Steps(10);
            car.Rigidbody!.Velocity = new Vector3(0, 0, 60);
            // Spins the wheels to match 60 m/s, or they would start as if nearly locked. The first
            // 60 is the speed, the second seconds per minute: radius 0.3 m gives 200 rad/s, about
            // 1910 rpm.
            foreach (var wheel in car.Wheels) wheel.RPM = 60 / wheel.Radius * 60 / (2 * MathF.PI);
            driving = LowestDuring(rig, car, top, 12);
        }
        using (var rig = new HandlingRig(BuildSlab))
        {
            var car = rig.SpawnCar(index, new Vector3(0, top + 1.5f, 0), new Driver());
            rig.Steps(1);
            // At 60 m/s the car falls 1.2 m per step, more than the slab's 0.5 m, so a check of
            // positions alone could miss the contact.
            car.Rigidbody!.Velocity = new Vector3(0, -60, 0);
            landing = LowestDuring(rig, car, top, 150);
            // Read after the 3 s of landing, by which time the car is taken to be at rest.
            rest = car.Transform.Position.Y - top;
        }
        return (driving, landing, rest);
    }

    /// <summary>
    /// Negative when a point went below the slab's top. Heights are sampled after each step, not
    /// between steps.
    /// </summary>
    private static float LowestDuring(HandlingRig rig, CarController car, float top, int steps)
    {
        // Finds the catalog entry by the start of the object's name; First throws if no name
        // matches, so spawned cars must keep their catalog name in front.
        float rideHeight = CarCatalog.Cars.First(c => car.GameObject.Name.StartsWith(c.Name, StringComparison.Ordinal)).Body.RideHeight;
        float lowest = float.MaxValue;
        for (int i = 0; i < steps; i++)
        {
            rig.Steps(1);
            float bodyBottom = car.Transform.TransformPoint(new Vector3(0, rideHeight, 0)).Y;
            lowest = MathF.Min(lowest, bodyBottom - top);
            foreach (var wheel in car.Wheels)
            {
                // Takes the suspension as vertical. A wheel mount at 50.45 with 0.15 extension and
                // 0.32 radius has its bottom at 49.98, which is -0.02 against a top of 50.
                float wheelBottom = wheel.Transform.Position.Y - wheel.Extension - wheel.Radius;
                lowest = MathF.Min(lowest, wheelBottom - top);
            }
        }
        return lowest;
    }

    /// <summary>Mean wall time and allocation of one frame holding one fixed step (behaviours, physics, contacts) with twelve cars driving.</summary>
    private static (double Milliseconds, double Bytes) TwelveCarStep()
    {
        using var rig = new HandlingRig();
        for (int i = 0; i < 12; i++)
        {
            // Every third car steers gently, so the load includes cornering. The catalog needs at
            // least twelve cars, spawned 12 m apart to start clear of each other.
            var driver = new Driver { Acceleration = 0.6f, Horizontal = i % 3 == 0 ? 0.3f : 0 };
            rig.SpawnCar(i, new Vector3((i - 6) * 12, 0.02f, -5000), driver);
        }
        // 4 s of warm-up keep spawning, first-time allocations and landing out of the measured
        // steps.
        rig.Steps(200);
        const int steps = 1000;
        // A timestamp, not a Stopwatch object: the watch itself would count as the steps' garbage.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        rig.Steps(steps);
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds / steps;
        // Counts this thread's allocations only. The cast keeps fractions: 500 bytes over 1000
        // steps is 0.5, not 0.
        return (milliseconds, (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)steps);
    }
}
