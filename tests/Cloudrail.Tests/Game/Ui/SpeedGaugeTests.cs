/*
 * Checks the speed gauge against a real car and, on a phone layout, against the driving buttons.
 * The dial tests float a car with a manual gearbox, attach a gauge to it through GaugeOf, set
 * speed and gear by hand and run frames so that the gauge picks them up. The layout test loads a
 * whole level instead and compares screen rectangles from OnScreen at several display sizes.
 */
using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Content.Levels;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Game.Vehicle;

namespace Cloudrail.Tests.Game.Ui;

/// <summary>The HUD's dial shows the driven car's speed, gear and rpm, and on a phone keeps clear of the driving buttons.</summary>
public class SpeedGaugeTests
{
    /// <summary>
    /// Speed is m/s times 3.6 without decimals: 27.78 gives 100.008 and shows 100, 8.4 gives 30.24
    /// and shows 30. 400 would be 1440, but the dial stops at 999.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, "0", "N")]
    [InlineData(27.78f, 3, "100", "3")]
    [InlineData(8.4f, -1, "30", "R")]
    [InlineData(400f, 6, "999", "6")]
    public void TheDialShowsTheCarsSpeedInKmhAndItsGear(float speed, int gear, string shownSpeed, string shownGear)
    {
        using var car = ManualCar();
        var gauge = GaugeOf(car);
        car.Car.CurrentGear = gear;
        car.Car.Rigidbody!.Velocity = new Vector3(0, 0, speed);
        car.Steps(1);
        Assert.Equal(shownSpeed, gauge.SpeedText!.Value);
        Assert.Equal(shownGear, gauge.GearText!.Value);
    }

    [Fact]
    public void TheRpmArcFollowsTheEngineAndTurnsRedAtTheLimiter()
    {
        using var car = ManualCar();
        var gauge = GaugeOf(car);
        car.Steps(10);
        Assert.Equal(car.Car.EngineRPM / car.Car.MaxRPM, gauge.RpmArc!.Fill, 4);
        Assert.Equal(gauge.Normal, gauge.RpmArc.Color);
        // The part of the dial above the cut-off: a cut-off at 6800 of 7000 rpm would give 1 -
        // 6800 / 7000, about 0.029 of the sweep.
        float limiterShare = 1f - car.Car.Engine.CutOffRPM / car.Car.MaxRPM;
        Assert.Equal(gauge.RpmArc.Sweep * limiterShare, gauge.LimiterArc!.Sweep, 3);

        car.Control.Acceleration = 1;
        // Stops at the first step in cut-off, since the colour is only red while the cut lasts;
        // the bound of 100 steps keeps a failure from looping forever.
        for (int i = 0; i < 100 && !car.Car.InCutOff; i++) car.Steps(1);
        Assert.True(car.Car.InCutOff);
        Assert.Equal(gauge.AtLimit, gauge.RpmArc.Color);
    }

    [Fact]
    public void ShowingTheSameValuesAgainAllocatesNothing()
    {
        using var car = ManualCar();
        var gauge = GaugeOf(car);
        // Warm-up steps keep one-time allocations out of the measurement.
        car.Steps(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Speed and gear change from step to step, so new texts must also come without
            // allocating. The last speed, 99 m/s, is 356.4 km/h and shows 356.
            car.Car.Rigidbody!.Velocity = new Vector3(0, 0, i);
            car.Car.CurrentGear = i % 5;
            car.Steps(1);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("356", gauge.SpeedText!.Value);
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(2340, 1080)]
    public void OnAPhoneTheDialSitsClearOfTheDrivingButtons(int width, int height)
    {
        using var context = new EngineContext(platform: new PlatformOptions(IsMobile: true));
        GameContent.Register(context);
        context.Prefs.SetString(LevelManager.SCENELOAD, "Parkour 1");
        using var host = new GameHost(context, new HeadlessBackend(), 0.02f);
        // The size is set before the level loads, so the HUD is laid out for it.
        context.Display.Resize(width, height);
        context.Scenes.RequestLoad("Parkour 1");
        for (int i = 0; i < 5; i++) host.RunFrame();
        var dial = OnScreen(GameObject.Find("SpeedGauge")!);
        Assert.True(dial.Min.Y >= 0 && dial.Max.X <= width && dial.Min.X >= 0, $"dial at {dial.Min}..{dial.Max}");
        foreach (var pad in new[] { "LeftButton", "RightButton", "BrakeButton", "ThrottleButton", "HandBrakeButton" })
        {
            var button = OnScreen(GameObject.Find(pad)!);
            // Two rectangles are apart when a gap separates them on at least one axis; edges that
            // only touch count as apart.
            bool apart = dial.Max.X <= button.Min.X || button.Max.X <= dial.Min.X || dial.Max.Y <= button.Min.Y || button.Max.Y <= dial.Min.Y;
            Assert.True(apart, $"{pad} at {button.Min}..{button.Max} overlaps the dial at {dial.Min}..{dial.Max}");
        }
    }

    /// <summary>
    /// With the automatic gearbox off, the gear a test writes stays in place while frames run.
    /// </summary>
    private static CarFixture ManualCar() => CarFixture.Floating(c => c.Gearbox.AutomaticGearBox = false);

    private static SpeedGauge GaugeOf(CarFixture car)
    {
        var gauge = SpeedGaugeHud.Build(new UiBuilder(), Canvas.Create().Transform);
        gauge.Car = car.Car;
        return gauge;
    }

    /// <summary>
    /// Maps the corners of the element's world rectangle through the canvas above it, so the
    /// element must sit under a Canvas.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) OnScreen(GameObject element)
    {
        var rect = (RectTransform)element.Transform;
        var canvas = rect.GetComponentInParent<Canvas>()!;
        var world = rect.WorldRect;
        return (canvas.CanvasToScreen(world.Min), canvas.CanvasToScreen(world.Max));
    }
}
