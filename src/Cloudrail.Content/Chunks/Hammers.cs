using System.Numerics;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Hammers that swing across the road from a gantry, on kinematic bodies that only vehicles meet.</summary>
internal static class Hammers
{
    /// <summary>Height of the pivot above the road, metres.</summary>
    public const float PivotHeight = 7.2f;

    /// <summary>Pivot to the middle of the head, metres.</summary>
    public const float Arm = 6.1f;

    private static readonly Vector3 HeadSize = new(2.4f, 1.3f, 1.3f);
    private static readonly Material Steel = new("HammerSteel", Color.FromHex("#7D8794"));
    private static readonly Material Head = new("HammerHead", Color.FromHex("#C8372D")) { Gloss = 0.35f };
    private static readonly Material Stripes = new("HazardStripes", Color.White);
    private static readonly Color Warning = Color.FromHex("#FFC83D"), Dark = Color.FromHex("#1E2633");
    // Every hammer has the same shaft and head, so all share one copy of each mesh.
    private static readonly Mesh ShaftMesh = Shapes.Cylinder(0.16f, Arm, 12, "HammerShaft");
    private static readonly Mesh HeadMesh = Shapes.Wheel(HeadSize.Y * 0.5f, HeadSize.X, 20, "HammerHead");
    private static readonly Mesh BandsMesh = Bands();

    // A car eases off for a row of hammers: the wave runs at this share of the chunk's speed.
    private const float WaveShare = 0.75f;

    /// <summary>
    /// The phase for a hammer some metres after the first of a row, so that a car holding its
    /// speed through the row meets every hammer at the same point of its swing: a beat behind the
    /// one before.
    /// </summary>
    public static float GreenWave(float metresAfterFirst, float chunkSpeed, float period) =>
        1f - (metresAfterFirst / (chunkSpeed * WaveShare * period)) % 1f;

    /// <summary>A gantry over a point of the road with a hammer swinging across it; phase 0..1 staggers neighbours.</summary>
    public static Hammer Place(Transform chunk, Vector3 onRoad, float roadWidth, float phase, float period = 3.2f, float amplitude = 52f)
    {
        var gantry = new GameObject("Gantry", chunk);
        gantry.Transform.LocalPosition = onRoad;
        Frame(gantry, roadWidth);
        var pivot = new GameObject("Hammer", gantry.Transform) { Layer = ChunkLayers.Hazard };
        pivot.Transform.LocalPosition = new Vector3(0, PivotHeight, 0);
        pivot.AddComponent<Rigidbody>().IsKinematic = true;
        var swing = pivot.AddComponent<Pendulum>();
        swing.Amplitude = amplitude;
        swing.Period = period;
        swing.Phase = phase;
        Shaft(pivot);
        HeadOn(pivot);
        return pivot.AddComponent<Hammer>();
    }

    private static void Shaft(GameObject pivot)
    {
        var shaft = new GameObject("Shaft", pivot.Transform) { Layer = ChunkLayers.Hazard };
        shaft.Transform.LocalPosition = new Vector3(0, -Arm * 0.5f, 0);
        var renderer = shaft.AddComponent<MeshRenderer>();
        renderer.Mesh = ShaftMesh;
        renderer.SharedMaterial = Steel;
    }

    private static void HeadOn(GameObject pivot)
    {
        var head = new GameObject("Head", pivot.Transform) { Layer = ChunkLayers.Hazard };
        TrackSounds.AddHammerClang(pivot, head);
        head.Transform.LocalPosition = new Vector3(0, -Arm, 0);
        var box = head.AddComponent<BoxCollider>();
        box.Size = HeadSize;
        box.Friction = 0.3f;
        var renderer = head.AddComponent<MeshRenderer>();
        renderer.Mesh = HeadMesh;
        renderer.SharedMaterial = Head;
        var bands = new GameObject("Bands", head.Transform);
        var bandRenderer = bands.AddComponent<MeshRenderer>();
        bandRenderer.Mesh = BandsMesh;
        bandRenderer.SharedMaterial = Stripes;
    }

    // Yellow and black warning bands round both ends of the head, so it reads as a danger from afar.
    private static Mesh Bands()
    {
        const int bands = 3;
        var b = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
            for (int i = 0; i < bands; i++)
            {
                b.Paint = i % 2 == 0 ? Warning : Dark;
                float x = side * (HeadSize.X * 0.5f - 0.1f - i * 0.16f);
                b.Box(new Vector3(x, 0, 0), new Vector3(0.16f, HeadSize.Y * 1.04f, HeadSize.Z * 1.04f));
            }
        return b.Build("HammerBands");
    }

    // Two solid legs beside the road and a beam over it.
    private static void Frame(GameObject gantry, float roadWidth)
    {
        float x = roadWidth * 0.5f + 0.7f;
        float top = PivotHeight + 0.5f;
        var b = new MeshBuilder { Paint = Color.White };
        var frame = new GameObject("Frame", gantry.Transform);
        foreach (int side in (int[])[-1, 1])
        {
            var leg = new Vector3(side * x, top * 0.5f, 0);
            var size = new Vector3(0.4f, top, 0.4f);
            b.Box(leg, size);
            var box = frame.AddComponent<BoxCollider>();
            box.Center = leg;
            box.Size = size;
        }
        b.Box(new Vector3(0, top, 0), new Vector3(2 * x + 0.4f, 0.5f, 0.5f));
        Road.Draw(frame, b.Build("Gantry"), Steel);
    }
}
