using Cloudrail.Engine;
using Cloudrail.Game.Kit;

namespace Cloudrail.Game.Vehicle;

/// <summary>
/// The drive logic of a car: pedals, steering and hand brake become wheel torques, brake torques and
/// steer angles; it models the engine with a rev limiter and backfires, shifts gears, helps through
/// drifts and couples trailers. Each fixed step runs the vehicle step, then engine, drivetrain and
/// gearbox, brakes, steering and the visible steering wheel, in that order.
/// </summary>
public partial class CarController : VehicleBase
{
    /// <summary>Layers of the trigger volumes that mark a trailer's coupling point.</summary>
    public LayerMask TrailerConnectorMask;

    /// <summary>The car's coupling point; a coupled trailer's joint is anchored here.</summary>
    public Transform? TrailerConnectorPosition;

    /// <summary>Turn of the visible steering wheel at full lock, degrees (0..900).</summary>
    public float SteerWheelMaxAngle = 90;

    /// <summary>The visible steering wheel, optional.</summary>
    public Transform? SteerWheel;

    /// <summary>The steering wheel's local pitch at creation, degrees 0..360.</summary>
    public float SteerWheelStartXAngle { get; private set; }

    /// <summary>Engine settings.</summary>
    public EngineConfig Engine = new();

    /// <summary>Steering and stability-aid settings.</summary>
    public SteerConfig Steer = new();

    /// <summary>Gearbox settings.</summary>
    public GearboxConfig Gearbox = new();

    /// <summary>Throttle used this step, 0..1.</summary>
    public float CurrentAcceleration { get; private set; }

    /// <summary>Brake used this step, 0..1.</summary>
    public float CurrentBrake { get; private set; }

    /// <summary>The driver holds the hand brake.</summary>
    public bool InHandBrake => CarControl?.HandBrake ?? false;

    /// <summary>The driver's steering, -1..1; 0 without a driver.</summary>
    public float HorizontalControl => CarControl?.Horizontal ?? 0;

    /// <summary>Runs at creation: the vehicle set-up, then transmission, engine, steering and steering wheel.</summary>
    protected override void Awake()
    {
        base.Awake();
        SetUpTransmission();
        SetUpEngine();
        SetUpSteering();
        if (SteerWheel is not null) SteerWheelStartXAngle = SteerWheel.LocalEulerAngles.X;
    }

    /// <summary>Runs every fixed step, in the car's fixed order.</summary>
    protected override void FixedUpdate()
    {
        float step = Time.FixedDeltaTime;
        VehicleStep();
        EngineStep(step);
        DrivetrainStep(step);
        BrakeStep();
        SteeringStep(step);
        UpdateSteerWheel();
    }

    /// <summary>Approximately zero as the engine compares floats: in effect exactly zero.</summary>
    private static bool IsNearlyZero(float x) => GameMath.Approximately(x, 0);
}
