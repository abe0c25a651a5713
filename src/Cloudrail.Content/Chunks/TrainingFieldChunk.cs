using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>
/// The training zone: a walled field to try everything on, a kicker through a ring on the left,
/// a hammer on the right and coins in the middle. The walls stand higher than any jump on the
/// field reaches, and the kicker and hammer face long run-outs, so no car leaves it by accident.
/// </summary>
public static class TrainingFieldChunk
{
    /// <summary>Width (x) and length (z) of the field inside its walls, metres.</summary>
    public const float Width = 70f, Length = 140f;

    /// <summary>Height of the walls above the field, metres.</summary>
    public const float WallHeight = 4f;

    private const float WallThickness = 1f;

    private static readonly Material Paint = new("Field", Color.White);
    private static readonly Material WallPaint = new("FieldWall", Color.FromHex("#3D4A63"));

    public static Chunk Build()
    {
        var line = new CentreLine().Straight(Length);
        var chunk = ChunkRoot.Create("Chunk TrainingField", line);
        var root = chunk.Transform;
        Floor(root, line);
        Walls(root);
        Kicker.Place(root, new Vector3(-18f, 0, 40f), width: 8f, length: 12f, height: 1.6f);
        FireRings.Place(root, new Vector3(-18f, 0, 60f), radius: 3.2f, centreHeight: 3.6f, roadWidth: 8f);
        Hammers.Place(root, new Vector3(18f, 0, 70f), roadWidth: 12f, phase: 0f);
        Coins.Line(root, line, 30f, 6, spacing: 5f);
        Coins.Line(root, line, 75f, 6, spacing: 5f, sideways: 6f);
        return chunk;
    }

    private static void Floor(Transform root, CentreLine line)
    {
        var floor = new GameObject("Floor", root);
        var style = TrackStyles.Field;
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(Width, style.Thickness, Length);
        box.Center = new Vector3(0, -style.Thickness * 0.5f, Length * 0.5f);
        Road.Draw(floor, RoadMesh.Slab(line.Frames(), style, "TrainingField"), Paint);
        Markings(floor.Transform, style);
    }

    // A faint grid of lanes and cross lines, so the big floor shows speed and distance.
    private static void Markings(Transform floor, TrackStyle style)
    {
        const float spacing = 10f, width = 0.2f, raise = 0.004f;
        var b = new MeshBuilder { Paint = Color.Lerp(style.Asphalt, style.Line, 0.35f) };
        for (float x = -30f; x <= 30f; x += spacing)
            if (x != 0) b.Box(new Vector3(x, raise, Length * 0.5f), new Vector3(width, 0.006f, Length - 4f));
        for (float z = 20f; z < Length; z += 2 * spacing)
            b.Box(new Vector3(0, raise, z), new Vector3(Width - 2 * style.KerbWidth - 2f, 0.006f, width));
        var marks = new GameObject("Markings", floor);
        Road.Draw(marks, b.Build("FieldMarkings"), Paint).CastShadows = false;
    }

    private static void Walls(Transform root)
    {
        float x = (Width + WallThickness) * 0.5f;
        Wall(root, "WallLeft", new Vector3(-x, 0, Length * 0.5f), new Vector3(WallThickness, WallHeight, Length + 2 * WallThickness));
        Wall(root, "WallRight", new Vector3(x, 0, Length * 0.5f), new Vector3(WallThickness, WallHeight, Length + 2 * WallThickness));
        Wall(root, "WallBack", new Vector3(0, 0, -WallThickness * 0.5f), new Vector3(Width, WallHeight, WallThickness));
        Wall(root, "WallFront", new Vector3(0, 0, Length + WallThickness * 0.5f), new Vector3(Width, WallHeight, WallThickness));
    }

    private static void Wall(Transform root, string name, Vector3 foot, Vector3 size)
    {
        var wall = new GameObject(name, root);
        wall.Transform.LocalPosition = foot + new Vector3(0, size.Y * 0.5f, 0);
        wall.AddComponent<BoxCollider>().Size = size;
        Road.Draw(wall, Shapes.Box(size, name), WallPaint);
    }
}
