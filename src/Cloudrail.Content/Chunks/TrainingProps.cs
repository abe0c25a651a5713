using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Content.Chunks;

/// <summary>Things on the training field: slalom cones that fall over when hit, a table-top, and a trailer waiting in a painted bay.</summary>
internal static class TrainingProps
{
    /// <summary>Where the trailer waits, from the field's root: ahead and right of the start, its drawbar toward the far end.</summary>
    public static readonly Vector3 TrailerSpot = new(14f, 0, 40f);

    private const float ConeMass = 4f;

    private static readonly Mesh Cone = ConeMesh.Build();
    private static readonly Material ConePaint = new("Cone", Color.White);
    private static readonly Color TableSides = Color.FromHex("#4A5262");
    private static readonly Color BayPaint = Color.FromHex("#FFB020");

    /// <summary>A row of cones along z to weave through.</summary>
    public static void Slalom(Transform root, Vector3 first, int cones, float spacing)
    {
        for (int i = 0; i < cones; i++)
        {
            var cone = new GameObject("Cone", root);
            cone.Transform.LocalPosition = first + new Vector3(0, 0, i * spacing);
            cone.AddComponent<ConvexHullCollider>().Points = ConeMesh.HullPoints();
            var body = cone.AddComponent<Rigidbody>();
            body.Mass = ConeMass;
            body.CenterOfMass = new Vector3(0, 0.15f, 0);
            var renderer = cone.AddComponent<MeshRenderer>();
            renderer.Mesh = Cone;
            renderer.SharedMaterial = ConePaint;
        }
    }

    /// <summary>The flat top between a kicker and a landing ramp: a solid block, its near edge at a point of the field, its top in bands like the ramps.</summary>
    public static void Table(Transform root, Vector3 nearEdge, Vector3 size)
    {
        var table = new GameObject("Table", root);
        table.Transform.LocalPosition = nearEdge + new Vector3(0, size.Y * 0.5f, size.Z * 0.5f);
        table.AddComponent<BoxCollider>().Size = size;
        const float skin = 0.04f;
        var b = new MeshBuilder { Paint = TableSides };
        b.Box(new Vector3(0, -skin * 0.5f, 0), size - new Vector3(0, skin, 0));
        int bands = Kicker.BandsFor(size.Z);
        for (int i = 0; i < bands; i++)
        {
            b.Paint = i % 2 == 0 ? Kicker.White : Kicker.Grey;
            b.Box(new Vector3(0, (size.Y - skin) * 0.5f, -size.Z * 0.5f + (i + 0.5f) * size.Z / bands), new Vector3(size.X, skin, size.Z / bands));
        }
        Road.Draw(table, b.Build("Table"), Road.Paint);
    }

    /// <summary>A lane painted on the floor between two distances: dashed edges in a colour, so each thing to try has its own place.</summary>
    public static void Lane(Transform root, float x, float fromZ, float toZ, float width, Color paint)
    {
        var b = new MeshBuilder();
        const float line = 0.3f, dash = 3f, raise = 0.006f;
        for (float z = fromZ; z < toZ; z += 2 * dash)
        {
            b.Paint = paint;
            foreach (int side in (int[])[-1, 1]) b.Box(new Vector3(x + side * width * 0.5f, raise, z + dash * 0.5f), new Vector3(line, 0.008f, dash));
        }
        b.Box(new Vector3(x, raise, fromZ), new Vector3(width, 0.008f, line * 2f));
        var lane = new GameObject("Lane", root);
        Road.Draw(lane, b.Build("Lane"), Road.Paint).CastShadows = false;
    }

    /// <summary>A painted outline on the floor where the trailer waits.</summary>
    public static void TrailerBay(Transform root, Vector3 spot)
    {
        var b = new MeshBuilder { Paint = BayPaint };
        const float w = 3.2f, back = -1.8f, front = 3f, line = 0.2f, raise = 0.005f;
        foreach (int side in (int[])[-1, 1]) b.Box(spot + new Vector3(side * w * 0.5f, raise, (back + front) * 0.5f), new Vector3(line, 0.008f, front - back));
        b.Box(spot + new Vector3(0, raise, back), new Vector3(w, 0.008f, line));
        var bay = new GameObject("TrailerBay", root);
        Road.Draw(bay, b.Build("TrailerBay"), Road.Paint).CastShadows = false;
    }

    /// <summary>A copy of the kit's trailer standing in its bay on a field whose root is at a world point.</summary>
    public static void PlaceTrailer(Vector3 fieldRoot)
    {
        var template = KitSettings.Current.AvailableVehicles.Find(v => v is TrailerUnit)
            ?? throw new InvalidOperationException("The kit settings list no trailer for the training zone.");
        EngineObject.Instantiate(template.GameObject, fieldRoot + TrailerSpot, Quaternion.Identity);
    }
}
