using System.Globalization;
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using static Cloudrail.Content.Cars.VehicleParts;

namespace Cloudrail.Content.Cars;

public static partial class CarTemplate
{
    private static readonly Color Trim = new(0.1f, 0.1f, 0.11f);
    private static readonly Color Rubber = new(0.06f, 0.06f, 0.065f);
    private static readonly Color Glass = new(0.1f, 0.15f, 0.22f, 0.85f);
    private static readonly Color Glint = new(0.78f, 0.87f, 0.96f);

    /// <summary>Glow of the running lights and extra lamps, always on (emission, linear).</summary>
    private static readonly Color RunningLight = new(1.8f, 1.75f, 1.55f);

    /// <summary>Body panels by material, lamps, steering wheel, exhaust flames and engine sound.</summary>
    private static void AddLooks(GameObject root, CarController car, CarTuning tuning, BodyShape shape)
    {
        var body = tuning.Body;
        var meshes = CarBodyBuilder.Build(shape);
        string name = tuning.Name;
        Part(root, "Body", meshes.Paint, $"{name} Body", new Material($"{name} Paint", ParseHex(tuning.BodyColour)));
        Part(root, "Accent", meshes.Accent, $"{name} Accent", new Material($"{name} Accent", ParseHex(body.AccentColour)));
        Part(root, "Trim", meshes.Trim, $"{name} Trim", new Material("Trim", Trim));
        Part(root, "Metal", meshes.Metal, $"{name} Metal", new Material($"{name} Metal", ParseHex(body.RimColour)));
        Part(root, "Glint", meshes.Glint, $"{name} Glint", new Material("Glint", Glint) { EmissionColor = new Color(0.12f, 0.14f, 0.16f) });
        Part(root, "Running Lights", meshes.Glow, $"{name} Running Lights", new Material("Running Light", new Color(1f, 0.98f, 0.9f)) { EmissionColor = RunningLight })?.CastShadows = false;
        Part(root, "Glass", meshes.Glass, $"{name} Glass", new Material("Glass", Glass, transparent: true))?.CastShadows = false;
        AddLamps(root, root.GetComponent<CarLights>()!, shape);
        AddSteeringWheelLook(car);
        car.Engine.BackFireParticles = [Exhaust(root, shape.HalfWidth * 0.55f, body.RideHeight + 0.08f, shape.Rear - 0.08f)];
        root.AddComponent<EngineSound>();
    }

    /// <summary>A child showing one material's share of the body; nothing when that share is empty.</summary>
    private static MeshRenderer? Part(GameObject root, string name, MeshBuilder mesh, string meshName, Material material) =>
        mesh.VertexCount == 0 ? null : Look(Child(root, name, Vector3.Zero), name, mesh.Build(meshName), material);

    /// <summary>Head, rear, turn and reversing lamps on the nose's and tail's faces, leaning with them, and a running light under each headlamp.</summary>
    private static void AddLamps(GameObject root, CarLights lights, BodyShape shape)
    {
        var body = shape.Body;
        float scale = Math.Clamp(body.Width / 1.66f, 0.8f, 1.3f);
        float frontY = body.NoseHeight - MathF.Min(0.12f, (body.NoseHeight - shape.SillTop) * 0.4f);
        float rearY = body.TailHeight - MathF.Min(0.12f, (body.TailHeight - shape.SillTop) * 0.4f);
        var front = Rotations.AngleAxis(-shape.NoseLean, Vector3.UnitX);
        var rear = Rotations.AngleAxis(shape.TailLean, Vector3.UnitX);
        float frontZ = shape.NoseFaceAt(frontY) + 0.01f, rearZ = shape.TailFaceAt(rearY) - 0.01f;
        var headLens = new Material("Head Lens", new Color(0.92f, 0.93f, 0.9f));
        var rearLens = new Material("Rear Lens", new Color(0.62f, 0.05f, 0.05f));
        var turnLens = new Material("Turn Lens", new Color(0.75f, 0.42f, 0.06f));
        var reverseLens = new Material("Reverse Lens", new Color(0.85f, 0.85f, 0.82f));
        var wide = Shapes.Box(new Vector3(0.34f, 0.12f, 0.04f) * scale, "Lamp");
        var small = Shapes.Box(new Vector3(0.12f, 0.09f, 0.04f) * scale, "Small Lamp");
        var glow = new MeshBuilder();
        float inset = 0.3f * scale;
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * (shape.HalfWidth - inset);
            lights.HeadLamps.Add(Lamp(root, "Head Lamp", new Vector3(x, frontY, frontZ), front, wide, headLens));
            lights.RearLamps.Add(Lamp(root, "Rear Lamp", new Vector3(x, rearY, rearZ), rear, wide, rearLens));
            lights.ReverseLamps.Add(Lamp(root, "Reverse Lamp", new Vector3(side * (shape.HalfWidth - 2 * inset), rearY - 0.13f * scale, rearZ), rear, small, reverseLens));
            var turns = side < 0 ? lights.LeftTurnLamps : lights.RightTurnLamps;
            float edge = side * (shape.HalfWidth - 0.06f * scale);
            turns.Add(Lamp(root, "Turn Lamp", new Vector3(edge, frontY, frontZ), front, small, turnLens));
            turns.Add(Lamp(root, "Turn Lamp", new Vector3(edge, rearY, rearZ), rear, small, turnLens));
            float glowY = frontY - 0.1f * scale;
            Block.Box(new Vector3(x, glowY, shape.NoseFaceAt(glowY) + 0.012f), new Vector3(0.3f * scale, 0.03f, 0.02f)).AddTo(glow, 0.004f);
        }
        Part(root, "Running Light Strips", glow, "Running Light Strips", new Material("Running Light", new Color(1f, 0.98f, 0.9f)) { EmissionColor = RunningLight })?.CastShadows = false;
    }

    private static MeshRenderer Lamp(GameObject root, string name, Vector3 position, Quaternion lean, Mesh mesh, Material lens)
    {
        var lamp = Child(root, name, position);
        lamp.Transform.LocalRotation = lean;
        var renderer = Look(lamp, name, mesh, lens);
        renderer.CastShadows = false;
        return renderer;
    }

    private static void AddSteeringWheelLook(CarController car)
    {
        var rim = Shapes.Ring(0.17f, 0.025f, 20, 6, "Steering Wheel");
        Look(car.SteerWheel!.GameObject, "Steering Wheel", rim, new Material("Steering Wheel", Trim)).CastShadows = false;
    }

    /// <summary>A flame emitter at the tail pipe, silent until a backfire makes it emit.</summary>
    private static ParticleSystem Exhaust(GameObject root, float x, float y, float z)
    {
        var pipe = Child(root, "Exhaust", new Vector3(x, y, z));
        Look(pipe, "Pipe", Shapes.Cylinder(0.045f, 0.16f, 10, "Pipe"), new Material("Pipe", new Color(0.72f, 0.74f, 0.77f))).Transform.LocalRotation = Rotations.AngleAxis(90, Vector3.UnitX);
        var flames = pipe.AddComponent<ParticleSystem>();
        flames.PlayOnAwake = false;
        flames.EmissionRate = 0;
        flames.Additive = true;
        flames.Direction = -Vector3.UnitZ;
        flames.SpreadAngle = 12;
        flames.SpeedMin = 3;
        flames.SpeedMax = 6;
        flames.LifetimeMin = 0.1f;
        flames.LifetimeMax = 0.2f;
        flames.ShapeRadius = 0.03f;
        flames.StartSize = 0.35f;
        flames.SizeOverLife = [0.6f, 1f, 0.3f];
        flames.ColorOverLife = [new(1f, 0.8f, 0.4f, 0.9f), new(1f, 0.45f, 0.1f, 0.6f), new(0.6f, 0.1f, 0.02f, 0f)];
        flames.MaxParticles = 16;
        return flames;
    }

    /// <summary>Black tyre with chamfered shoulders around a bright rim with a dark dish and a bright centre cap, turning with the wheel's visual.</summary>
    private static void AddWheelLook(WheelUnit wheel, CarTuning tuning)
    {
        var visual = wheel.Visual!.GameObject;
        float r = tuning.WheelRadius, w = tuning.TyreWidth;
        int segments = r > 0.5f ? 22 : 18;
        Look(visual, "Tyre", TyreMesh.Build(r, w, segments, "Tyre"), new Material("Rubber", Rubber));
        var rim = ParseHex(tuning.Body.RimColour);
        var bright = new Material($"{tuning.Name} Rim", rim);
        Look(Child(visual, "Rim", Vector3.Zero), "Rim", Shapes.Wheel(r * TyreMesh.RimShare + 0.005f, w * 0.86f, segments, "Rim"), bright);
        Look(Child(visual, "Dish", Vector3.Zero), "Dish", Shapes.Wheel(r * 0.48f, w * 0.9f, 10, "Dish"), new Material("Dish", new Color(0.16f, 0.17f, 0.19f)));
        Look(Child(visual, "Cap", Vector3.Zero), "Cap", Shapes.Wheel(r * 0.2f, w * 0.96f, 8, "Cap"), bright);
    }

    private static MeshRenderer Look(GameObject owner, string name, Mesh mesh, Material material)
    {
        var target = owner.GetComponent<MeshRenderer>() is null ? owner : Child(owner, name, Vector3.Zero);
        var renderer = target.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>"#RRGGBB" to a colour; anything else is a clear error.</summary>
    internal static Color ParseHex(string hex)
    {
        if (hex.Length != 7 || hex[0] != '#' || !int.TryParse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb))
            throw new FormatException($"A body colour is written \"#RRGGBB\", not \"{hex}\".");
        return Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
    }
}
