/*
 * Gives the trailer its visible meshes, adding renderers but no colliders or physics. AddLooks
 * runs last in Build because it reads the trailer's Lights and SupportLeg, which must already be
 * set. Each lamp is both drawn and entered in the CarLights lists, so the lights component can
 * reach its renderer.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;
using static Cloudrail.Content.Cars.VehicleParts;

namespace Cloudrail.Content.Cars;

internal static partial class TrailerTemplate
{
    /// <summary>Box body, drawbar, mudguards, rear and turn lamps, and the support leg's look.</summary>
    private static void AddLooks(GameObject root, TrailerUnit trailer)
    {
        var trim = new Material("Trailer Trim", new Color(0.16f, 0.16f, 0.17f));
        // Same size and centre as the root's box collider, so change both together.
        Look(Child(root, "Body", new Vector3(0, 0.95f, 0.15f)), Shapes.Box(new Vector3(1.6f, 0.8f, 2.5f), "Trailer Body"), new Material("Trailer Paint", new Color(0.58f, 0.6f, 0.57f)));
        var frame = new MeshBuilder();
        // Runs from the body's front face (0.15 + 2.5 / 2 = 1.4) to the coupling point at 2.35:
        // length 0.95, centred on 1.875.
        frame.Box(new Vector3(0, 0.48f, (1.4f + DrawbarReach) * 0.5f), new Vector3(0.09f, 0.09f, DrawbarReach - 1.4f));
        frame.Box(new Vector3(0, 0.48f, DrawbarReach - 0.05f), new Vector3(0.14f, 0.12f, 0.16f));
        foreach (int side in new[] { -1, 1 })
            frame.Box(new Vector3(side * 0.92f, 0.68f, 0), new Vector3(0.26f, 0.04f, 0.8f));
        Look(Child(root, "Frame", Vector3.Zero), frame.Build("Trailer Frame"), trim);

        var rearLens = new Material("Rear Lens", new Color(0.38f, 0.03f, 0.03f));
        var turnLens = new Material("Turn Lens", new Color(0.55f, 0.32f, 0.05f));
        var lamp = Shapes.Box(new Vector3(0.22f, 0.1f, 0.04f), "Trailer Lamp");
        var lights = trailer.Lights!;
        foreach (int side in new[] { -1, 1 })
        {
            // At z -1.12 and 0.04 deep, a lamp's front meets the body's rear face at -1.1.
            lights.RearLamps.Add(Lamp(root, new Vector3(side * 0.55f, 0.7f, -1.12f), lamp, rearLens));
            (side < 0 ? lights.LeftTurnLamps : lights.RightTurnLamps).Add(Lamp(root, new Vector3(side * 0.7f, 0.82f, -1.12f), lamp, turnLens));
        }

        var leg = new MeshBuilder();
        // Built downward from the leg's own origin: mounted at 0.42, the plate's underside (-0.42)
        // just reaches the ground.
        leg.Box(new Vector3(0, -0.2f, 0), new Vector3(0.07f, 0.4f, 0.07f));
        leg.Box(new Vector3(0, -0.4f, 0), new Vector3(0.2f, 0.04f, 0.2f));
        Look(trailer.SupportLeg!.GameObject, leg.Build("Support Leg"), trim);
    }

    private static MeshRenderer Lamp(GameObject root, Vector3 position, Mesh mesh, Material lens)
    {
        var renderer = Look(Child(root, "Lamp", position), mesh, lens);
        renderer.CastShadows = false;
        return renderer;
    }

    private static MeshRenderer Look(GameObject owner, Mesh mesh, Material material)
    {
        var renderer = owner.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }
}
