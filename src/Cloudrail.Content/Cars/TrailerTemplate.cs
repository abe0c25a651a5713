using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;
using static Cloudrail.Content.Cars.VehicleParts;

namespace Cloudrail.Content.Cars;

/// <summary>
/// Builds a one-axle box trailer. The root's origin is on the ground under the axle; the drawbar
/// points along +z and ends in the coupling point, at the height of the cars' connectors.
/// </summary>
internal static partial class TrailerTemplate
{
    public const string Name = "Trailer";

    private const float WheelRadius = 0.3f;
    private const float Travel = 0.15f;
    private const float SpringRate = 26000;
    private const float Mass = 320;

    /// <summary>Distance from the axle to the coupling point, metres.</summary>
    public const float DrawbarReach = 2.35f;

    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate(Name);
        root.Layer = VehicleLayers.Vehicle;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = Mass;
        // A light trailer sways at speed; damping its turning stands in for an anti-sway hitch.
        body.AngularDamping = 0.9f;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(1.6f, 0.8f, 2.5f);
        box.Center = new Vector3(0, 0.95f, 0.15f);
        var trailer = root.AddComponent<TrailerUnit>();
        trailer.CenterOfMass = new Vector3(0, 0.7f, 0.45f);
        trailer.DragCoefficient = 0.25f;
        trailer.Wheels = [Wheel(root, "Wheel L", -1), Wheel(root, "Wheel R", 1)];
        AddCouplingPoint(root);
        trailer.SupportLeg = Child(root, "SupportLeg", new Vector3(0, 0.42f, DrawbarReach - 0.25f)).Transform;
        trailer.SupportFoot = Child(root, "SupportFoot", new Vector3(0, 0.16f, DrawbarReach - 0.25f));
        var foot = trailer.SupportFoot.AddComponent<BoxCollider>();
        foot.Size = new Vector3(0.25f, 0.3f, 0.25f);
        foot.Friction = 1f;
        trailer.Lights = root.AddComponent<CarLights>();
        root.AddComponent<ContactShadow>().Size = new Vector2(2.4f, 3.4f);
        AddLooks(root, trailer);
        return root;
    }

    private static void AddCouplingPoint(GameObject root)
    {
        var point = Child(root, "CouplingPoint", new Vector3(0, 0.45f, DrawbarReach));
        point.Layer = VehicleLayers.TrailerConnector;
        var trigger = point.AddComponent<SphereCollider>();
        trigger.Radius = 0.6f;
        trigger.IsTrigger = true;
    }

    private static WheelUnit Wheel(GameObject root, string name, int sideSign)
    {
        // About 90 % of the weight rests on the axle, the rest on the leg or the car.
        float staticLoad = Mass * 9.81f * 0.45f;
        var go = Child(root, name, new Vector3(sideSign * 0.92f, WheelRadius + Travel - staticLoad / SpringRate, 0));
        var wheel = go.AddComponent<WheelUnit>();
        wheel.Radius = WheelRadius;
        wheel.Inertia = 0.6f;
        wheel.MaxBrakeTorque = 0;
        wheel.Suspension = new WheelUnit.SuspensionConfig
        {
            Travel = Travel,
            Stiffness = SpringRate,
            BumpDamping = 1600,
            ReboundDamping = 2200,
        };
        wheel.Visual = Child(go, "Visual", Vector3.Zero).Transform;
        Look(wheel.Visual.GameObject, Shapes.Wheel(WheelRadius, wheel.Width, 20, "Trailer Tyre"), new Material("Rubber", new Color(0.07f, 0.07f, 0.07f)));
        return wheel;
    }
}
