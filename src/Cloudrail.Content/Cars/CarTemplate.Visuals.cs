using System.Globalization;
using System.Numerics;
using Cloudrail.Content.Effects;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using static Cloudrail.Content.Cars.VehicleParts;

namespace Cloudrail.Content.Cars;

public static partial class CarTemplate
{
    private static readonly Color Trim = new(0.12f, 0.12f, 0.13f);
    private static readonly Color Rubber = new(0.07f, 0.07f, 0.07f);
    private static readonly Color Rim = new(0.5f, 0.52f, 0.55f);
    private static readonly Color Glass = new(0.18f, 0.26f, 0.34f, 0.78f);

    /// <summary>Body in the car's colour, glass, trim, lamps, steering wheel and exhaust flames.</summary>
    private static void AddLooks(GameObject root, CarController car, CarTuning tuning)
    {
        var size = tuning.BodySize;
        float halfLength = size.Z * 0.5f, halfWidth = size.X * 0.5f;
        float lowerTop = GroundClearance + size.Y * 0.45f;
        float cabinZ = -0.15f, cabinLength = size.Z * 0.5f, cabinWidth = size.X * 0.78f;

        // The sides stay above the tyres' middle, with sills and overhangs below, so the wheels show in their arches.
        float beltLine = tuning.WheelRadius + 0.18f;
        float arch = tuning.Wheelbase * 0.5f + tuning.WheelRadius + 0.06f;
        float sillHeight = beltLine - GroundClearance - 0.04f;
        var paint = new MeshBuilder();
        paint.Box(new Vector3(0, (beltLine + lowerTop) * 0.5f, 0), new Vector3(size.X, lowerTop - beltLine, size.Z - 0.04f));
        paint.Box(new Vector3(0, beltLine - sillHeight * 0.5f, 0), new Vector3(size.X - 0.04f, sillHeight, 2 * (arch - 2 * tuning.WheelRadius - 0.12f)));
        foreach (int end in new[] { -1, 1 })
            paint.Box(new Vector3(0, beltLine - sillHeight * 0.5f, end * (arch + halfLength) * 0.5f), new Vector3(size.X - 0.04f, sillHeight, halfLength - arch - 0.02f));
        paint.Box(new Vector3(0, size.Y - 0.035f, cabinZ), new Vector3(cabinWidth + 0.02f, 0.07f, cabinLength - 0.1f));
        for (int i = 0; i < 4; i++)
        {
            float x = (i % 2 == 0 ? -1 : 1) * (cabinWidth * 0.5f - 0.03f);
            float z = cabinZ + (i < 2 ? -1 : 1) * (cabinLength * 0.5f - 0.08f);
            paint.Box(new Vector3(x, (lowerTop + size.Y) * 0.5f, z), new Vector3(0.07f, size.Y - lowerTop, 0.09f));
        }
        Look(root, "Body", paint.Build($"{tuning.Name} Body"), new Material($"{tuning.Name} Paint", ParseHex(tuning.BodyColour)));

        var glass = Shapes.Box(new Vector3(cabinWidth - 0.04f, size.Y - lowerTop - 0.06f, cabinLength - 0.2f), $"{tuning.Name} Glass");
        Look(Child(root, "Glass", new Vector3(0, (lowerTop + size.Y - 0.06f) * 0.5f, cabinZ)), "Glass", glass, new Material("Glass", Glass, transparent: true)).CastShadows = false;

        var trim = new MeshBuilder();
        trim.Box(new Vector3(0, GroundClearance + 0.1f, halfLength), new Vector3(size.X + 0.02f, 0.17f, 0.12f));
        trim.Box(new Vector3(0, GroundClearance + 0.1f, -halfLength), new Vector3(size.X + 0.02f, 0.17f, 0.12f));
        trim.Box(new Vector3(0, GroundClearance + 0.03f, 0), new Vector3(size.X - 0.06f, 0.06f, size.Z - 0.3f));
        Look(root, "Trim", trim.Build($"{tuning.Name} Trim"), new Material("Trim", Trim));

        AddLamps(root, root.GetComponent<CarLights>()!, halfWidth, halfLength, lowerTop);
        AddSteeringWheelLook(car);
        car.Engine.BackFireParticles = Exhaust(root, halfWidth * 0.55f, -halfLength - 0.08f);
        root.AddComponent<EngineSound>();
        CarEffects.AddTo(root, car.Wheels);
    }

    private static void AddLamps(GameObject root, CarLights lights, float halfWidth, float halfLength, float lowerTop)
    {
        float y = lowerTop - 0.12f;
        var headLens = new Material("Head Lens", new Color(0.85f, 0.86f, 0.82f));
        var rearLens = new Material("Rear Lens", new Color(0.38f, 0.03f, 0.03f));
        var turnLens = new Material("Turn Lens", new Color(0.55f, 0.32f, 0.05f));
        var reverseLens = new Material("Reverse Lens", new Color(0.8f, 0.8f, 0.78f));
        var wide = Shapes.Box(new Vector3(0.34f, 0.12f, 0.04f), "Lamp");
        var small = Shapes.Box(new Vector3(0.12f, 0.09f, 0.04f), "Small Lamp");
        foreach (int side in new[] { -1, 1 })
        {
            lights.HeadLamps.Add(Lamp(root, "Head Lamp", new Vector3(side * (halfWidth - 0.3f), y, halfLength + 0.01f), wide, headLens));
            lights.RearLamps.Add(Lamp(root, "Rear Lamp", new Vector3(side * (halfWidth - 0.3f), y, -halfLength - 0.01f), wide, rearLens));
            lights.ReverseLamps.Add(Lamp(root, "Reverse Lamp", new Vector3(side * (halfWidth - 0.6f), y - 0.13f, -halfLength - 0.01f), small, reverseLens));
            var turns = side < 0 ? lights.LeftTurnLamps : lights.RightTurnLamps;
            turns.Add(Lamp(root, "Turn Lamp", new Vector3(side * (halfWidth - 0.06f), y, halfLength + 0.01f), small, turnLens));
            turns.Add(Lamp(root, "Turn Lamp", new Vector3(side * (halfWidth - 0.06f), y, -halfLength - 0.01f), small, turnLens));
        }
    }

    private static MeshRenderer Lamp(GameObject root, string name, Vector3 position, Mesh mesh, Material lens)
    {
        var renderer = Look(Child(root, name, position), name, mesh, lens);
        renderer.CastShadows = false;
        return renderer;
    }

    private static void AddSteeringWheelLook(CarController car)
    {
        var rim = Shapes.Ring(0.17f, 0.025f, 20, 6, "Steering Wheel");
        Look(car.SteerWheel!.GameObject, "Steering Wheel", rim, new Material("Steering Wheel", Trim)).CastShadows = false;
    }

    /// <summary>The tail pipe with its backfire flames, silent until a backfire makes them emit.</summary>
    private static List<ParticleSystem> Exhaust(GameObject root, float x, float z)
    {
        var pipe = Child(root, "Exhaust", new Vector3(x, GroundClearance + 0.06f, z));
        Look(pipe, "Pipe", Shapes.Cylinder(0.04f, 0.14f, 12, "Pipe"), new Material("Pipe", Rim)).Transform.LocalRotation = Rotations.AngleAxis(90, Vector3.UnitX);
        return BackfireFlames.At(root.Transform, pipe.Transform.LocalPosition + new Vector3(0, 0, -0.07f), seed: 7);
    }

    /// <summary>Tyre with a lighter hub, turning with the wheel's visual.</summary>
    private static void AddWheelLook(WheelUnit wheel, float radius)
    {
        var visual = wheel.Visual!.GameObject;
        Look(visual, "Tyre", Shapes.Wheel(radius, wheel.Width, 24, "Tyre"), new Material("Rubber", Rubber));
        var hub = new GameObject("Hub", visual.Transform);
        Look(hub, "Hub", Shapes.Wheel(radius * 0.58f, wheel.Width + 0.012f, 8, "Hub"), new Material("Rim", Rim));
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
