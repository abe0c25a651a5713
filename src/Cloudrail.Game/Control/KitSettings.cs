using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Control;

/// <summary>
/// The kit's settings resource "Settings": the vehicle templates a scene can re-create or spawn,
/// and the player templates for desktop and for mobile platforms.
/// </summary>
public sealed class KitSettings : Asset
{
    /// <summary>The name the settings are found under in the resources.</summary>
    public const string ResourceName = "Settings";

    /// <summary>Vehicle templates (cars and trailers); a car is spawned from the first car here.</summary>
    public List<VehicleBase> AvailableVehicles = new();

    /// <summary>Player object for platforms that are not mobile.</summary>
    public PlayerController? PlayerTemplate;

    /// <summary>Player object for mobile platforms, with on-screen controls.</summary>
    public PlayerController? PlayerTemplateForMobile;

    /// <summary>The running game's settings, loaded from the resources on use.</summary>
    public static KitSettings Current =>
        Resources.Load<KitSettings>(ResourceName)
        ?? throw new InvalidOperationException($"The kit settings resource \"{ResourceName}\" is missing from the game's resources.");
}
