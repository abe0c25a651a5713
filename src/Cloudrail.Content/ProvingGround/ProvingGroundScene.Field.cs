using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;

namespace Cloudrail.Content.ProvingGround;

internal static partial class ProvingGroundScene
{
    /// <summary>Width (x) of the test field, metres.</summary>
    public const float FieldWidth = 56f;

    /// <summary>Where the field begins and ends along z, metres from the start place.</summary>
    public const float FieldBack = -30f, FieldFront = 230f;

    /// <summary>Where the table-top's first ramp starts, metres ahead of the start place.</summary>
    public const float RampStart = 45f;

    /// <summary>The wall for the camera check runs along the start lane this far to its left, metres.</summary>
    public const float WallOffset = -9f;

    private static readonly Material Painted = new("Painted", Color.White);
    private static readonly Material RampPaint = new("Ramp", new Color(0.95f, 0.58f, 0.16f));
    private static readonly Material LinePaint = new("Line", new Color(0.95f, 0.95f, 0.92f));
    private static readonly Material WallPaint = new("Wall", Color.FromHex("#3D4A63"));

    private static void BuildField()
    {
        var field = new GameObject("Field");
        Ground(field.Transform);
        StartLine(field.Transform);
        ParkingBays(field.Transform);
        Ramp(field.Transform, "Kicker", new Vector3(0, 0, RampStart + 6), width: 8, length: 12, height: 1.6f);
        Slab(field.Transform, "Table", new Vector3(0, 0.8f, RampStart + 22), new Vector3(8, 1.6f, 20), RampPaint);
        Ramp(field.Transform, "Landing", new Vector3(0, 0, RampStart + 38), width: 8, length: 12, height: 1.6f, facing: 180);
        Ramp(field.Transform, "Jump", new Vector3(22, 0, 70), width: 7, length: 9, height: 2.4f);
        Slab(field.Transform, "Wall", new Vector3(WallOffset, 2, 60), new Vector3(0.8f, 4, 90), WallPaint);
    }

    /// <summary>A static box with a look, centre and size in metres.</summary>
    private static GameObject Slab(Transform parent, string name, Vector3 centre, Vector3 size, Material material)
    {
        var slab = new GameObject(name, parent);
        slab.Transform.LocalPosition = centre;
        slab.AddComponent<BoxCollider>().Size = size;
        Road.Draw(slab, Shapes.Box(size, name), material);
        return slab;
    }

    /// <summary>The driving surface: a painted slab with kerbs along both edges and a dashed centre line.</summary>
    private static void Ground(Transform parent)
    {
        var ground = new GameObject("Ground", parent);
        const float thickness = 2f;
        var box = ground.AddComponent<BoxCollider>();
        box.Size = new Vector3(FieldWidth, thickness, FieldFront - FieldBack);
        box.Center = new Vector3(0, -thickness / 2, (FieldBack + FieldFront) / 2);
        int points = (int)((FieldFront - FieldBack) / 2) + 1;
        var centre = new Vector3[points];
        for (int i = 0; i < points; i++) centre[i] = new Vector3(0, 0, FieldBack + i * 2);
        var style = new TrackStyle { Width = FieldWidth, Thickness = thickness, KerbWidth = 1.2f };
        Road.Draw(ground, TrackMesh.Ribbon(centre, style, "Field"), Painted);
    }

    /// <summary>A chequered line across the lane just ahead of the start place.</summary>
    private static void StartLine(Transform parent)
    {
        for (int i = 0; i < 16; i++)
        for (int row = 0; row < 2; row++)
        {
            if ((i + row) % 2 == 1) continue;
            Marking(parent, $"Start {i}-{row}", new Vector3(-3.75f + i * 0.5f, 0.004f, 3.25f + row * 0.5f), new Vector3(0.5f, 0.006f, 0.5f));
        }
    }

    /// <summary>White bay lines between the parked cars.</summary>
    private static void ParkingBays(Transform parent)
    {
        int cars = Cars.CarCatalog.Cars.Count;
        float firstX = -(cars - 1) * ParkingGap / 2 - ParkingGap / 2;
        for (int i = 0; i <= cars; i++)
            Marking(parent, $"Bay {i}", new Vector3(firstX + i * ParkingGap, 0.004f, -ParkingRowBehind), new Vector3(0.15f, 0.006f, 5.5f));
    }

    /// <summary>Paint on the ground: drawn only, nothing to hit.</summary>
    private static void Marking(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var mark = new GameObject(name, parent);
        mark.Transform.LocalPosition = centre;
        Road.Draw(mark, Shapes.Box(size, name), LinePaint).CastShadows = false;
    }

    /// <summary>A wedge whose base is centred at <paramref name="centre"/>, rising along its facing (degrees about up) to its height.</summary>
    private static void Ramp(Transform parent, string name, Vector3 centre, float width, float length, float height, float facing = 0)
    {
        var ramp = new GameObject(name, parent);
        ramp.Transform.LocalPosition = centre;
        ramp.Transform.LocalRotation = Rotations.AngleAxis(facing, Vector3.UnitY);
        float w = width / 2, l = length / 2;
        ramp.AddComponent<ConvexHullCollider>().Points =
        [
            new(-w, 0, -l), new(w, 0, -l), new(-w, 0, l), new(w, 0, l), new(-w, height, l), new(w, height, l),
        ];
        Road.Draw(ramp, Shapes.Ramp(width, length, height, name), RampPaint);
    }
}
