using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Vehicle;

/// <summary>
/// A towed vehicle. Its coupling point is a trigger on a layer of its own that cars notice; coupling
/// joins it to the car at the car's connector with a ball joint, raises the support leg and lets
/// the car's lights drive its lights. Uncoupling lowers the leg and switches its lights off.
/// </summary>
public sealed class TrailerUnit : VehicleBase
{
    /// <summary>The joint to the towing car; made on this object at creation when missing.</summary>
    public BallJoint? Hitch;

    /// <summary>The visible support leg; it turns about its local x axis between lowered and raised.</summary>
    public Transform? SupportLeg;

    /// <summary>Turn of the raised leg from its lowered pose about local x, degrees (-180..180).</summary>
    public float SupportLegRaisedAngle = -90;

    /// <summary>Time to raise or lower the leg, seconds (0..5).</summary>
    public float SupportLegMoveTime = 0.8f;

    /// <summary>The object whose collider holds the trailer's nose up while uncoupled.</summary>
    public GameObject? SupportFoot;

    /// <summary>The trailer's own lamps.</summary>
    public CarLights? Lights;

    private CarController? connectedCar;
    private Quaternion legLoweredRotation = Quaternion.Identity;
    private float legTarget;

    /// <summary>The towing car; null when uncoupled or when that car was destroyed.</summary>
    public CarController? ConnectedCar => connectedCar.Exists() ? connectedCar : null;

    /// <summary>Leg position from 0 (lowered, standing) to 1 (raised).</summary>
    public float SupportLegPosition { get; private set; }

    /// <summary>Runs at creation: the vehicle set-up, then hitch, lights and leg.</summary>
    protected override void Awake()
    {
        base.Awake();
        Hitch ??= GetComponent<BallJoint>() ?? GameObject.AddComponent<BallJoint>();
        Hitch.ConnectedBody = null;
        Lights ??= GetComponent<CarLights>();
        if (SupportLeg is not null) legLoweredRotation = SupportLeg.LocalRotation;
    }

    /// <summary>Runs every fixed step: the vehicle step, then the leg moves toward its target.</summary>
    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        MoveLeg(Time.FixedDeltaTime);
    }

    /// <summary>Couples to a car at its connector, or with null uncouples from the car it was coupled to.</summary>
    public void ConnectVehicle(CarController? car)
    {
        var previous = ConnectedCar;
        if (previous == car) return;
        if (previous is not null) Uncouple(previous);
        if (car is null) return;
        connectedCar = car;
        var anchor = car.TrailerConnectorPosition?.Position ?? car.Transform.Position;
        Hitch!.Anchor = Transform.InverseTransformPoint(anchor);
        Hitch.ConnectedBody = car.Rigidbody;
        if (Lights is not null) car.GetComponent<CarLights>()?.AddAdditionalLights(Lights);
        SupportFoot?.SetActive(false);
        legTarget = 1;
    }

    private void Uncouple(CarController car)
    {
        Hitch!.ConnectedBody = null;
        if (Lights is not null)
        {
            car.GetComponent<CarLights>()?.RemoveAdditionalLights(Lights);
            Lights.SwitchOff();
        }
        connectedCar = null;
        SupportFoot?.SetActive(true);
        legTarget = 0;
    }

    private void MoveLeg(float step)
    {
        float speed = SupportLegMoveTime <= 0 ? float.MaxValue : step / SupportLegMoveTime;
        float position = GameMath.MoveTowards(SupportLegPosition, legTarget, speed);
        if (position == SupportLegPosition) return;
        SupportLegPosition = position;
        if (SupportLeg is not null)
            SupportLeg.LocalRotation = legLoweredRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, SupportLegRaisedAngle * position * MathF.PI / 180f);
    }
}
