/*
 * Builds the car's lamps as five meshes, one per set, and registers each renderer with the
 * CarLights list it belongs to. AddLamps places lenses from the body's outline, Lens tilts and
 * appends each one, and Lamps turns a finished mesh into a child object. The running lights go
 * into the caller's glow builder instead, so the caller has to build that mesh after this call.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;
using static Cloudrail.Content.Cars.VehicleParts;

namespace Cloudrail.Content.Cars;

internal static partial class CarTemplate
{
    /// <summary>
    /// Head, rear, turn and reversing lamps on the nose's and tail's faces, leaning with them, one
    /// renderer for each set the car's lights switch together; a running light under each headlamp.
    /// </summary>
    private static void AddLamps(GameObject root, CarLights lights, BodyShape shape, MeshBuilder glow)
    {
        var body = shape.Body;
        // Lamps have their plain size at the default width of 1.66 m; a 1.3 m body gives 0.78,
        // held at 0.8.
        float scale = Math.Clamp(body.Width / 1.66f, 0.8f, 1.3f);
        // The drop below the top edge is 40% of the face above the sill, at most 0.12 m: a 0.2 m
        // face gives 0.08 m, keeping the lamp on a shallow nose.
        float frontY = body.NoseHeight - MathF.Min(0.12f, (body.NoseHeight - shape.SillTop) * 0.4f);
        float rearY = body.TailHeight - MathF.Min(0.12f, (body.TailHeight - shape.SillTop) * 0.4f);
        var front = Rotations.AngleAxis(-shape.NoseLean, Vector3.UnitX);
        var rear = Rotations.AngleAxis(shape.TailLean, Vector3.UnitX);
        // The faces are raked, so z is looked up at the lamp's own height. The centre stands 0.01
        // m outside, while half the lens's thickness is at least 0.016 m, so its back stays sunk
        // in the body.
        float frontZ = shape.NoseFaceAt(frontY) + 0.01f, rearZ = shape.TailFaceAt(rearY) - 0.01f;
        var wide = new Vector3(0.34f, 0.12f, 0.04f) * scale;
        var small = new Vector3(0.12f, 0.09f, 0.04f) * scale;
        MeshBuilder head = new(), tail = new(), reverse = new(), left = new(), right = new();
        float inset = 0.3f * scale;
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * (shape.HalfWidth - inset);
            Lens(head, new Vector3(x, frontY, frontZ), front, wide);
            Lens(tail, new Vector3(x, rearY, rearZ), rear, wide);
            Lens(reverse, new Vector3(side * (shape.HalfWidth - 2 * inset), rearY - 0.13f * scale, rearZ), rear, small);
            // Front and rear share one mesh per side, so both ends switch together.
            var turns = side < 0 ? left : right;
            float edge = side * (shape.HalfWidth - 0.06f * scale);
            Lens(turns, new Vector3(edge, frontY, frontZ), front, small);
            Lens(turns, new Vector3(edge, rearY, rearZ), rear, small);
            float glowY = frontY - 0.1f * scale;
            Block.Box(new Vector3(x, glowY, shape.NoseFaceAt(glowY) + 0.012f), new Vector3(0.3f * scale, 0.03f, 0.02f)).AddTo(glow, 0);
        }
        lights.HeadLamps.Add(Lamps(root, "Head Lamps", head, new Color(0.92f, 0.93f, 0.9f)));
        lights.RearLamps.Add(Lamps(root, "Rear Lamps", tail, new Color(0.62f, 0.05f, 0.05f)));
        lights.ReverseLamps.Add(Lamps(root, "Reverse Lamps", reverse, new Color(0.85f, 0.85f, 0.82f)));
        lights.LeftTurnLamps.Add(Lamps(root, "Left Turn Lamps", left, new Color(0.75f, 0.42f, 0.06f)));
        lights.RightTurnLamps.Add(Lamps(root, "Right Turn Lamps", right, new Color(0.75f, 0.42f, 0.06f)));
    }

    /// <summary>A lamp's lens: a thin box at a place on the body, leaning with the face it sits on.</summary>
    private static void Lens(MeshBuilder lamps, Vector3 position, Quaternion lean, Vector3 size)
    {
        var lens = new MeshBuilder();
        Block.Box(Vector3.Zero, size).AddTo(lens, 0);
        // Row-vector order: the lens turns about its own centre, then moves. Swapped, it would
        // swing around the car's origin.
        lamps.Append(lens, Matrix4x4.CreateFromQuaternion(lean) * Matrix4x4.CreateTranslation(position));
    }

    private static MeshRenderer Lamps(GameObject root, string name, MeshBuilder lenses, Color colour)
    {
        var renderer = Look(Child(root, name, Vector3.Zero), name, lenses.Build(name), new Material(name, colour));
        renderer.CastShadows = false;
        return renderer;
    }
}
