using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;

namespace Cloudrail.Content.ProvingGround;

internal static partial class ProvingGroundScene
{
    /// <summary>The game controller puts the driven car this far along its parent's z axis, metres.</summary>
    private const float DrivenCarLocalZ = 74f;

    /// <summary>The parked row of garage cars, metres behind the start place.</summary>
    public const float ParkingRowBehind = 14f;

    /// <summary>Gap between the parked cars, metres.</summary>
    private const float ParkingGap = 4f;

    /// <summary>
    /// Where the trailer's coupling point waits, on the ground below it: behind and right of the
    /// start, beside the chase camera rather than in its view, where the car's connector comes to
    /// rest after backing up with a short touch of right steering (metres from the start place).
    /// </summary>
    private static readonly Vector3 TrailerCoupling = new(1.92f, 0, -6.7f);

    /// <summary>The trailer faces the way the car does when it backs up to it, degrees.</summary>
    private const float TrailerYaw = -27f;

    private static Transform BuildStart()
    {
        var start = new GameObject("Start") { Tag = "Respawn" };
        return start.Transform;
    }

    // The cars hang under one node placed so that the driven car's start spot is the start place.
    private static void BuildVehicles()
    {
        var cars = new GameObject("Cars");
        cars.Transform.Position = new Vector3(0, 0, -DrivenCarLocalZ);
        float firstX = -(CarCatalog.Cars.Count - 1) * ParkingGap / 2;
        for (int i = 0; i < CarCatalog.Cars.Count; i++)
        {
            var template = KitSettings.AvailableVehicles[i];
            var place = new Vector3(firstX + i * ParkingGap, 0, -ParkingRowBehind);
            var car = EngineObject.Instantiate(template.GameObject, cars.Transform);
            car.Transform.Position = place;
        }
        var trailer = EngineObject.Instantiate(KitSettings.AvailableVehicles[^1].GameObject);
        var facing = Rotations.AngleAxis(TrailerYaw, Vector3.UnitY);
        trailer.Transform.Position = TrailerCoupling - Vector3.Transform(Vector3.UnitZ * TrailerTemplate.DrawbarReach, facing);
        trailer.Transform.Rotation = facing;
    }

    private static Game.Control.KitSettings KitSettings => Game.Control.KitSettings.Current;
}
