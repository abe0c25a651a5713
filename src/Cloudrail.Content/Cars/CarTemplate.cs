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
public static partial class CarTemplate
{
    /// <summary>Height of the body's underside above the ground at rest, metres.</summary>
    private const float GroundClearance = 0.26f;

    private const float SuspensionTravel = 0.2f;

    /// <summary>Tyre width, metres: wide enough that the tyres stand out of the body, where the chase camera sees them.</summary>
    private const float TyreWidth = 0.3f;

    public static GameObject Build(CarTuning tuning)
    {
        var root = GameObject.CreateTemplate(tuning.Name);
        root.Layer = VehicleLayers.Vehicle;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = tuning.Mass;
        AddHull(root, tuning);
        var car = root.AddComponent<CarController>();
        car.CenterOfMass = new Vector3(0, tuning.CenterOfMassHeight, tuning.CenterOfMassForward);
        car.DragCoefficient = tuning.Drag;
        car.Wheels = AddWheels(root, tuning);
        car.TrailerConnectorMask = LayerMask.Of(VehicleLayers.TrailerConnector);
        car.TrailerConnectorPosition = Child(root, "TrailerConnector", new Vector3(0, 0.45f, -tuning.BodySize.Z * 0.5f - 0.12f)).Transform;
        car.SteerWheel = Child(root, "SteerWheel", new Vector3(-0.36f, 1.02f, 0.35f)).Transform;
        car.SteerWheel.LocalRotation = Rotations.AngleAxis(-22, Vector3.UnitX);
        car.SteerWheelMaxAngle = 450;
        car.Engine = EngineFor(tuning);
        car.Gearbox = GearboxFor(tuning);
        car.Steer = SteerFor(tuning);
        root.AddComponent<CarLights>();
        root.AddComponent<ContactShadow>().Size = new Vector2(tuning.BodySize.X + 0.9f, tuning.BodySize.Z + 1.1f);
        AddLooks(root, car, tuning);
        return root;
    }

    private static void AddHull(GameObject root, CarTuning tuning)
    {
        var size = tuning.BodySize;
        float lowerHeight = size.Y * 0.45f;
        var lower = root.AddComponent<BoxCollider>();
        lower.Size = new Vector3(size.X, lowerHeight, size.Z);
        lower.Center = new Vector3(0, GroundClearance + lowerHeight * 0.5f, 0);
        lower.Friction = 0.4f;
        var cabin = Child(root, "Cabin", new Vector3(0, GroundClearance + lowerHeight, -0.15f));
        var cabinBox = cabin.AddComponent<BoxCollider>();
        float cabinHeight = size.Y - GroundClearance - lowerHeight;
        cabinBox.Size = new Vector3(size.X * 0.82f, cabinHeight, size.Z * 0.52f);
        cabinBox.Center = new Vector3(0, cabinHeight * 0.5f, 0);
        cabinBox.Friction = 0.4f;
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
        float restExtension = SuspensionTravel - staticLoad / springRate;
        var go = Child(root, name, new Vector3(sideSign * tuning.Track * 0.5f, tuning.WheelRadius + restExtension, z));
        var wheel = go.AddComponent<WheelUnit>();
        wheel.Radius = tuning.WheelRadius;
        wheel.Width = TyreWidth;
        wheel.Inertia = 1.1f;
        wheel.DriveWheel = tuning.Drive == DriveLayout.All || (tuning.Drive == DriveLayout.Front) == isFront;
        wheel.SteerPercent = isFront ? 1 : 0;
        wheel.HandBrakeWheel = !isFront;
        wheel.MaxBrakeTorque = isFront ? tuning.FrontBrakeTorque : tuning.RearBrakeTorque;
        wheel.Suspension = new WheelUnit.SuspensionConfig
        {
            Travel = SuspensionTravel,
            Stiffness = springRate,
            BumpDamping = springRate * 0.075f,
            ReboundDamping = springRate * 0.1f,
        };
        // Stiffer rear tyres keep the tail behind the nose: the car understeers gently at the limit.
        wheel.Tyre = new WheelUnit.TyreConfig
        {
            LongitudinalGrip = tuning.Grip * tuning.LongitudinalGripShare,
            LateralGrip = tuning.Grip,
            PeakSlipAngle = isFront ? 9 : 6,
        };
        wheel.Visual = Child(go, "Visual", Vector3.Zero).Transform;
        AddWheelLook(wheel, tuning.WheelRadius);
        return wheel;
    }
}
