using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Wedges on the road: kickers that throw the car into the air, and the ramps it lands on beyond a gap.</summary>
internal static class Kicker
{
    private static readonly Color Red = Color.FromHex("#E0433A");
    internal static readonly Color White = Color.FromHex("#F4F4F4");
    internal static readonly Color Grey = Color.FromHex("#AEB8C4");
    private static readonly Color Sides = Color.FromHex("#4A5262");

    // Main and glow colour both take the pulse, so it runs between dark tones that show as orange and yellow.
    private static readonly Color LipDim = Color.FromHex("#7A3010");
    private static readonly Color LipBright = Color.FromHex("#8C6A14");
    private static readonly Material Lip = new("KickerLip", LipDim) { EmissionColor = LipDim };

    /// <summary>A ramp whose low edge starts at a point of the road and rises along +z, red and white, its lip glowing in a slow pulse.</summary>
    public static void Place(Transform chunk, Vector3 onRoad, float width, float length, float height)
    {
        var mesh = RampMesh.Striped(width, length, height, Red, White, Sides, BandsFor(length), "Kicker");
        var ramp = Wedge(chunk, "Kicker", onRoad + new Vector3(0, 0, length * 0.5f), Quaternion.Identity, width, length, height, mesh);
        var lip = new GameObject("Lip", ramp.Transform);
        lip.Transform.LocalPosition = new Vector3(0, height, length * 0.5f - 0.15f);
        var renderer = Road.Draw(lip, Shapes.Box(new Vector3(width + 0.1f, 0.1f, 0.3f), "KickerLip"), Lip);
        renderer.CastShadows = false;
        var pulse = lip.AddComponent<colorChange>();
        pulse.color01 = LipDim;
        pulse.color02 = LipBright;
    }

    /// <summary>A ramp to land on: high where it starts at a point of the road, down to the road along +z.</summary>
    public static void Landing(Transform chunk, Vector3 onRoad, float width, float length, float height)
    {
        var mesh = RampMesh.Striped(width, length, height, White, Grey, Sides, BandsFor(length), "Landing");
        Wedge(chunk, "Landing", onRoad + new Vector3(0, 0, length * 0.5f), Rotations.AngleAxis(180f, Vector3.UnitY), width, length, height, mesh);
    }

    /// <summary>Stripes about 1.5 m deep for a ramp or table-top, an odd number so both ends take the first paint.</summary>
    internal static int BandsFor(float length) => Math.Max(3, (int)(length / 1.5f) | 1);

    private static GameObject Wedge(Transform chunk, string name, Vector3 centre, Quaternion rotation, float width, float length, float height, Mesh mesh)
    {
        var ramp = new GameObject(name, chunk);
        ramp.Transform.LocalPosition = centre;
        ramp.Transform.LocalRotation = rotation;
        float w = width * 0.5f, l = length * 0.5f;
        ramp.AddComponent<ConvexHullCollider>().Points =
        [
            new(-w, 0, -l), new(w, 0, -l), new(-w, 0, l), new(w, 0, l), new(-w, height, l), new(w, height, l),
        ];
        Road.Draw(ramp, mesh, Road.Paint);
        return ramp;
    }
}
