using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Input;

namespace Cloudrail.Content.ProvingGround;

public static partial class ProvingGroundScene
{
    /// <summary>The game controller puts the driven car this far along its parent's z axis, metres.</summary>
    private const float DrivenCarLocalZ = 74f;

    /// <summary>The parked row of garage cars, metres behind the start place.</summary>
    public const float ParkingRowBehind = 14f;

    /// <summary>Gap between the parked cars, metres.</summary>
    private const float ParkingGap = 4f;

    /// <summary>The trailer's coupling point waits this far behind the driven car's rear connector, metres.</summary>
    private const float TrailerGap = 0.35f;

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
        float rearConnector = CarCatalog.Baseline.BodySize.Z / 2 + 0.12f;
        trailer.Transform.Position = new Vector3(0, 0, -(rearConnector + TrailerGap + TrailerTemplate.DrawbarReach));
    }

    internal static void BuildController(Transform start, SceneUi ui)
    {
        var controllerObject = new GameObject("GameController");
        var controller = controllerObject.AddComponent<GameController>();
        controller.StartPosition = start;
        controller.TimeScaleText = ui.TimeScale;
        controller.MobileMenu = ui.MobileMenu;
        ui.WireMobileMenu(controller);
        var menu = controllerObject.AddComponent<Menu>();
        menu.CanHideMainMenu = true;
        menu.MainParent = ui.MenuPanel;
        menu.HelpUIParent = ui.HelpPanel;
    }

    private static Game.Kit.KitSettings KitSettings => Game.Kit.KitSettings.Current;
}
