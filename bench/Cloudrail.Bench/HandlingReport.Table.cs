using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Bench;

internal static partial class HandlingReport
{
    /// <summary>One car's row of the table.</summary>
    private sealed record Row(string Name, int Price, Launch Launch, (float Distance, float Dive) Braking, float Grip, float Reverse, float Lean, float Slide);

    /// <summary>The twelve cars side by side, each measured on its own thread, and whether every figure rises with price.</summary>
    private static int Table()
    {
        var prices = Prices();
        var rows = new Row[CarCatalog.Cars.Count];
        Parallel.For(0, rows.Length, i =>
        {
            float grip = CircleGrip(i);
            var (lean, slide) = FullLock(i, CircleSpeed(grip));
            rows[i] = new Row(CarCatalog.Cars[i].Name, prices[i], Acceleration(i), Braking(i), grip, ReverseTopSpeed(i), lean, slide);
        });
        Console.WriteLine("car       price  0-100 km/h  top km/h  100-0 m (tip)  50 m circle  slip 0.5 s+  1st shift  reverse km/h  full lock lean/slide");
        foreach (var r in rows)
            Console.WriteLine($"{r.Name,-9} {r.Price,5}  {Seconds(r.Launch.ZeroTo100),10}  {r.Launch.TopSpeed * 3.6f,8:F0}  {r.Braking.Distance,7:F1} ({r.Braking.Dive,3:F0})  {r.Grip,9:F2} g  {r.Launch.WorstSlip,11:F2}  {Seconds(r.Launch.FirstUpShift),9}  {r.Reverse * 3.6f,12:F1}  {r.Lean,8:F1} deg / {r.Slide,3:F0} deg");
        Console.WriteLine("goals: slip under 0.3 from 0.5 s on, reverse at most 40 km/h, no roll at full lock; no figure worse than a cheaper car's");
        foreach (var breach in LadderBreaches(rows)) Console.WriteLine($"  ladder: {breach}");
        FeelTable();
        var (stepMs, stepBytes) = TwelveCarStep();
        Console.WriteLine($"physics step, 12 cars  {stepMs:F3} ms, {stepBytes:F0} B allocated per step   (goal under 1 ms)");
        return 0;
    }

    /// <summary>Every place where a car does worse than a car of a lower price.</summary>
    private static IEnumerable<string> LadderBreaches(Row[] rows)
    {
        foreach (var dear in rows)
            foreach (var cheap in rows.Where(r => r.Price < dear.Price))
            {
                if (dear.Launch.ZeroTo100 > cheap.Launch.ZeroTo100) yield return $"{dear.Name} is slower to 100 km/h than {cheap.Name}";
                if (dear.Launch.TopSpeed < cheap.Launch.TopSpeed) yield return $"{dear.Name} has a lower top speed than {cheap.Name}";
                if (dear.Braking.Distance > cheap.Braking.Distance) yield return $"{dear.Name} stops longer than {cheap.Name}";
                if (dear.Grip < cheap.Grip) yield return $"{dear.Name} grips less than {cheap.Name}";
            }
    }

    /// <summary>The garage's first-launch prices, in garage order.</summary>
    private static int[] Prices()
    {
        using var rig = new HandlingRig();
        ShopManager.FirstLaunch();
        return [.. ShopManager.ITEMS.Select(ShopManager.GetItemPrice)];
    }

    /// <summary>Speed of a steady turn on a 50 m circle at a lateral grip, m/s.</summary>
    private static float CircleSpeed(float grip) => MathF.Sqrt(grip * 9.81f * 50);

    /// <summary>
    /// Full right lock held for 4 s at speeds from 40 km/h to 160 km/h and at the car's speed on the
    /// 50 m circle, throttle holding the speed: the most the body leans from upright and the widest
    /// slide, degrees. A car that keeps both small stays in hand on a keyboard.
    /// </summary>
    private static (float Lean, float Slide) FullLock(int index, float circleSpeed)
    {
        float lean = 0, slide = 0;
        var speeds = new List<float> { circleSpeed };
        for (float kmh = 40; kmh <= 160; kmh += 20) speeds.Add(kmh / 3.6f);
        foreach (float speed in speeds)
        {
            using var rig = new HandlingRig();
            var driver = new Driver { Acceleration = 1 };
            var car = rig.SpawnCar(index, new Vector3(0, 0.02f, -5500), driver);
            rig.RunUntil(() => car.CurrentSpeed >= speed, 40);
            for (int i = 0; i < 200; i++)
            {
                driver.Horizontal = 1;
                driver.Acceleration = Math.Clamp((speed - car.CurrentSpeed) * 0.5f, 0, 1);
                rig.Steps(1);
                lean = MathF.Max(lean, Lean(car));
                slide = MathF.Max(slide, MathF.Abs(car.VelocityAngle));
            }
        }
        return (lean, slide);
    }

    /// <summary>Angle between the car's up and the world's, degrees.</summary>
    private static float Lean(CarController car) => MathF.Acos(Math.Clamp(car.Transform.Up.Y, -1, 1)) * 180 / MathF.PI;
}
