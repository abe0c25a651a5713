using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class InputAction
{
    /// <summary>
    /// What a handler learns from one notification: the action, the phase, the action's value at
    /// that moment and the control (with its device) that caused it. A small struct, so raising
    /// notifications allocates nothing.
    /// </summary>
    public readonly struct CallbackContext
    {
        private readonly Vector2 value;

        internal CallbackContext(InputAction action, InputActionPhase phase, Vector2 value, InputControl? control)
        {
            Action = action;
            Phase = phase;
            this.value = value;
            Control = control;
        }

        public InputAction Action { get; }

        public InputActionPhase Phase { get; }

        /// <summary>The control that caused the notification; null only when nothing ever drove the action.</summary>
        public InputControl? Control { get; }

        /// <summary>The action's value: a float, or a <see cref="Vector2"/> for Vector2 actions; the rest value at canceled.</summary>
        public T ReadValue<T>() where T : struct => InputValue.As<T>(Action, value);
    }
}
