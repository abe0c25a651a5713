using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using static Cloudrail.Content.Cars.VehicleParts;

namespace Cloudrail.Content.Cars;

/// <summary>
/// Builds a car template from a tuning table. The root's origin is on the ground under the middle
/// of the wheelbase when the car stands at rest; z is forward.
/// </summary>
internal static partial class CarTemplate
{
    public static GameObject Build(CarTuning tuning)
    {
        var root = GameObject.CreateTemplate(tuning.Name);
        root.Layer = VehicleLayers.Vehicle;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = tuning.Mass;
        var shape = new BodyShape(tuning);
        AddHull(root, shape);
        var car = root.AddComponent<CarController>();
        car.CenterOfMass = new Vector3(0, tuning.CenterOfMassHeight, tuning.CenterOfMassForward);
        car.DragCoefficient = tuning.Drag;
        car.Wheels = AddWheels(root, tuning);
        car.TrailerConnectorMask = LayerMask.Of(VehicleLayers.TrailerConnector);
        car.TrailerConnectorPosition = Child(root, "TrailerConnector", new Vector3(0, 0.45f, shape.Rear - 0.12f)).Transform;
        car.SteerWheel = Child(root, "SteerWheel", new Vector3(-shape.HalfWidth * 0.43f, shape.Body.DeckHeight + 0.12f, shape.ScreenZ - 0.4f)).Transform;
        car.SteerWheel.LocalRotation = Rotations.AngleAxis(-22, Vector3.UnitX);
        car.SteerWheelMaxAngle = 450;
        car.Engine = EngineFor(tuning);
        car.Gearbox = GearboxFor(tuning);
        car.Steer = SteerFor(tuning);
        root.AddComponent<CarLights>();
        // Under the whole footprint, wheels standing out of the body included.
        root.AddComponent<ContactShadow>().Size = new Vector2(MathF.Max(tuning.BodySize.X, tuning.Track + tuning.TyreWidth) + 0.9f, tuning.BodySize.Z + 1.1f);
        AddLooks(root, car, tuning, shape);
        return root;
    }

    /// <summary>Boxes around the lower body and the cabin (and a truck's cargo), following the body's outline.</summary>
    private static void AddHull(GameObject root, BodyShape shape)
    {
        var body = shape.Body;
        float lowerHeight = shape.DeckTop - body.RideHeight;
        HullBox(root, "Hull", new Vector3(0, body.RideHeight + lowerHeight * 0.5f, 0), new Vector3(body.Width, lowerHeight, body.Length));
        var cabin = shape.Cabin;
        float cabinHeight = body.RoofHeight - shape.DeckTop;
        float cabinLength = cabin.FrontBottom.X - cabin.BackBottom.X;
        HullBox(root, "Cabin", new Vector3(0, shape.DeckTop + cabinHeight * 0.5f, cabin.BackBottom.X + cabinLength * 0.5f), new Vector3(cabin.HalfWidth * 2, cabinHeight, cabinLength));
        if (!body.Extras.HasFlag(BodyExtras.CargoBox)) return;
        float cargoLength = shape.CabinRearZ - shape.Rear;
        HullBox(root, "Cargo", new Vector3(0, body.TailHeight + body.CargoHeight * 0.5f, shape.Rear + cargoLength * 0.5f), new Vector3(body.Width, body.CargoHeight, cargoLength));
    }

    private static void HullBox(GameObject root, string name, Vector3 center, Vector3 size)
    {
        var box = Child(root, name, Vector3.Zero).AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = center;
        box.Friction = 0.1f;
    }

    private static WheelUnit[] AddWheels(GameObject root, CarTuning tuning)
    {
        float half = tuning.Wheelbase * 0.5f;
        float front = (tuning.Mass * 9.81f * (0.5f + tuning.CenterOfMassForward / tuning.Wheelbase)) * 0.5f;
        float rear = tuning.Mass * 9.81f * 0.5f - front;
        return
        [
            Wheel(root, "Wheel FL", tuning, -1, half, front, isFront: true),
            Wheel(root, "Wheel FR", tuning, 1, half, front, isFront: true),
            Wheel(root, "Wheel RL", tuning, -1, -half, rear, isFront: false),
            Wheel(root, "Wheel RR", tuning, 1, -half, rear, isFront: false),
        ];
    }

    /// <summary>A wheel placed so that at its static load it stands on the ground at the template's origin height.</summary>
    private static WheelUnit Wheel(GameObject root, string name, CarTuning tuning, int sideSign, float z, float staticLoad, bool isFront)
    {
        float springRate = isFront ? tuning.FrontSpringRate : tuning.RearSpringRate;
        float restExtension = tuning.SuspensionTravel - staticLoad / springRate;
        var go = Child(root, name, new Vector3(sideSign * tuning.Track * 0.5f, tuning.WheelRadius + restExtension, z));
        var wheel = go.AddComponent<WheelUnit>();
        wheel.Radius = tuning.WheelRadius;
        wheel.Width = tuning.TyreWidth;
        // Spin inertia grows with the square of the radius: big wheels do not flare up under torque.
        wheel.Inertia = 1.1f * tuning.WheelRadius * tuning.WheelRadius / (0.32f * 0.32f);
        wheel.DriveWheel = tuning.Drive == DriveLayout.All || (tuning.Drive == DriveLayout.Front) == isFront;
        wheel.SteerPercent = isFront ? 1 : 0;
        wheel.HandBrakeWheel = !isFront;
        if (wheel.DriveWheel) wheel.CoastDrag = CoastDrag(tuning);
        wheel.MaxBrakeTorque = isFront ? tuning.FrontBrakeTorque : tuning.RearBrakeTorque;
        wheel.Suspension = new WheelUnit.SuspensionConfig
        {
            Travel = tuning.SuspensionTravel,
            Stiffness = springRate,
            BumpDamping = springRate * 0.075f,
            ReboundDamping = springRate * 0.1f,
        };
        // Stiffer rear tyres keep the tail behind the nose: the car understeers gently at the limit.
        wheel.Tyre = new WheelUnit.TyreConfig
        {
            LongitudinalGrip = tuning.Grip * tuning.LongitudinalGripShare,
            LateralGrip = tuning.Grip * (isFront ? 1 : tuning.RearGripShare),
            // A heavier car's tyres are made for its weight: the grip holds as given at its static load.
            NominalLoad = 2.5f * tuning.Mass,
            PeakSlipAngle = isFront ? 9 : 6,
        };
        wheel.Visual = Child(go, "Visual", Vector3.Zero).Transform;
        AddWheelLook(wheel, tuning);
        return wheel;
    }

    /// <summary>
    /// Each drive wheel's driveline drag, N·m per rad/s: the share of the lift-off deceleration at
    /// 100 km/h that air drag and rolling resistance leave, spread over the drive wheels.
    /// </summary>
    private static float CoastDrag(CarTuning tuning)
    {
        const float speed = 100 / 3.6f;
        float rolling = new WheelUnit.TyreConfig().RollingResistance * 9.81f;
        float left = MathF.Max(0, tuning.LiftOffDeceleration - tuning.Drag * speed * speed / tuning.Mass - rolling);
        int driven = tuning.Drive == DriveLayout.All ? 4 : 2;
        // A wheel's drag torque c·ω pushes back on the road with c·v/r².
        return tuning.Mass * left * tuning.WheelRadius * tuning.WheelRadius / (driven * speed);
    }
}
