using System.Globalization;
using System.Numerics;
using Cloudrail.Content.Effects;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using static Cloudrail.Content.Cars.VehicleParts;

namespace Cloudrail.Content.Cars;

internal static partial class CarTemplate
{
    private static readonly Color Trim = new(0.1f, 0.1f, 0.11f);
    private static readonly Color Rubber = new(0.06f, 0.06f, 0.065f);
    private static readonly Color Dish = new(0.16f, 0.17f, 0.19f);
    private static readonly Color Glass = new(0.1f, 0.15f, 0.22f, 0.85f);

    /// <summary>Glow of the running lights and extra lamps, always on (emission, linear).</summary>
    private static readonly Color RunningLight = new(1.8f, 1.75f, 1.55f);

    /// <summary>
    /// The body as one solid mesh in its vertex colours, glass, always-lit lamps, the switched lamps,
    /// steering wheel, exhaust flames and engine sound.
    /// </summary>
    private static void AddLooks(GameObject root, CarController car, CarTuning tuning, BodyShape shape)
    {
        var body = tuning.Body;
        var meshes = new BodyMeshes(ParseHex(tuning.BodyColour), ParseHex(body.AccentColour), ParseHex(body.RimColour));
        CarBodyBuilder.Build(shape, meshes);
        AddLamps(root, root.GetComponent<CarLights>()!, shape, meshes.Glow);
        string name = tuning.Name;
        Part(root, "Body", meshes.Solid(), $"{name} Body", new Material($"{name} Body", Color.White) { Gloss = 0.8f });
        Part(root, "Running Lights", meshes.Glow, $"{name} Running Lights", new Material("Running Light", new Color(1f, 0.98f, 0.9f)) { EmissionColor = RunningLight })?.CastShadows = false;
        Part(root, "Glass", meshes.Glass, $"{name} Glass", new Material("Glass", Glass, transparent: true) { Gloss = 1f })?.CastShadows = false;
        AddSteeringWheelLook(car);
        car.Engine.BackFireParticles = Exhaust(root, shape.HalfWidth * 0.55f, body.RideHeight + 0.08f, shape.Rear - 0.08f);
        CarSounds.AddTo(root, tuning.EngineTimbre);
        CarEffects.AddTo(root, car.Wheels);
    }

    /// <summary>A child showing one share of the body; nothing when that share is empty.</summary>
    private static MeshRenderer? Part(GameObject root, string name, MeshBuilder mesh, string meshName, Material material) =>
        mesh.VertexCount == 0 ? null : Look(Child(root, name, Vector3.Zero), name, mesh.Build(meshName), material);

    private static void AddSteeringWheelLook(CarController car)
    {
        var rim = Shapes.Ring(0.17f, 0.025f, 12, 4, "Steering Wheel");
        Look(car.SteerWheel!.GameObject, "Steering Wheel", rim, new Material("Steering Wheel", Trim)).CastShadows = false;
    }

    /// <summary>The tail pipe with its backfire flames, silent until a backfire makes them emit.</summary>
    private static List<ParticleSystem> Exhaust(GameObject root, float x, float y, float z)
    {
        var pipe = Child(root, "Exhaust", new Vector3(x, y, z));
        Look(pipe, "Pipe", Shapes.Cylinder(0.045f, 0.16f, 6, "Pipe"), new Material("Pipe", new Color(0.72f, 0.74f, 0.77f))).Transform.LocalRotation = Rotations.AngleAxis(90, Vector3.UnitX);
        return BackfireFlames.At(root.Transform, pipe.Transform.LocalPosition + new Vector3(0, 0, -0.08f), seed: 7);
    }

    /// <summary>
    /// Black tyre with chamfered shoulders around a bright rim with a dark dish and a bright centre
    /// cap, all one mesh in vertex colours, turning with the wheel's visual.
    /// </summary>
    private static void AddWheelLook(WheelUnit wheel, CarTuning tuning)
    {
        float r = tuning.WheelRadius, w = tuning.TyreWidth;
        int segments = r > 0.5f ? 18 : 14;
        var rim = ParseHex(tuning.Body.RimColour);
        var mesh = new MeshBuilder { Paint = Rubber };
        TyreMesh.Add(mesh, r, w, segments);
        mesh.Paint = rim;
        TyreMesh.AddDisc(mesh, r * TyreMesh.RimShare + 0.005f, w * 0.86f, segments);
        TyreMesh.AddDisc(mesh, r * 0.2f, w * 0.96f, 6);
        mesh.Paint = Dish;
        TyreMesh.AddDisc(mesh, r * 0.48f, w * 0.9f, 8);
        Look(wheel.Visual!.GameObject, "Wheel", mesh.Build($"{tuning.Name} Wheel"), new Material("Wheel", Color.White));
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
