using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Kit;

/// <summary>
/// A ray-cast wheel. Its object sits at the wheel centre with the suspension fully compressed;
/// the wheel hangs up to <see cref="SuspensionConfig.Travel"/> below it. Before each physics substep
/// the vehicle has it probe the ground, push the body with its spring and damper, grip through its
/// tyre and spin from the torques it was given.
/// </summary>
public sealed partial class WheelUnit : Behaviour
{
    /// <summary>Tyre radius, metres (0.1..1.5).</summary>
    public float Radius = 0.33f;

    /// <summary>Tyre width, metres (0.05..1): the vehicle's size, and how far the tyre keeps off a wall beside it.</summary>
    public float Width = 0.22f;

    /// <summary>Spin inertia of wheel, brake disc and axle, kg·m² (0.1..20).</summary>
    public float Inertia = 1.2f;

    /// <summary>The engine drives this wheel.</summary>
    public bool DriveWheel;

    /// <summary>Share of the car's steer angle this wheel takes, -1..1 (negative steers against the front).</summary>
    public float SteerPercent;

    /// <summary>The hand brake locks this wheel.</summary>
    public bool HandBrakeWheel;

    /// <summary>
    /// Engine and driveline drag on a drive wheel that gets no drive torque, N·m per rad/s of spin
    /// (0..20): lifting off slows the car, so the throttle is a speed control as well.
    /// </summary>
    public float CoastDrag;

    /// <summary>Brake torque at full pedal, N·m (0..10000).</summary>
    public float MaxBrakeTorque = 1500;

    /// <summary>The child that shows the wheel: it spins, steers and follows the suspension.</summary>
    public Transform? Visual;

    /// <summary>Spring, damper and travel.</summary>
    public SuspensionConfig Suspension = new();

    /// <summary>Grip and rolling resistance.</summary>
    public TyreConfig Tyre = new();

    private VehicleBase? vehicle;
    private Vector3 mountLocal;
    private WheelContact contact;
    private float angularVelocity;
    private float motorTorque;
    private float brakeTorque;
    private bool handBrakeHeld;
    private float steerAngle;
    private float spinDegrees;

    /// <summary>Signed spin, revolutions per minute; positive rolling forward.</summary>
    public float RPM
    {
        get => angularVelocity * 60f / (2f * MathF.PI);
        internal set => angularVelocity = value * 2f * MathF.PI / 60f;
    }

    /// <summary>The tyre touches the ground (false once the wheel is destroyed).</summary>
    public bool IsGrounded => !IsDestroyed && contact.Grounded;

    /// <summary>Slip ratio along the tyre: (rim speed - ground speed) / ground speed, signed; 0 in the air.</summary>
    public float CurrentForwardSlip => contact.Grounded ? contact.SlipRatio : 0;

    /// <summary>Slip angle across the tyre, radians, signed; 0 in the air.</summary>
    public float CurrentSidewaysSlip => contact.Grounded ? contact.SlipAngle : 0;

    /// <summary>Where the tyre touches the ground, world metres; meaningful while grounded.</summary>
    public Vector3 GroundPoint => contact.Point;

    /// <summary>The ground's normal under the tyre; meaningful while grounded.</summary>
    public Vector3 GroundNormal => contact.Normal;

    /// <summary>The collider under the tyre, or null in the air.</summary>
    public Collider? GroundCollider => contact.Grounded ? contact.Collider : null;

    /// <summary>The body under the tyre when the ground is one (a moving platform), else null.</summary>
    public Rigidbody? GroundBody => contact.Grounded ? contact.Body : null;

    /// <summary>The wheel takes a share of the car's steer angle.</summary>
    public bool IsSteeringWheel => !GameMath.Approximately(SteerPercent, 0);

    /// <summary>Physical steer angle, degrees, positive to the right.</summary>
    public float SteerAngle => steerAngle;

    /// <summary>Drive torque being applied, N·m.</summary>
    public float MotorTorque => motorTorque;

    /// <summary>Brake torque being applied, N·m.</summary>
    public float BrakeTorque => brakeTorque;

    /// <summary>Load on the tyre at the last substep, N.</summary>
    public float Load => contact.Grounded ? contact.Load : 0;

    /// <summary>How far the wheel hangs below its fully compressed place, metres (0..Travel).</summary>
    public float Extension => contact.Grounded ? contact.Extension : Suspension.Travel;

    /// <summary>The vehicle this wheel belongs to, set at the vehicle's set-up.</summary>
    public VehicleBase? Vehicle => vehicle;

    /// <summary>Drive torque for this wheel, N·m; applied when it is a drive wheel or when forced.</summary>
    public void SetMotorTorque(float torque, bool force)
    {
        if (DriveWheel || force) motorTorque = torque;
    }

    /// <summary>Brake torque as a share (0..1) of <see cref="MaxBrakeTorque"/>.</summary>
    public void SetBrakeTorque(float amount)
    {
        brakeTorque = MaxBrakeTorque * amount;
        handBrakeHeld = false;
    }

    /// <summary>On a hand-brake wheel, on = true brakes with the full torque and locks; anything else releases.</summary>
    public void SetHandBrake(bool on)
    {
        handBrakeHeld = on && HandBrakeWheel;
        brakeTorque = handBrakeHeld ? MaxBrakeTorque : 0;
    }

    /// <summary>Steers a steering wheel to <see cref="SteerPercent"/> × angle degrees; other wheels ignore it.</summary>
    public void SetSteerAngle(float angle)
    {
        if (IsSteeringWheel) steerAngle = SteerPercent * angle;
    }

    internal void AttachTo(VehicleBase owner)
    {
        vehicle = owner;
        mountLocal = owner.Transform.InverseTransformPoint(Transform.Position);
    }

    internal void StopSpinning()
    {
        angularVelocity = 0;
        contact = default;
    }

    /// <summary>The ground state seen by the last substep; tests set it to stand in for the physics.</summary>
    internal ref WheelContact Contact => ref contact;

    protected override void OnDisable() => contact = default;
}
