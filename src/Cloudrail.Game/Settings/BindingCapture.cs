using Cloudrail.Engine;
using Cloudrail.Game.Input;

namespace Cloudrail.Game.Settings;

/// <summary>
/// Waits for the next key or gamepad button for one binding of the player's map and binds it, or,
/// when an action already has that control, says who and waits on. Escape and a gamepad's B give up.
/// While it waits, and until the pressed control is let go, the screen's canvas holds no focus, so
/// the press moves, submits and cancels nothing there; then the focus goes back where it was.
/// </summary>
public sealed class BindingCapture : Behaviour
{
    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>The canvas whose focus is held off while the capture runs.</summary>
    public Canvas? Screen;

    /// <summary>Shown while waiting: the request and any refusal, and a way out for pointers.</summary>
    public GameObject? Prompt;

    private int startFrame;
    private ButtonControl? held;
    private Selectable? returnFocus;

    /// <summary>The action whose binding waits for a control, or null.</summary>
    public InputAction? Action { get; private set; }

    /// <summary>The waiting binding's place in the action's bindings.</summary>
    public int BindingIndex { get; private set; } = -1;

    /// <summary>True while a binding waits for its control.</summary>
    public bool IsWaiting => Action is not null;

    /// <summary>The latest refusal while waiting, with the refused path, or null.</summary>
    public (RebindOutcome Outcome, string Path)? Refusal { get; private set; }

    /// <summary>The binding the last capture bound, or null when it gave up (or one is waiting).</summary>
    public (InputAction Action, int Binding)? Last { get; private set; }

    /// <summary>Raised when a capture starts, refuses a control, binds one or gives up.</summary>
    public event Action? Changed;

    /// <summary>Waits for a control for a binding of <see cref="KeyBindings.Map"/>, from the next frame; the focus comes back to <paramref name="from"/>.</summary>
    public void Begin(InputAction action, int bindingIndex, Selectable? from)
    {
        Action = action;
        BindingIndex = bindingIndex;
        Refusal = null;
        Last = null;
        returnFocus = from;
        startFrame = Time.FrameCount;
        held = null;
        ShowWaiting(true);
        Changed?.Invoke();
    }

    /// <summary>Gives up the waiting binding, which keeps its control.</summary>
    public void Cancel()
    {
        if (!IsWaiting) return;
        Stop();
        RestoreFocus();
        Changed?.Invoke();
    }

    /// <summary>Reads this frame's presses while waiting; afterwards gives the focus back once the pressed control is up.</summary>
    protected override void Update()
    {
        if (held is not null && !held.IsPressed) RestoreFocus();
        if (!IsWaiting || Time.FrameCount == startFrame) return;
        if (CancelPressed())
        {
            Cancel();
            return;
        }
        if (Pressed(BindingRow.DeviceOf(Action!.Bindings[BindingIndex])) is not { } control) return;
        var outcome = KeyBindings.Current.Rebind(Action, BindingIndex, control.Path);
        if (!outcome.Bound)
        {
            Refusal = (outcome, control.Path);
            Changed?.Invoke();
            return;
        }
        Last = (Action, BindingIndex);
        Stop();
        held = control;
        Changed?.Invoke();
    }

    protected override void OnDisable()
    {
        Stop();
        RestoreFocus();
    }

    private void Stop()
    {
        Action = null;
        BindingIndex = -1;
        Refusal = null;
        if (Prompt.Exists()) Prompt.SetActive(false);
    }

    private void ShowWaiting(bool waiting)
    {
        if (Screen.Exists()) Screen.FocusNavigation = !waiting;
        if (Prompt.Exists()) Prompt.SetActive(waiting);
    }

    private void RestoreFocus()
    {
        held = null;
        ShowWaiting(false);
        if (returnFocus.Exists()) EngineContext.Current.Ui.SetFocus(returnFocus);
        returnFocus = null;
    }

    private static bool CancelPressed()
    {
        if (Keyboard.Current is { } keyboard && keyboard.WasPressedThisFrame(Key.Escape)) return true;
        foreach (var pad in EngineContext.Current.Input.Gamepads)
            if (pad.ButtonEast.WasPressedThisFrame) return true;
        return false;
    }

    /// <summary>The key or pad button of the device kind that went down this frame, or null.</summary>
    private static ButtonControl? Pressed(string device)
    {
        if (device == "Keyboard")
        {
            if (Keyboard.Current is not { } keyboard) return null;
            foreach (var key in AllKeys)
                if (keyboard.WasPressedThisFrame(key)) return keyboard[key];
            return null;
        }
        foreach (var pad in EngineContext.Current.Input.Gamepads)
            foreach (var control in pad.Controls)
                if (control is ButtonControl { WasPressedThisFrame: true } button && button != pad.ButtonEast) return button;
        return null;
    }
}
