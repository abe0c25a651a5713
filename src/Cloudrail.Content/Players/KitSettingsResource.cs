using Cloudrail.Content.Cars;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;

namespace Cloudrail.Content.Players;

/// <summary>The kit settings resource "Settings": every car of the garage and the trailer, and both player templates.</summary>
internal static class KitSettingsResource
{
    public static KitSettings Create()
    {
        var settings = new KitSettings
        {
            Name = KitSettings.ResourceName,
            PlayerTemplate = PlayerTemplates.CreateDesktop(),
            PlayerTemplateForMobile = PlayerTemplates.CreateMobile(),
        };
        for (int i = 0; i < CarCatalog.Cars.Count; i++)
            settings.AvailableVehicles.Add(CarCatalog.CreateTemplate(i).GetComponent<VehicleBase>()!);
        settings.AvailableVehicles.Add(TrailerTemplate.Build().GetComponent<VehicleBase>()!);
        return settings;
    }
}
