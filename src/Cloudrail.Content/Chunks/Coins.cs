using System.Numerics;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Gold coins that spin above the road, alone or in lines.</summary>
public static class Coins
{
    /// <summary>Height of a coin's centre above the road, metres.</summary>
    public const float Height = 0.95f;

    /// <summary>Radius of the pick-up volume, metres.</summary>
    public const float PickupRadius = 1f;

    private static readonly Material Gold = new("Coin", Color.FromHex("#FFC83D")) { EmissionColor = new Color(0.35f, 0.24f, 0.04f) };
    // A short fat cylinder on its side: a coin, whichever way the spin has turned it.
    private static readonly Mesh Face = Shapes.Wheel(0.55f, 0.14f, 20, "Coin");

    /// <summary>One coin standing on the road at a point of the chunk.</summary>
    public static Coin Place(Transform chunk, Vector3 onRoad)
    {
        var go = new GameObject("Coin", chunk) { Layer = ChunkLayers.Pickup };
        go.Transform.LocalPosition = onRoad + new Vector3(0, Height, 0);
        var trigger = go.AddComponent<SphereCollider>();
        trigger.Radius = PickupRadius;
        trigger.IsTrigger = true;
        // The face spins on a child, so the trigger itself stays still for the physics.
        var face = new GameObject("Face", go.Transform);
        var renderer = face.AddComponent<MeshRenderer>();
        renderer.Mesh = Face;
        renderer.SharedMaterial = Gold;
        face.AddComponent<Spinner>().DegreesPerSecond = 150f;
        TrackSounds.AddCoinChime(go);
        return go.AddComponent<Coin>();
    }

    /// <summary>A line of coins along the centre line, from a distance along it, with a sideways offset.</summary>
    public static void Line(Transform chunk, CentreLine line, float fromZ, int count, float spacing = 6f, float sideways = 0f)
    {
        for (int i = 0; i < count; i++)
            Place(chunk, line.At(fromZ + i * spacing) + new Vector3(sideways, 0, 0));
    }
}
