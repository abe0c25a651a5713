using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Control;

/// <summary>
/// The level scene's controller: builds the roster of vehicles and cars, picks the car of the
/// garage selection, binds a player object to it and offers reset, next car and time scale.
/// </summary>
public sealed partial class GameController : Singleton<GameController>
{
    /// <summary>Where the driven car is put, relative to its parent node, at the start of the scene.</summary>
    public static readonly Vector3 StartLocalPosition = new(0, 0, 74);

    /// <summary>Shows the time scale while it differs from 1.</summary>
    public Text? TimeScaleText;

    /// <summary>The start place; when not set, the object tagged "Respawn".</summary>
    public Transform? StartPosition;

    /// <summary>The on-screen driving controls, shown only on mobile platforms.</summary>
    public GameObject? MobileMenu;

    /// <summary>Every drivable car; the index is the garage position. The scene may fill the front.</summary>
    public List<CarController> AllCars = new();

    /// <summary>The player object bound to the driven car.</summary>
    public PlayerInitializer? Player;

    /// <summary>Every vehicle of the scene, cars and trailers.</summary>
    public List<VehicleBase> AllVehicles = new();

    /// <summary>The car the player drives.</summary>
    public CarController? PlayerCar;

    /// <summary>The debug keys and the menu's car buttons work in this scene (the proving ground); off in the scenes a player plays.</summary>
    public bool DebugKeys;

    /// <summary>Element i is the template <see cref="AllVehicles"/>[i] is re-created from.</summary>
    public List<VehicleBase> VehicleTemplates = new();

    /// <summary>True when the game runs on a mobile platform.</summary>
    public static bool IsMobilePlatform() => Platform.IsMobilePlatform;

    /// <summary>Builds the roster, picks and places the car and binds the player before the first frame.</summary>
    protected override void Start()
    {
        TimeScaleText?.GameObject.SetActive(false);
        MobileMenu?.SetActive(IsMobilePlatform());
        CoinsManager.UpdateUiCoins();
        StartPosition ??= GameObject.FindWithTag("Respawn")?.Transform;
        BuildRoster();
        EnsurePlayerCar();
        PlayerCar = AllCars[GarageCarIndex()];
        PlayerCar.Transform.LocalPosition = StartLocalPosition;
        FindTemplates();
        UpdateSelectedCar();
        Platform.SleepTimeout = SleepTimeout.NeverSleep;
    }

    private void BuildRoster()
    {
        AllVehicles = FindObjectsByType<VehicleBase>();
        foreach (var car in FindObjectsByType<CarController>())
            if (!AllCars.Contains(car)) AllCars.Add(car);
    }

    private void EnsurePlayerCar()
    {
        if (PlayerCar.Exists()) return;
        if (AllCars.Count > 0)
        {
            PlayerCar = AllCars[0];
            return;
        }
        var template = FirstCarTemplate(KitSettings.Current.AvailableVehicles)
            ?? throw new InvalidOperationException("The scene holds no car and the kit settings list no car template.");
        var (position, rotation) = StartPose();
        var car = Instantiate(template, position, rotation);
        AllVehicles.Add(car);
        AllCars.Add(car);
        PlayerCar = car;
    }

    // A stored garage position this scene has no car for would leave nothing to drive.
    private int GarageCarIndex()
    {
        int index = ShopManager.GetCurrentItemPos();
        if (index >= 0 && index < AllCars.Count) return index;
        Log.Error($"Garage position {index} has no car in this scene ({AllCars.Count} cars); driving car 0.");
        return 0;
    }

    private void FindTemplates()
    {
        var available = KitSettings.Current.AvailableVehicles;
        VehicleTemplates.Clear();
        foreach (var vehicle in AllVehicles)
            VehicleTemplates.Add(TemplateFor(vehicle, available) ?? AllVehicles[0]);
    }

    private static VehicleBase? TemplateFor(VehicleBase vehicle, List<VehicleBase> available)
    {
        foreach (var template in available)
            if (vehicle.Name.Contains(template.Name, StringComparison.Ordinal)) return template;
        return null;
    }

    private static CarController? FirstCarTemplate(List<VehicleBase> vehicles)
    {
        foreach (var vehicle in vehicles)
            if (vehicle is CarController car) return car;
        return null;
    }

    // Without a start place the world origin stands in, so the car still has somewhere to be.
    private (Vector3 Position, Quaternion Rotation) StartPose()
    {
        if (StartPosition.Exists()) return (StartPosition.Position, StartPosition.Rotation);
        Log.Error("No start place: set StartPosition or tag an object \"Respawn\"; using the world origin.");
        return (Vector3.Zero, Quaternion.Identity);
    }
}
