using System.Numerics;
using Cloudrail.Content.Effects;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Rings of fire standing across the road, for jumping through.</summary>
internal static class FireRings
{
    private const float Thickness = 0.32f;

    // Main and glow colour both take the pulse, so these sit below the flames' orange and yellow to stay orange on screen.
    private static readonly Color Orange = Color.FromHex("#B8460C");
    private static readonly Color Yellow = Color.FromHex("#D9891F");
    private static readonly Material Flame = new("FireRing", Orange) { EmissionColor = Orange };
    private static readonly Material Pole = new("RingPole", Color.FromHex("#7D8794"));

    // Tongues of flame licking up from all round the ring, yellow at the root, orange, then a dark red wisp.
    // Blended rather than added, so they keep their colour against a bright sky.
    private static readonly FlamePreset Flames = new()
    {
        Rate = 26f,
        Speed = (0.4f, 1.3f),
        Life = (0.3f, 0.55f),
        Size = 1.15f,
        Spread = 35f,
        Radius = 0.22f,
        Growth = [0.55f, 1f, 0.25f],
        Colours =
        [
            new(1f, 0.82f, 0.3f, 0.95f),
            new(1f, 0.48f, 0.1f, 0.85f),
            new(0.85f, 0.22f, 0.05f, 0.5f),
            new(0.35f, 0.08f, 0.04f, 0f),
        ],
        Rise = 2.8f,
        Drag = 1f,
        MaxParticles = 16,
    };

    /// <summary>A ring of a radius whose centre stands at a height above a point of the road, on poles unless it hangs over a gap.</summary>
    public static FireCircle Place(Transform chunk, Vector3 onRoad, float radius, float centreHeight, float roadWidth, bool poles = true)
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
        Flames.Ring(go.Transform, radius, 18, seed: 17);
        if (poles) Poles(go, radius, centreHeight, roadWidth);
        TrackSounds.AddRingWhoosh(go);
        return go.AddComponent<FireCircle>();
    }

    // Thin solid poles from beside the road up to the ring's sides.
    private static void Poles(GameObject ring, float radius, float centreHeight, float roadWidth)
    {
        float x = MathF.Max(radius, roadWidth * 0.5f + 0.6f);
        var b = new MeshBuilder { Paint = Color.White };
        var poles = new GameObject("Poles", ring.Transform);
        foreach (int side in (int[])[-1, 1])
        {
            var pole = new Vector3(side * x, -centreHeight * 0.5f, 0);
            var size = new Vector3(0.18f, centreHeight, 0.18f);
            b.Box(pole, size);
            b.Box(new Vector3(side * (x + radius) * 0.5f, 0, 0), new Vector3(x - radius + 0.18f, 0.14f, 0.14f));
            var box = poles.AddComponent<BoxCollider>();
            box.Center = pole;
            box.Size = size;
        }
        Road.Draw(poles, b.Build("RingPoles"), Pole);
    }
}
