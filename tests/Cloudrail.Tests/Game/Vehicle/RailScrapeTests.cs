using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Vehicle;

/// <summary>
/// A car coasting into a rail at 100 km/h and 10 degrees, the rail a 0.9 m face toward the road
/// as on the bridges. Tyres that stand out past the body (and the monster truck's body, which
/// passes over the rail) must still be kept on the road and the car turned along the rail.
/// </summary>
public class RailScrapeTests
{
    private const float RailX = 4f, RailHeight = 0.9f;

    [Theory]
    [InlineData(0)]   // a small car: its body meets the rail
    [InlineData(5)]   // tyres well outside a narrow body
    [InlineData(8)]   // the monster truck: its body rides above the rail
    public void AScrapeTurnsTheCarAlongTheRailWithoutLiftingItOrLettingATyreThrough(int index)
    {
        using var engine = new TestEngine(() =>
        {
            var ground = new GameObject("Ground");
            ground.Transform.Position = new Vector3(0, -0.5f, 100);
            ground.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 400);
            var rail = new GameObject("Rail").AddComponent<MeshCollider>();
            rail.Vertices = [new(RailX, 0, -100), new(RailX, 0, 300), new(RailX, RailHeight, 300), new(RailX, RailHeight, -100)];
            rail.Indices = [0, 1, 2, 0, 2, 3];   // facing the road (−x), as a right-hand rail
        });
        engine.Frames(1);
        var template = CarCatalog.CreateTemplate(index).GetComponent<CarController>()!;
        var car = EngineObject.Instantiate(template, new Vector3(0, 0.05f, 0), Rotations.AngleAxis(10, Vector3.UnitY));
        car.CarControl = new FakeControl();
        engine.Frames(5);
        float startY = car.Transform.Position.Y, speed = 100 / 3.6f;
        car.Rigidbody!.Velocity = car.Transform.Forward * speed;
        foreach (var wheel in car.Wheels) wheel.RPM = speed / wheel.Radius * 60 / (2 * MathF.PI);
        float rise = 0, furthest = float.MinValue;
        for (int i = 0; i < 150; i++)
        {
            engine.Frames(1);
            rise = MathF.Max(rise, car.Transform.Position.Y - startY);
            foreach (var wheel in car.Wheels) furthest = MathF.Max(furthest, wheel.Transform.Position.X + wheel.Width / 2);
        }
        float heading = MathF.Atan2(car.Transform.Forward.X, car.Transform.Forward.Z) * 180 / MathF.PI;
        Assert.True(furthest < RailX + 0.15f, $"a tyre reached {furthest:F2} m, the rail is at {RailX} m");
        Assert.InRange(rise, -1f, 0.3f);
        Assert.InRange(heading, -5f, 5f);
        Assert.InRange(car.CurrentSpeed * 3.6f, 40f, 99f);
    }
}
