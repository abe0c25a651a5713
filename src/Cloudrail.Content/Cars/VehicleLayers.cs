namespace Cloudrail.Content.Cars;

/// <summary>Physics layers the vehicle templates use.</summary>
internal static class VehicleLayers
{
    /// <summary>Car and trailer bodies.</summary>
    public const int Vehicle = 8;

    /// <summary>Trailer coupling-point triggers, which cars look for.</summary>
    public const int TrailerConnector = 9;
}
