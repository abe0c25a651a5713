using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Control;

/// <summary>Root of a player object: binding it binds every component it lists, in list order.</summary>
public sealed class PlayerController : PlayerInitializer
{
    /// <summary>The player object's other components, bound after the root.</summary>
    public List<PlayerInitializer> InitializeObjects = new();

    /// <summary>Binds the root, then each listed component; without a vehicle the player object removes itself.</summary>
    public override bool Initialize(VehicleBase? vehicle)
    {
        if (!base.Initialize(vehicle))
        {
            Destroy(GameObject);
            return false;
        }
        foreach (var component in InitializeObjects) component.Initialize(vehicle);
        return true;
    }
}
