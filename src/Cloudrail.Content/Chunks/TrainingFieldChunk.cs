using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// The training zone: a big walled field with something to try in every corner. On the left a
/// small kicker, a table-top and a big jump through a ring of fire; down the middle a slalom of
/// cones; on the right a hammer over a lane and a banked bowl; beside the start a trailer in its
/// bay; coins about. Every ramp and bank is smooth and lies on the open floor, the walls stand
/// higher than any jump reaches, and each jump faces a long run-out, so nothing strands a car.
/// </summary>
internal static class TrainingFieldChunk
{
    /// <summary>Width (x) and length (z) of the field inside its walls, metres.</summary>
    public const float Width = 140f, Length = 240f;

    /// <summary>Height of the walls above the field, metres.</summary>
    public const float WallHeight = 4f;

    /// <summary>Where the driven car starts, from the field's root, metres.</summary>
    public static readonly Vector3 StartSpot = new(0, 0, 15f);

    /// <summary>The middle of the banked bowl on the field, metres from its root.</summary>
    public static readonly Vector3 BowlCentre = new(30f, 0, 165f);

    /// <summary>The bowl: a flat middle, a bank 3.2 m high and gentle enough to drive out of.</summary>
    public static readonly BowlMesh Bowl = new(inner: 9f, width: 22f, height: 3.2f);

    private const float JumpLane = -35f, SlalomLane = -12f, HammerLane = 40f;

    public static Chunk Build()
    {
        var line = new CentreLine().Straight(Length);
        var chunk = ChunkRoot.Create("Chunk TrainingField", line, sceneryClearance: TrackStyles.Field.Width * 0.5f);
        var root = chunk.Transform;
        FieldFloor.Lay(root, line, TrackStyles.Field, Width, Length);
        FieldWalls.Build(root, Width, Length, WallHeight);
        Jumps(root);
        TrainingProps.Lane(root, JumpLane, 30f, 200f, 12f, Color.FromHex("#E0433A"));
        TrainingProps.Lane(root, SlalomLane, 70f, 190f, 8f, Color.FromHex("#FFB020"));
        TrainingProps.Lane(root, HammerLane, 45f, 95f, 12f, Color.FromHex("#F4F4F4"));
        TrainingProps.Slalom(root, new Vector3(SlalomLane, 0, 80f), cones: 9, spacing: 12f);
        TrainingProps.TrailerBay(root, TrainingProps.TrailerSpot);
        Hammers.Place(root, new Vector3(HammerLane, 0, 70f), roadWidth: 12f, phase: 0f);
        BowlOn(root);
        Coins.Line(root, line, 30f, 6, spacing: 5f);
        Coins.Line(root, line, 55f, 5, spacing: 4f, sideways: HammerLane);
        Coins.Line(root, line, 100f, 4, spacing: 4f, sideways: JumpLane);
        for (int i = 0; i < 6; i++) Coins.Place(root, BowlCentre + Bowl.PointAt(16f, 60f * i));
        return chunk;
    }

    // A small kicker, a table-top and a big jump over open floor through a ring, one after another down the left.
    private static void Jumps(Transform root)
    {
        Kicker.Place(root, new Vector3(JumpLane, 0, 40f), width: 8f, length: 8f, height: 1f);
        Kicker.Place(root, new Vector3(JumpLane, 0, 80f), width: 8f, length: 12f, height: 1.6f);
        TrainingProps.Table(root, new Vector3(JumpLane, 0, 92f), new Vector3(8f, 1.6f, 12f));
        Kicker.Landing(root, new Vector3(JumpLane, 0, 104f), width: 8f, length: 12f, height: 1.6f);
        Kicker.Place(root, new Vector3(JumpLane, 0, 140f), width: 8f, length: 12f, height: 2.2f);
        FireRings.Place(root, new Vector3(JumpLane, 0, 162f), radius: 3.4f, centreHeight: 4f, roadWidth: 8f);
        Kicker.Landing(root, new Vector3(JumpLane, 0, 174f), width: 8f, length: 16f, height: 1.4f);
    }

    private static void BowlOn(Transform root)
    {
        var bowl = new GameObject("Bowl", root);
        bowl.Transform.LocalPosition = BowlCentre;
        var surface = bowl.AddComponent<MeshCollider>();
        (surface.Vertices, surface.Indices) = Bowl.Surface();
        Road.Draw(bowl, Bowl.Build("Bowl"), Road.Paint);
    }
}
