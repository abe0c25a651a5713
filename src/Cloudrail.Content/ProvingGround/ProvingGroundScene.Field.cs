using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.ProvingGround;

public static partial class ProvingGroundScene
{
    /// <summary>Width (x) and length (z) of the test field, metres.</summary>
    public static readonly Vector2 FieldSize = new(160, 320);

    /// <summary>Where the table-top's first ramp starts, metres ahead of the start place.</summary>
    public const float RampStart = 45f;

    /// <summary>The wall for the camera check runs along the start lane this far to its left, metres.</summary>
    public const float WallOffset = -9f;

    private static readonly Material Concrete = new("Concrete", Color.FromHex("#B9BEC4"));
    private static readonly Material Stripe = new("Stripe", Color.FromHex("#F4F4F0"));
    private static readonly Material RampPaint = new("Ramp", Color.FromHex("#F2A93B"));
    private static readonly Material WallPaint = new("Wall", Color.FromHex("#5B6C8F"));

    private static void BuildField()
    {
        var field = new GameObject("Field");
        Slab(field.Transform, "Ground", new Vector3(0, -1f, 100), new Vector3(FieldSize.X, 2, FieldSize.Y), Concrete);
        for (int i = 0; i < 20; i++)
            Marking(field.Transform, $"Lane {i}", new Vector3(0, 0.005f, 8 + i * 12), new Vector3(0.25f, 0.01f, 5));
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
        Draw(slab, Shapes.Box(size, name), material);
        return slab;
    }

    /// <summary>A painted mark on the ground; drawn only, nothing to hit.</summary>
    private static void Marking(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var mark = new GameObject(name, parent);
        mark.Transform.LocalPosition = centre;
        Draw(mark, Shapes.Box(size, name), Stripe).CastShadows = false;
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
        Draw(ramp, Shapes.Ramp(width, length, height, name), RampPaint);
    }

    private static MeshRenderer Draw(GameObject go, Mesh mesh, Material material)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.IsStatic = true;
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }
}
