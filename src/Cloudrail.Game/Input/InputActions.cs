/*
 * Gives typed access to the actions of one P1Input and wires a handler object to them. The struct
 * holds only a reference to that wrapper, so copies share its map, its actions and the registered
 * callback object. SetCallbacks replaces the registered object by running Wire twice, once to
 * detach the old one and once to attach the new, and Wire hands each action and its handler to
 * Link.
 */
using Cloudrail.Engine;

namespace Cloudrail.Game.Input;

/// <summary>The typed view of the map "Input" of a <see cref="P1Input"/>.</summary>
public readonly struct InputActions(P1Input wrapper)
{
    #pragma warning disable IDE1006 // the name the game's scenes know it by
    /// <summary>
    /// Null in a default(InputActions), where every member that reads it throws; build the struct
    /// from a P1Input.
    /// </summary>
    private readonly P1Input m_Wrapper = wrapper;
    #pragma warning restore IDE1006

    public InputAction Acceleration => m_Wrapper.m_Input_Acceleration;
    public InputAction BrakeReverse => m_Wrapper.m_Input_BrakeReverse;
    public InputAction Steer => m_Wrapper.m_Input_Steer;
    public InputAction HandBrake => m_Wrapper.m_Input_HandBrake;
    public InputAction NextGear => m_Wrapper.m_Input_NextGear;
    public InputAction PrevGear => m_Wrapper.m_Input_PrevGear;
    public InputAction Lights => m_Wrapper.m_Input_Lights;
    public InputAction LeftTurnSignal => m_Wrapper.m_Input_LeftTurnSignal;
    public InputAction RightTurnSignal => m_Wrapper.m_Input_RightTurnSignal;
    public InputAction Alarm => m_Wrapper.m_Input_Alarm;
    public InputAction ResetCar => m_Wrapper.m_Input_ResetCar;
    public InputAction ChangeView => m_Wrapper.m_Input_ChangeView;
    public InputAction ViewDelta => m_Wrapper.m_Input_ViewDelta;
    public InputAction ConnectTrailer => m_Wrapper.m_Input_ConnectTrailer;

    /// <summary>True while any action of the map is enabled.</summary>
    public bool enabled => Get().Enabled;

    /// <summary>The map "Input".</summary>
    public InputActionMap Get() => m_Wrapper.m_Input;

    public void Enable() => Get().Enable();

    public void Disable() => Get().Disable();

    /// <summary>
    /// Lets the struct be passed wherever a map is expected; the result is what Get returns.
    /// </summary>
    public static implicit operator InputActionMap(InputActions set) => set.Get();

    /// <summary>
    /// Moves the map's handlers to another implementation: the registered one (if any) is
    /// unsubscribed from every phase of every action, then <paramref name="instance"/> (if not
    /// null) is subscribed to started, performed and canceled of each action.
    /// </summary>
    public void SetCallbacks(IInputActions? instance)
    {
        // Must run before the field is overwritten, since the field supplies the object to detach.
        // Passing the same instance again detaches it first, so its handlers are not called twice
        // per phase.
        if (m_Wrapper.m_InputActionsCallbackInterface is { } old) Wire(old, subscribe: false);
        m_Wrapper.m_InputActionsCallbackInterface = instance;
        if (instance is not null) Wire(instance, subscribe: true);
    }

    /// <summary>
    /// One list serves both directions, so whatever is attached can also be detached. A new action
    /// needs a line here, or its handler is never subscribed.
    /// </summary>
    private void Wire(IInputActions target, bool subscribe)
    {
        Link(Acceleration, target.OnAcceleration, subscribe);
        Link(BrakeReverse, target.OnBrakeReverse, subscribe);
        Link(Steer, target.OnSteer, subscribe);
        Link(HandBrake, target.OnHandBrake, subscribe);
        Link(NextGear, target.OnNextGear, subscribe);
        Link(PrevGear, target.OnPrevGear, subscribe);
        Link(Lights, target.OnLights, subscribe);
        Link(LeftTurnSignal, target.OnLeftTurnSignal, subscribe);
        Link(RightTurnSignal, target.OnRightTurnSignal, subscribe);
        Link(Alarm, target.OnAlarm, subscribe);
        Link(ResetCar, target.OnResetCar, subscribe);
        Link(ChangeView, target.OnChangeView, subscribe);
        Link(ViewDelta, target.OnViewDelta, subscribe);
        Link(ConnectTrailer, target.OnConnectTrailer, subscribe);
    }

    private static void Link(InputAction action, Action<InputAction.CallbackContext> handler, bool subscribe)
    {
        if (subscribe)
        {
            action.Started += handler;
            action.Performed += handler;
            action.Canceled += handler;
        }
        else
        {
            // Each method group makes a new delegate, yet removal works because delegates with the
            // same target and method compare equal.
            action.Started -= handler;
            action.Performed -= handler;
            action.Canceled -= handler;
        }
    }
}
