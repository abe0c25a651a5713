using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;
using Cloudrail.Game.Control;

namespace Cloudrail.Content.Levels;

internal static partial class LevelScene
{
    /// <summary>The parked cars stand this far to the left of the road, metres: far beyond the haze.</summary>
    public const float CarParkOffset = -1000f;

    /// <summary>Gap between parked cars, metres.</summary>
    private const float ParkingGap = 5f;

    private static readonly Material CarParkPaint = new("CarPark", Color.FromHex("#3C4350"));

    private static Transform BuildStart(Vector3 start)
    {
        var spot = new GameObject("Start") { Tag = "Respawn" };
        spot.Transform.Position = start;
        return spot.Transform;
    }

    // The cars hang under one node placed so that the spot the controller moves the driven car to
    // is the start; the others stand in a row on a platform of their own.
    private static GameObject[] BuildCars(Vector3 start)
    {
        var node = new GameObject("Cars");
        node.Transform.Position = start - GameController.StartLocalPosition;
        var settings = KitSettings.Current;
        var cars = new GameObject[CarCatalog.Cars.Count];
        for (int i = 0; i < cars.Length; i++)
        {
            cars[i] = EngineObject.Instantiate(settings.AvailableVehicles[i].GameObject, node.Transform);
            cars[i].Transform.LocalPosition = new Vector3(CarParkOffset + i * ParkingGap, 0, 0);
        }
        CarPark(node.Transform.Position + new Vector3(CarParkOffset + (cars.Length - 1) * ParkingGap * 0.5f, 0, 0), cars.Length * ParkingGap + 6f);
        return cars;
    }

    private static void CarPark(Vector3 centreOnTop, float length)
    {
        var size = new Vector3(length, 1f, 12f);
        var park = new GameObject("CarPark");
        park.Transform.Position = centreOnTop - new Vector3(0, size.Y * 0.5f, 0);
        park.AddComponent<BoxCollider>().Size = size;
        Road.Draw(park, Shapes.Box(size, "CarPark"), CarParkPaint);
    }
}
