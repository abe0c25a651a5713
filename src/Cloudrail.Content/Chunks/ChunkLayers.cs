using Cloudrail.Content.Cars;
using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>Physics layers of the things on the track, which only vehicles may touch.</summary>
internal static class ChunkLayers
{
    /// <summary>Coin and fire-ring triggers.</summary>
    public const int Pickup = 10;

    /// <summary>Hammer bodies.</summary>
    public const int Hazard = 11;

    /// <summary>Lets pickups and hazards meet vehicle bodies and nothing else (no track, no trailer coupling points, no each other).</summary>
    public static void Configure()
    {
        for (int layer = 0; layer < 32; layer++)
        {
            bool vehicle = layer == VehicleLayers.Vehicle;
            Physics.IgnoreLayerCollision(Pickup, layer, !vehicle);
            Physics.IgnoreLayerCollision(Hazard, layer, !vehicle);
        }
    }
}
