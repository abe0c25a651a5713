using System.Numerics;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Rings of fire standing across the road, for jumping through.</summary>
public static class FireRings
{
    private const float Thickness = 0.32f;

    // Main and glow colour both take the pulse, so these sit below the flames' orange and yellow to stay orange on screen.
    private static readonly Color Orange = Color.FromHex("#B8460C");
    private static readonly Color Yellow = Color.FromHex("#D9891F");
    private static readonly Material Flame = new("FireRing", Orange) { EmissionColor = Orange };
    private static readonly Material Pole = new("RingPole", Color.FromHex("#7D8794"));

    /// <summary>A ring of a radius whose centre stands at a height above a point of the road, with its poles.</summary>
    public static FireCircle Place(Transform chunk, Vector3 onRoad, float radius, float centreHeight, float roadWidth)
    {
        var go = new GameObject("FireRing", chunk) { Layer = ChunkLayers.Pickup };
        go.Transform.LocalPosition = onRoad + new Vector3(0, centreHeight, 0);
        var trigger = go.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(radius * 1.5f, radius * 1.5f, 1.2f);
        trigger.IsTrigger = true;
        var ring = new GameObject("Ring", go.Transform);
        var renderer = ring.AddComponent<MeshRenderer>();
        renderer.Mesh = Shapes.Ring(radius, Thickness, 40, 10, "FireRing");
        renderer.SharedMaterial = Flame;
        var pulse = ring.AddComponent<colorChange>();
        pulse.color01 = Orange;
        pulse.color02 = Yellow;
        DemoEffects.FireRing(go.Transform, radius, 12);
        Poles(go, radius, centreHeight, roadWidth);
        TrackSounds.AddRingWhoosh(go);
        return go.AddComponent<FireCircle>();
    }

    // Thin poles from beside the road up to the ring's sides; drawn only, nothing to hit.
    private static void Poles(GameObject ring, float radius, float centreHeight, float roadWidth)
    {
        float x = MathF.Max(radius, roadWidth * 0.5f + 0.6f);
        var b = new MeshBuilder { Paint = Color.White };
        foreach (int side in (int[])[-1, 1])
        {
            b.Box(new Vector3(side * x, -centreHeight * 0.5f, 0), new Vector3(0.18f, centreHeight, 0.18f));
            b.Box(new Vector3(side * (x + radius) * 0.5f, 0, 0), new Vector3(x - radius + 0.18f, 0.14f, 0.14f));
        }
        var poles = new GameObject("Poles", ring.Transform);
        Road.Draw(poles, b.Build("RingPoles"), Pole);
    }
}
