using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Content.Chunks;

/// <summary>A wedge on the road that throws the car into the air.</summary>
public static class Kicker
{
    private static readonly Material Paint = new("Kicker", Color.FromHex("#E0433A"));

    /// <summary>A ramp whose low edge starts at a point of the road and rises along +z.</summary>
    public static void Place(Transform chunk, Vector3 onRoad, float width, float length, float height)
    {
        var ramp = new GameObject("Kicker", chunk);
        ramp.Transform.LocalPosition = onRoad + new Vector3(0, 0, length * 0.5f);
        float w = width * 0.5f, l = length * 0.5f;
        ramp.AddComponent<ConvexHullCollider>().Points =
        [
            new(-w, 0, -l), new(w, 0, -l), new(-w, 0, l), new(w, 0, l), new(-w, height, l), new(w, height, l),
        ];
        Road.Draw(ramp, Shapes.Ramp(width, length, height, "Kicker"), Paint);
    }
}
