namespace Cloudrail.Content.Cars;

/// <summary>Which axle the engine drives.</summary>
internal enum DriveLayout
{
    Front,
    Rear,
    All,
}
