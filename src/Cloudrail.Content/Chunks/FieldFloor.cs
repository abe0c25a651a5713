/*
 * Builds the training field's ground: one object carries the collider, the painted slab and the
 * road edges, and a child carries the grid. The line must run straight along Z from the root's
 * origin for length metres, since the box is placed from width and length alone while slab and
 * edges follow the line's frames.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;

namespace Cloudrail.Content.Chunks;

/// <summary>The training field's floor: a wide painted slab on a solid box, with a faint grid of lanes so speed and distance read.</summary>
internal static class FieldFloor
{
    public static void Lay(Transform root, CentreLine line, TrackStyle style, float width, float length)
    {
        var floor = new GameObject("Floor", root);
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(width, style.Thickness, length);
        // Centred half a thickness down, so the solid top lies at height 0.
        box.Center = new Vector3(0, -style.Thickness * 0.5f, length * 0.5f);
        Road.Draw(floor, RoadMesh.Slab(line.Frames(), style with { Width = width }, "TrainingField"), Road.Paint);
        floor.AddComponent<RoadEdges>().Along([.. line.Frames().Select(f => f.Centre)], width, style.KerbWidth);
        Markings(floor.Transform, style, width, length);
    }

    private static void Markings(Transform floor, TrackStyle style, float width, float length)
    {
        // At this raise the 6 mm high boxes have their undersides 1 mm above height 0, which keeps
        // them from flickering against the slab.
        const float spacing = 10f, line = 0.2f, raise = 0.004f;
        var b = new MeshBuilder { Paint = Color.Lerp(style.Asphalt, style.Line, 0.3f) };
        float inside = width * 0.5f - style.KerbWidth - 2f;
        // Starts half a spacing in: with inside at 45, lines stand at -40, -30 and so on up to 40.
        for (float x = -inside + spacing * 0.5f; x < inside; x += spacing)
            b.Box(new Vector3(x, raise, length * 0.5f), new Vector3(line, 0.006f, length - 4f));
        for (float z = 20f; z < length; z += 2 * spacing)
            b.Box(new Vector3(0, raise, z), new Vector3(2 * inside, 0.006f, line));
        var marks = new GameObject("Markings", floor);
        Road.Draw(marks, b.Build("FieldMarkings"), Road.Paint).CastShadows = false;
    }
}
