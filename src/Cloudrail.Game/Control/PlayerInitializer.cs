using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Control;

/// <summary>
/// Base of the components that let a person drive one vehicle (input, camera, the player root).
/// <see cref="Initialize"/> binds the component to a vehicle.
/// </summary>
public class PlayerInitializer : Behaviour
{
    /// <summary>A vehicle to bind to at creation; optional.</summary>
    public VehicleBase? TargetVehicle;

    /// <summary>The bound vehicle.</summary>
    public VehicleBase? Vehicle { get; private set; }

    /// <summary>The bound vehicle when it is a car; null otherwise.</summary>
    public CarController? Car { get; private set; }

    /// <summary>True while a vehicle is bound.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>At creation, binds to <see cref="TargetVehicle"/> when one is set.</summary>
    protected override void Awake()
    {
        if (TargetVehicle is not null) Initialize(TargetVehicle);
    }

    /// <summary>Binds this component to a vehicle; false (and an error line) when there is none.</summary>
    public virtual bool Initialize(VehicleBase? vehicle)
    {
        Vehicle = vehicle;
        Car = vehicle as CarController;
        IsInitialized = vehicle is not null;
        if (!IsInitialized) Log.Error("Error initialize player: Car is null");
        return IsInitialized;
    }
}
