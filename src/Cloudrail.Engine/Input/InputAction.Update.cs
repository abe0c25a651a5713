/*
 * Turns the bound controls into an action's notifications, once per input update. Update has the
 * map refresh its controls, reads the strongest source, then hands the result to one of two state
 * machines: UpdateValue or UpdateButton. Both keep their state in IsInProgress and value, which
 * Disable resets too, and both notify through Raise. Enabling a button also runs WaitIfHeld, so a
 * press already under way stays silent until it ends.
 */
using System.Numerics;

namespace Cloudrail.Engine;

public sealed partial class InputAction
{
    // A button falls back below this share of the press point before it counts as released,
    // so a trigger held near the press point does not chatter.
    private const float ReleaseShare = 0.75f;

    private Vector2 value;
    private bool waitForRelease;

    /// <summary>Frame step 1: reads the bound controls and raises what changed.</summary>
    internal void Update(InputSystem system)
    {
        Map.EnsureResolved(system);
        float magnitude = ReadSources(out var next, out var control);
        if (Type == InputActionType.Value) UpdateValue(next, control);
        else UpdateButton(next, magnitude, control);
    }

    // A button already held when the action is enabled waits for its release: only a new press counts.
    private void WaitIfHeld(InputSystem system)
    {
        Map.EnsureResolved(system);
        waitForRelease = ReadSources(out _, out _) >= ButtonControl.PressPoint;
    }

    /// <summary>
    /// Sources compete before Scale is applied, but the returned magnitude comes after it: if the
    /// best source gives X = 0.6 and Scale.X is 0.5, the result is 0.3. With nothing actuated,
    /// control stays null.
    /// </summary>
    private float ReadSources(out Vector2 next, out InputControl? control)
    {
        float best = 0f;
        next = default;
        control = null;
        bool vector = IsVector;
        foreach (var source in sources)
        {
            float magnitude = source.Read(vector, out var v, out var c);
            if (magnitude <= best) continue;
            best = magnitude;
            next = v;
            control = c;
        }
        if (best == 0f) return 0f;
        next *= Scale;
        return vector ? next.Length() : MathF.Abs(next.X);
    }

    private void UpdateValue(Vector2 next, InputControl? control)
    {
        bool atRest = next == Vector2.Zero;
        if (!IsInProgress)
        {
            if (atRest) return;
            // State changes before the handlers run, so one that reads the action sees it in
            // progress with the new value.
            IsInProgress = true;
            value = next;
            Raise(Started, InputActionPhase.Started, control);
            Raise(Performed, InputActionPhase.Performed, control);
        }
        else if (atRest)
        {
            IsInProgress = false;
            value = default;
            Raise(Canceled, InputActionPhase.Canceled, ActiveControl);
        }
        else if (next != value)
        {
            value = next;
            Raise(Performed, InputActionPhase.Performed, control);
        }
    }

    private void UpdateButton(Vector2 next, float magnitude, InputControl? control)
    {
        // Stored even while waiting for release, so ReadValue follows the control although nothing
        // is raised.
        value = next;
        const float press = ButtonControl.PressPoint;
        if (waitForRelease)
        {
            if (magnitude < press * ReleaseShare) waitForRelease = false;
            return;
        }
        // Between the release level and the press point neither branch runs, so the state holds.
        if (!IsInProgress && magnitude >= press)
        {
            IsInProgress = true;
            Raise(Started, InputActionPhase.Started, control);
            Raise(Performed, InputActionPhase.Performed, control);
        }
        else if (IsInProgress && magnitude < press * ReleaseShare)
        {
            IsInProgress = false;
            Raise(Canceled, InputActionPhase.Canceled, control ?? ActiveControl);
        }
    }

    private void Raise(Action<CallbackContext>? handlers, InputActionPhase phase, InputControl? control)
    {
        // A null control keeps the last one, so a cancel still names what drove the action.
        if (control is not null) ActiveControl = control;
        handlers?.Invoke(new CallbackContext(this, phase, value, ActiveControl));
    }
}
