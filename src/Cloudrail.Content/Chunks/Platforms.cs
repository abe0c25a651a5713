using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Pieces of road on kinematic bodies: slabs that slide to and fro carrying the car on their backs, and decks that drop away behind it.</summary>
internal static class Platforms
{
    private static readonly Material Paint = new("Platform", Color.White);

    /// <summary>The look of a moving slab: hazard-striped edges so it reads as something that moves.</summary>
    public static TrackStyle StyleFor(TrackStyle road) => road with
    {
        KerbA = Color.FromHex("#FFB020"),
        KerbB = Color.FromHex("#1E2633"),
        Asphalt = Color.FromHex("#4A5262"),
        Thickness = 0.9f,
        Lanes = 1,
    };

    /// <summary>The look of a deck that will drop: cracked grey concrete with red and grey kerbs.</summary>
    public static TrackStyle DropStyleFor(TrackStyle road) => road with
    {
        KerbA = Color.FromHex("#B8342C"),
        KerbB = Color.FromHex("#7D8794"),
        Asphalt = Color.FromHex("#6A6F78"),
        Thickness = 0.8f,
        Lanes = 1,
        Noise = 0.1f,
    };

    /// <summary>A slab of road between two distances along a straight stretch of the line that slides across it and back.</summary>
    public static MovingPlatform Shuttle(Transform chunk, CentreLine line, float fromZ, float toZ, TrackStyle style, float travel, float period, float phase)
    {
        var motion = Slab(chunk, line, fromZ, toZ, style).AddComponent<MovingPlatform>();
        motion.Axis = Vector3.UnitX;
        motion.Travel = travel;
        motion.Period = period;
        motion.Phase = phase;
        return motion;
    }

    /// <summary>A slab of road between two distances along a straight stretch that falls a moment after a car comes onto it.</summary>
    public static DroppingDeck Drop(Transform chunk, CentreLine line, float fromZ, float toZ, TrackStyle style, float delay)
    {
        var slab = Slab(chunk, line, fromZ, toZ, style);
        var sensor = new GameObject("Sensor", slab.Transform) { Layer = ChunkLayers.Pickup };
        var trigger = sensor.AddComponent<BoxCollider>();
        float length = toZ - fromZ;
        trigger.Size = new Vector3(style.Width, 2f, length);
        trigger.Center = new Vector3(0, 1f, length * 0.5f);
        trigger.IsTrigger = true;
        var drop = slab.AddComponent<DroppingDeck>();
        drop.Delay = delay;
        return drop;
    }

    private static GameObject Slab(Transform chunk, CentreLine line, float fromZ, float toZ, TrackStyle style)
    {
        var origin = line.At(fromZ);
        var go = new GameObject("Platform", chunk);
        go.Transform.LocalPosition = origin;
        var frames = line.Frames(fromZ, toZ);
        for (int i = 0; i < frames.Length; i++) frames[i] = frames[i] with { Centre = frames[i].Centre - origin };
        var box = go.AddComponent<BoxCollider>();
        float length = frames[^1].Centre.Z;
        box.Size = new Vector3(style.Width, style.Thickness, length);
        box.Center = new Vector3(0, -style.Thickness * 0.5f, length * 0.5f);
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = RoadMesh.Slab(frames, style, $"{chunk.Name} Platform {fromZ}", line.IndexAt(fromZ), seed: (int)fromZ);
        renderer.SharedMaterial = Paint;
        return go;
    }
}
