using Cloudrail.Engine;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Game.Input;

public sealed partial class UserInput
{
    /// <summary>Which notifications of an action a handler hears.</summary>
    [Flags]
    private enum Phases
    {
        Started = 1,
        Performed = 2,
        Canceled = 4,
        All = Started | Performed | Canceled,
    }

    private void CreateActions()
    {
        var set = new P1Input();
        KeyBindings.Current.ApplyTo(set.asset);
        PlayerInputActions = set;
        set.Enable();
        var actions = new List<InputAction>(set);
        AddAction(Find(actions, "Acceleration"), OnAcceleration, Phases.All);
        AddAction(Find(actions, "BrakeReverse"), OnBrakeReverse, Phases.All);
        AddAction(Find(actions, "Steer"), OnSteer, Phases.All);
        AddAction(Find(actions, "NextGear"), OnNextGear, Phases.Started);
        AddAction(Find(actions, "PrevGear"), OnPrevGear, Phases.Started);
        AddAction(Find(actions, "Lights"), OnLights, Phases.Started);
        AddAction(Find(actions, "LeftTurnSignal"), OnLeftTurnSignal, Phases.Started);
        AddAction(Find(actions, "RightTurnSignal"), OnRightTurnSignal, Phases.Started);
        AddAction(Find(actions, "Alarm"), OnAlarm, Phases.Started);
        AddAction(Find(actions, "ResetCar"), OnResetCar, Phases.Started);
        AddAction(Find(actions, "ChangeView"), OnChangeView, Phases.Started);
        AddAction(Find(actions, "ViewDelta"), OnViewDelta, Phases.All);
        AddAction(Find(actions, "HandBrake"), OnHandBrake, Phases.Started | Phases.Canceled);
        AddAction(Find(actions, "ConnectTrailer"), OnConnectTrailer, Phases.Started);
    }

    private static InputAction Find(List<InputAction> actions, string name)
    {
        foreach (var action in actions)
            if (action.Name == name) return action;
        throw new InvalidOperationException($"The input map has no action \"{name}\".");
    }

    // Each subscription leaves a matching release step for when this component goes.
    private void AddAction(InputAction action, Action<InputAction.CallbackContext> handler, Phases phases)
    {
        if ((phases & Phases.Started) != 0)
        {
            action.Started += handler;
            OnDestroyAction.Add(() => action.Started -= handler);
        }
        if ((phases & Phases.Performed) != 0)
        {
            action.Performed += handler;
            OnDestroyAction.Add(() => action.Performed -= handler);
        }
        if ((phases & Phases.Canceled) != 0)
        {
            action.Canceled += handler;
            OnDestroyAction.Add(() => action.Canceled -= handler);
        }
    }

    /// <summary>Throttle notifications: the value as it arrives.</summary>
    public void OnAcceleration(InputAction.CallbackContext context) => Acceleration = context.ReadValue<float>();

    /// <summary>Brake notifications: the value as it arrives.</summary>
    public void OnBrakeReverse(InputAction.CallbackContext context) => BrakeReverse = context.ReadValue<float>();

    /// <summary>Steering notifications set the target that <see cref="Horizontal"/> slews toward.</summary>
    public void OnSteer(InputAction.CallbackContext context) => TargetHorizontal = context.ReadValue<float>();

    /// <summary>Gear up, on a car.</summary>
    public void OnNextGear(InputAction.CallbackContext context)
    {
        if (Car.Exists()) Car.NextGear();
    }

    /// <summary>Gear down, on a car.</summary>
    public void OnPrevGear(InputAction.CallbackContext context)
    {
        if (Car.Exists()) Car.PrevGear();
    }

    /// <summary>Main lights on or off.</summary>
    public void OnLights(InputAction.CallbackContext context)
    {
        if (lights.Exists()) lights.SwitchMainLights();
    }

    /// <summary>Left signal; a second press switches it off.</summary>
    public void OnLeftTurnSignal(InputAction.CallbackContext context) => Turns(TurnsStates.Left);

    /// <summary>Right signal; a second press switches it off.</summary>
    public void OnRightTurnSignal(InputAction.CallbackContext context) => Turns(TurnsStates.Right);

    /// <summary>Hazard lights; a second press switches them off.</summary>
    public void OnAlarm(InputAction.CallbackContext context) => Turns(TurnsStates.Alarm);

    private void Turns(TurnsStates state)
    {
        if (lights.Exists()) lights.TurnsEnable(state);
    }

    /// <summary>Resets the bound vehicle in place.</summary>
    public void OnResetCar(InputAction.CallbackContext context)
    {
        if (Vehicle.Exists()) Vehicle.ResetVehicle();
    }

    /// <summary>Asks the camera for the next view.</summary>
    public void OnChangeView(InputAction.CallbackContext context) => OnChangeViewAction.Raise();

    /// <summary>View-rotation notifications: the delta and the device it came from.</summary>
    public void OnViewDelta(InputAction.CallbackContext context)
    {
        ViewDelta = context.ReadValue<System.Numerics.Vector2>();
        ViewDeltaDevice = context.Control?.Device;
    }

    /// <summary>Hand brake: on at the press, off at the release.</summary>
    public void OnHandBrake(InputAction.CallbackContext context) => HandBrake = context.Phase == InputActionPhase.Started;

    /// <summary>Couples or uncouples a trailer, on a car.</summary>
    public void OnConnectTrailer(InputAction.CallbackContext context)
    {
        if (Car.Exists()) Car.TryConnectDisconnectTrailer();
    }
}
