using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;

namespace Cloudrail.Content.Chunks;

/// <summary>Wedges on the road: kickers that throw the car into the air, and the ramps it lands on beyond a gap.</summary>
public static class Kicker
{
    // Main and glow colour both take the pulse, so it runs between dark tones that show as red and hot orange.
    private static readonly Color Red = Color.FromHex("#6E1F1A");
    private static readonly Color Glow = Color.FromHex("#8C3A12");
    private static readonly Material Paint = new("Kicker", Color.FromHex("#E0433A"));
    private static readonly Material LandingPaint = new("Landing", Color.FromHex("#F4F4F4"));

    /// <summary>A ramp whose low edge starts at a point of the road and rises along +z; its paint pulses to mark the jump.</summary>
    public static void Place(Transform chunk, Vector3 onRoad, float width, float length, float height)
    {
        var ramp = Wedge(chunk, "Kicker", onRoad + new Vector3(0, 0, length * 0.5f), Quaternion.Identity, width, length, height, Paint);
        var pulse = ramp.AddComponent<colorChange>();
        pulse.color01 = Red;
        pulse.color02 = Glow;
    }

    /// <summary>A ramp to land on: high where it starts at a point of the road, down to the road along +z.</summary>
    public static void Landing(Transform chunk, Vector3 onRoad, float width, float length, float height) =>
        Wedge(chunk, "Landing", onRoad + new Vector3(0, 0, length * 0.5f), Rotations.AngleAxis(180f, Vector3.UnitY), width, length, height, LandingPaint);

    private static GameObject Wedge(Transform chunk, string name, Vector3 centre, Quaternion rotation, float width, float length, float height, Material material)
    {
        var ramp = new GameObject(name, chunk);
        ramp.Transform.LocalPosition = centre;
        ramp.Transform.LocalRotation = rotation;
        float w = width * 0.5f, l = length * 0.5f;
        ramp.AddComponent<ConvexHullCollider>().Points =
        [
            new(-w, 0, -l), new(w, 0, -l), new(-w, 0, l), new(w, 0, l), new(-w, height, l), new(w, height, l),
        ];
        Road.Draw(ramp, Shapes.Ramp(width, length, height, name), material);
        return ramp;
    }
}
