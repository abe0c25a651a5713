using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Input;

/// <summary>
/// The player's input component: owns one action set, is the bound car's control source, passes
/// gear, light, trailer and reset commands to the car, and gives the camera its view input.
/// </summary>
public sealed partial class UserInput : PlayerInitializer, ICarControl
{
    /// <summary>Steering slew rate, units per second, 0.1..100: 10 takes 0.1 s from centre to full lock.</summary>
    public float HorizontalChangeSpeed = 10f;

    #pragma warning disable IDE1006 // the name the game's scenes know it by
    private float TargetHorizontal;
    private CarLights? lights;
    private P1Input? PlayerInputActions;
    private readonly GameEvent OnDestroyAction = new();
    #pragma warning restore IDE1006

    /// <summary>Smoothed steering, -1 full left .. +1 full right.</summary>
    public float Horizontal { get; private set; }

    /// <summary>Throttle 0..1, the Acceleration action's last value.</summary>
    public float Acceleration { get; private set; }

    /// <summary>Brake and reverse 0..1, the BrakeReverse action's last value.</summary>
    public float BrakeReverse { get; private set; }

    /// <summary>True from a hand-brake press to its release.</summary>
    public bool HandBrake { get; private set; }

    /// <summary>Latest view-rotation delta: x turns about the vertical axis, y tilts.</summary>
    public Vector2 ViewDelta { get; private set; }

    /// <summary>The device whose control caused the latest ViewDelta notification.</summary>
    public InputDevice? ViewDeltaDevice { get; private set; }

    /// <summary>True while the player turns the camera by hand.</summary>
    public bool ManualCameraRotation { get; private set; }

    /// <summary>Raised once per ChangeView press.</summary>
    public GameEvent OnChangeViewAction { get; } = new();

    /// <summary>The action set, once bound to a car.</summary>
    internal P1Input? Actions => PlayerInputActions;

    /// <summary>Live input components of the running engine, in creation order.</summary>
    public static IReadOnlyList<UserInput> Inputs => LiveInputs;

    private static List<UserInput> LiveInputs => EngineContext.Current.Service<Live>().Inputs;

    /// <summary>At creation registers itself; binding to a car is left to the player binding.</summary>
    protected override void Awake() => LiveInputs.Add(this);

    /// <summary>Binds to a car: enables this component's action set (once), takes the car's lights and becomes its control source.</summary>
    public override bool Initialize(VehicleBase? vehicle)
    {
        // A repeat binding keeps the set it has, so no action reaches its handler twice.
        if (PlayerInputActions is null) CreateActions();
        lights = vehicle.Exists() ? vehicle.GetComponent<CarLights>() : null;
        if (vehicle.Exists()) vehicle.CarControl = this;
        return base.Initialize(vehicle);
    }

    /// <summary>Pause hook: true stops every action reaching the handlers, false lets them through again.</summary>
    public void OnSetPause(bool value)
    {
        if (PlayerInputActions is null) return;
        if (value) PlayerInputActions.Disable();
        else PlayerInputActions.Enable();
    }

    /// <summary>Leaves the registry, disables the action set and releases every handler.</summary>
    protected override void OnDestroy()
    {
        LiveInputs.Remove(this);
        PlayerInputActions?.Disable();
        OnDestroyAction.Raise();
    }

    // Live instances of the running engine, in creation order.
    private sealed class Live : IEngineService<Live>
    {
        public readonly List<UserInput> Inputs = [];

        public static Live Create(EngineContext engine) => new();
    }
}
