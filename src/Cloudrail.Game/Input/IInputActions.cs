/*
 * Receives the driving input as callbacks. InputActions.SetCallbacks subscribes an implementation,
 * and InputActions.Wire pairs each method with its action. One method serves all three phases, so
 * an implementation must tell a press from a release by the context.
 */
using Cloudrail.Engine;

namespace Cloudrail.Game.Input;

/// <summary>The handlers of the map "Input", one per action, each called at started, performed and canceled.</summary>
public interface IInputActions
{
    void OnAcceleration(InputAction.CallbackContext context);
    void OnBrakeReverse(InputAction.CallbackContext context);
    void OnSteer(InputAction.CallbackContext context);
    void OnHandBrake(InputAction.CallbackContext context);
    void OnNextGear(InputAction.CallbackContext context);
    void OnPrevGear(InputAction.CallbackContext context);
    void OnLights(InputAction.CallbackContext context);
    void OnLeftTurnSignal(InputAction.CallbackContext context);
    void OnRightTurnSignal(InputAction.CallbackContext context);
    void OnAlarm(InputAction.CallbackContext context);
    void OnResetCar(InputAction.CallbackContext context);
    void OnChangeView(InputAction.CallbackContext context);
    /// <summary>
    /// The action is a Vector2: mouse and touch deltas arrive scaled by 0.5, the gamepad's right
    /// stick by 5.
    /// </summary>
    void OnViewDelta(InputAction.CallbackContext context);
    void OnConnectTrailer(InputAction.CallbackContext context);
}
