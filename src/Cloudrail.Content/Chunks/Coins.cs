using System.Numerics;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Gold coins that spin and glint above the road, alone or in lines, and sparkle when taken.</summary>
internal static class Coins
{
    /// <summary>Height of a coin's centre above the road, metres.</summary>
    public const float Height = 0.95f;

    /// <summary>Radius of the pick-up volume, metres.</summary>
    public const float PickupRadius = 1f;

    private static readonly Material Gold = new("Coin", Color.FromHex("#FFC83D")) { EmissionColor = new Color(0.3f, 0.2f, 0.03f), Gloss = 0.7f };
    private static readonly Mesh Face = CoinMesh.Build(0.55f, 0.16f);
    private static readonly Color[] Glint = [new(1f, 0.95f, 0.7f, 0.9f), new(1f, 0.8f, 0.3f, 0.5f), new(1f, 0.7f, 0.2f, 0f)];

    /// <summary>One coin standing over a point of the chunk.</summary>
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
        Sparkles(go, (int)(onRoad.Z * 7f));
        TrackSounds.AddCoinChime(go);
        return go.AddComponent<Coin>();
    }

    /// <summary>A line of coins along the road, from a distance along its line, a sideways offset across the road's surface.</summary>
    public static void Line(Transform chunk, CentreLine line, float fromZ, int count, float spacing = 6f, float sideways = 0f)
    {
        for (int i = 0; i < count; i++)
            Place(chunk, line.FrameAt(fromZ + i * spacing).At(sideways));
    }

    // A slow glint on the rim, and a burst left behind when the coin is taken.
    private static void Sparkles(GameObject coin, int seed)
    {
        var glint = Emitter(coin, "Glint", seed);
        glint.EmissionRate = 1.6f;
        glint.MaxParticles = 3;
        glint.ShapeRadius = 0.5f;
        glint.SpeedMin = 0f;
        glint.SpeedMax = 0.2f;
        glint.StartSize = 0.45f;
        var burst = Emitter(coin, "Burst", seed + 1);
        burst.PlayOnAwake = false;
        burst.MaxParticles = 16;
        burst.ShapeRadius = 0.3f;
        burst.SpeedMin = 1.5f;
        burst.SpeedMax = 4f;
        burst.SpreadAngle = 180f;
        burst.StartSize = 0.35f;
        burst.Gravity = new Vector3(0, -4f, 0);
        burst.Drag = 1.5f;
        var pickup = coin.AddComponent<PickupBurst>();
        pickup.burst = burst;
        pickup.particles = burst.MaxParticles;
    }

    private static ParticleSystem Emitter(GameObject coin, string name, int seed)
    {
        var go = new GameObject(name, coin.Transform);
        var emitter = go.AddComponent<ParticleSystem>();
        emitter.Additive = true;
        emitter.Space = ParticleSpace.World;
        emitter.LifetimeMin = 0.3f;
        emitter.LifetimeMax = 0.55f;
        emitter.SizeOverLife = [0.4f, 1f, 0.2f];
        emitter.ColorOverLife = Glint;
        emitter.Seed = seed;
        return emitter;
    }
}
