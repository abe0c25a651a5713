using Cloudrail.Content.Cars;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Content.Cars;

/// <summary>Every garage car driven on a long flat straight: launch, reverse, full lock, and the price ladder.</summary>
public class CarCatalogTests
{
    private const float Kmh = 1 / 3.6f;

    public static TheoryData<int> Cars => [.. Enumerable.Range(0, CarCatalog.Cars.Count)];

    private static float Slip(CarController car) => car.DriveWheels.Max(w => MathF.Abs(w.CurrentForwardSlip));

    /// <summary>Angle between the car's up and the world's, degrees.</summary>
    private static float Lean(CarController car) => MathF.Acos(Math.Clamp(car.Transform.Up.Y, -1, 1)) * 180 / MathF.PI;

    [Theory]
    [MemberData(nameof(Cars))]
    public void AFullThrottleStartGripsFromHalfASecondOn(int car)
    {
        using var rig = CarFixture.OnLongStraight(car);
        rig.Steps(25);
        rig.Control.Acceleration = 1;
        float worst = 0;
        for (int i = 1; i <= 200; i++)
        {
            rig.Steps(1);
            if (i >= 25) worst = MathF.Max(worst, Slip(rig.Car));
        }
        Assert.True(worst < 0.3f, $"{rig.Car.Name}: drive-wheel slip up to {worst:F2} after 0.5 s");
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void ReversingOnTheBrakePedalTopsOutAt40KmH(int car)
    {
        using var rig = CarFixture.OnLongStraight(car);
        rig.Steps(25);
        rig.Control.BrakeReverse = 1;
        float fastest = 0;
        for (int i = 0; i < 750; i++)
        {
            rig.Steps(1);
            fastest = MathF.Max(fastest, rig.Car.CurrentSpeed);
        }
        Assert.Equal(-1, rig.Car.CurrentGear);
        Assert.InRange(fastest / Kmh, 20f, 40f);
    }

    /// <summary>From town speed to well past the speed each car holds on a 50 m circle.</summary>
    [Theory]
    [MemberData(nameof(Cars))]
    public void FullLockAtSpeedNeitherRollsNorSpins(int car)
    {
        foreach (float kmh in new[] { 40f, 60f, 80f, 100f, 120f })
        {
            using var rig = CarFixture.OnLongStraight(car);
            rig.Control.Acceleration = 1;
            for (int i = 0; i < 1500 && rig.Car.CurrentSpeed < kmh * Kmh; i++) rig.Steps(1);
            float lean = 0, slide = 0;
            rig.Control.Horizontal = 1;
            for (int i = 0; i < 200; i++)
            {
                rig.Control.Acceleration = Math.Clamp((kmh * Kmh - rig.Car.CurrentSpeed) * 0.5f, 0, 1);
                rig.Steps(1);
                lean = MathF.Max(lean, Lean(rig.Car));
                slide = MathF.Max(slide, MathF.Abs(rig.Car.VelocityAngle));
            }
            Assert.True(lean < 15 && slide < 25, $"{rig.Car.Name} at {kmh} km/h: leans {lean:F0} deg, slides {slide:F0} deg");
        }
    }

    [Fact]
    public void NoCarIsSlowerTo100OrLowerInTopSpeedThanACheaperOne()
    {
        var prices = Prices();
        var figures = new (float ZeroTo100, float TopSpeed)[CarCatalog.Cars.Count];
        Parallel.For(0, figures.Length, car => figures[car] = Acceleration(car));
        for (int dear = 0; dear < figures.Length; dear++)
            for (int cheap = 0; cheap < figures.Length; cheap++)
            {
                if (prices[cheap] >= prices[dear]) continue;
                string pair = $"{CarCatalog.Cars[dear].Name} ({prices[dear]}) against {CarCatalog.Cars[cheap].Name} ({prices[cheap]})";
                Assert.True(figures[dear].ZeroTo100 <= figures[cheap].ZeroTo100, $"{pair}: 0-100 km/h in {figures[dear].ZeroTo100:F2} s against {figures[cheap].ZeroTo100:F2} s");
                Assert.True(figures[dear].TopSpeed >= figures[cheap].TopSpeed, $"{pair}: top speed {figures[dear].TopSpeed / Kmh:F1} km/h against {figures[cheap].TopSpeed / Kmh:F1} km/h");
            }
    }

    /// <summary>Full throttle from rest: the time to 100 km/h, then on until the speed stops rising.</summary>
    private static (float ZeroTo100, float TopSpeed) Acceleration(int car)
    {
        using var rig = CarFixture.OnLongStraight(car);
        rig.Steps(25);
        rig.Control.Acceleration = 1;
        int steps = 0;
        while (rig.Car.CurrentSpeed < 100 * Kmh && steps < 1500)
        {
            rig.Steps(1);
            steps++;
        }
        float previous = 0;
        for (int i = 0; i < 60 && rig.Car.CurrentSpeed - previous > 0.02f; i++)
        {
            previous = rig.Car.CurrentSpeed;
            rig.Steps(100);
        }
        return (steps * 0.02f, rig.Car.CurrentSpeed);
    }

    /// <summary>The garage's first-launch prices, in garage order.</summary>
    private static int[] Prices()
    {
        using var engine = new TestEngine();
        engine.Frames(1);
        ShopManager.FirstLaunch();
        return [.. ShopManager.ITEMS.Select(ShopManager.GetItemPrice)];
    }
}
