using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Game.Kit;

/// <summary>
/// A wheeled rigid body: owns the body, its wheels and the driving state every other part reads
/// (speed, slide angle, direction, ground contact, size). Wheel forces are applied before each
/// physics substep; the per-step refresh runs first in every fixed step.
/// </summary>
public partial class VehicleBase : Behaviour, IPhysicsSubstep
{
    /// <summary>Every wheel of the vehicle; filled from the children when left empty.</summary>
    public WheelUnit[] Wheels = [];

    /// <summary>Centre of mass in the vehicle's own frame, metres.</summary>
    public Vector3 CenterOfMass;

    /// <summary>Air drag: force = DragCoefficient × speed², N per (m/s)² (0..5; a small car is about 0.4).</summary>
    public float DragCoefficient = 0.4f;

    /// <summary>Below this speed the body is settling rather than travelling, and no slide angle is read, m/s.</summary>
    public const float CrawlSpeed = 0.5f;

    /// <summary>Layers the wheels stand on.</summary>
    public LayerMask GroundMask = LayerMask.Everything;

    private ICarControl? carControl;

    /// <summary>The driver; null when there is none or its component was destroyed. A driver component on the vehicle's own object is picked up at set-up.</summary>
    public ICarControl? CarControl
    {
        get => carControl is EngineObject { IsDestroyed: true } ? null : carControl;
        set => carControl = value;
    }

    /// <summary>The vehicle's body, found at set-up; null on a vehicle without one.</summary>
    public Rigidbody? Rigidbody { get; private set; }

    /// <summary>Length of the body's velocity, m/s; refreshed at the start of each fixed step.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>Signed angle about world up from the vehicle's nose to its velocity, degrees -180..180, positive to the right; 0 below <see cref="CrawlSpeed"/>.</summary>
    public float VelocityAngle { get; private set; }

    /// <summary>0 below 1 m/s, 1 moving forward, -1 moving backward.</summary>
    public int VehicleDirection { get; private set; }

    /// <summary>True while at least one wheel touches the ground.</summary>
    public bool VehicleIsGrounded
    {
        get
        {
            foreach (var wheel in Wheels)
                if (wheel.Exists() && wheel.IsGrounded) return true;
            return false;
        }
    }

    /// <summary>Raised at the end of <see cref="ResetVehicle"/>.</summary>
    public GameEvent ResetVehicleAction = new();

    /// <summary>Set-up at creation: body, centre of mass, control source, wheels, bounds.</summary>
    protected override void Awake() => SetUpVehicle();

    /// <summary>Runs every fixed step; cars call <see cref="VehicleStep"/> first and then their own stages.</summary>
    protected override void FixedUpdate() => VehicleStep();

    private void SetUpVehicle()
    {
        Rigidbody = GetComponent<Rigidbody>();
        if (Rigidbody is not null)
        {
            Rigidbody.CenterOfMass = CenterOfMass;
            Rigidbody.NeverSleeps = true;
        }
        carControl ??= GetComponent<ICarControl>();
        if (Wheels.Length == 0) Wheels = GetComponentsInChildren<WheelUnit>(includeInactive: true).ToArray();
        foreach (var wheel in Wheels)
            if (wheel.Exists()) wheel.AttachTo(this);
        MeasureBounds();
    }

    /// <summary>The base step: refreshes speed, slide angle and direction from the body.</summary>
    protected internal void VehicleStep()
    {
        var velocity = Rigidbody?.Velocity ?? Vector3.Zero;
        CurrentSpeed = velocity.Length();
        // Below a crawl the velocity is the body settling, not a way of travel: no slide to read.
        VelocityAngle = CurrentSpeed < CrawlSpeed ? 0 : SlideAngle(Transform.Forward, velocity);
        VehicleDirection = CurrentSpeed < 1 ? 0 : MathF.Abs(VelocityAngle) < 90 ? 1 : -1;
    }

    /// <summary>Signed angle about world up from forward to velocity, degrees, positive when the velocity points right.</summary>
    internal static float SlideAngle(Vector3 forward, Vector3 velocity)
    {
        var flatVelocity = new Vector2(velocity.X, velocity.Z);
        var flatForward = new Vector2(forward.X, forward.Z);
        if (flatVelocity.LengthSquared() < 1e-12f || flatForward.LengthSquared() < 1e-12f) return 0;
        // Turning +z toward +x is positive, so the cross term is forward.z*v.x - forward.x*v.z.
        float cross = flatForward.Y * flatVelocity.X - flatForward.X * flatVelocity.Y;
        float dot = Vector2.Dot(flatForward, flatVelocity);
        return MathF.Atan2(cross, dot) * 180f / MathF.PI;
    }

    /// <summary>Stops the vehicle and stands it upright 2 m higher with its heading kept; raises <see cref="ResetVehicleAction"/>.</summary>
    public virtual void ResetVehicle()
    {
        float yaw = Transform.EulerAngles.Y;
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f);
        ResetVehicleAt(Transform.Position + new Vector3(0, 2, 0), upright);
    }

    /// <summary>Stops the vehicle and puts it at a place; raises <see cref="ResetVehicleAction"/>.</summary>
    public virtual void ResetVehicleAt(Vector3 position, Quaternion rotation)
    {
        if (Rigidbody is { } body)
        {
            body.Teleport(position, rotation);
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        else Transform.SetPositionAndRotation(position, rotation);
        foreach (var wheel in Wheels)
            if (wheel.Exists()) wheel.StopSpinning();
        ResetVehicleAction.Raise();
    }
}
