namespace Cloudrail.Engine;

public sealed partial class UiSystem
{
    /// <summary>Stick deflection (0..1) that counts as pointing a way.</summary>
    private const float StickThreshold = 0.5f;

    private readonly NavigationRepeat repeat = new();
    private Button? submitting;

    /// <summary>
    /// Frame step 1, after the pointers: keeps the focus on something focusable, then reads the
    /// keyboard and the current gamepad. Arrows, the d-pad and the left stick move the focus (a
    /// held direction repeats; an <see cref="IMoveHandler"/> may keep it and use the direction),
    /// Tab and Shift+Tab cycle it in reading order, Enter, Space and A submit the focused element,
    /// and Escape and B raise cancel: on the focused element and its ancestors, or with nothing
    /// focused on the top-most canvas.
    /// </summary>
    public void ProcessNavigation(InputSystem input, float unscaledSeconds)
    {
        RefreshFocus();
        var keyboard = input.Keyboard.Present ? input.Keyboard : null;
        var pad = input.CurrentGamepad;
        ReleaseSubmit(keyboard, pad);
        if (CancelPressed(keyboard, pad)) Cancel();
        if (focused is null)
        {
            repeat.Step(null, unscaledSeconds);
            return;
        }
        if (SubmitPressed(keyboard, pad)) Submit(focused);
        if (keyboard is not null && keyboard.WasPressedThisFrame(Key.Tab) && focused is not null)
            SetFocus(Cycle(focused, keyboard.IsPressed(Key.LeftShift) || keyboard.IsPressed(Key.RightShift)));
        if (repeat.Step(HeldDirection(keyboard, pad), unscaledSeconds) is { } move && focused is not null && !UsesMove(focused, move) && NeighbourOf(focused, move) is { } next)
            SetFocus(next);
    }

    private static bool UsesMove(Selectable target, MoveDirection move) => target is IMoveHandler handler && handler.OnMove(move);

    private void Submit(Selectable target)
    {
        PointerEvents.Send<ISubmitHandler>(target.GameObject, static h => h.OnSubmit());
        if (target is Button button && button.IsPressedLook) submitting = button;
    }

    /// <summary>The pressed look of a submitted button lasts while a submit key is held.</summary>
    private void ReleaseSubmit(Keyboard? keyboard, Gamepad? pad)
    {
        if (submitting is null || SubmitHeld(keyboard, pad)) return;
        if (submitting.Exists()) submitting.ReleaseSubmit();
        submitting = null;
    }

    private void Cancel()
    {
        if (focused is not null && PointerEvents.FindHandler<ICancelHandler>(focused.GameObject) is { } handler)
        {
            PointerEvents.Send<ICancelHandler>(handler, static h => h.OnCancel());
            return;
        }
        if (focused is not null) return;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].GameObject;
            if (PointerEvents.FindHandler<ICancelHandler>(root) != root) continue;
            PointerEvents.Send<ICancelHandler>(root, static h => h.OnCancel());
            return;
        }
    }

    private static bool SubmitPressed(Keyboard? keyboard, Gamepad? pad) =>
        keyboard is not null && (keyboard.WasPressedThisFrame(Key.Enter) || keyboard.WasPressedThisFrame(Key.NumpadEnter) || keyboard.WasPressedThisFrame(Key.Space))
        || pad is not null && pad.ButtonSouth.WasPressedThisFrame;

    private static bool SubmitHeld(Keyboard? keyboard, Gamepad? pad) =>
        keyboard is not null && (keyboard.IsPressed(Key.Enter) || keyboard.IsPressed(Key.NumpadEnter) || keyboard.IsPressed(Key.Space))
        || pad is not null && pad.ButtonSouth.IsPressed;

    private static bool CancelPressed(Keyboard? keyboard, Gamepad? pad) =>
        keyboard is not null && keyboard.WasPressedThisFrame(Key.Escape) || pad is not null && pad.ButtonEast.WasPressedThisFrame;

    /// <summary>The way the arrows, the d-pad or the left stick point now (the stronger stick axis wins), or null.</summary>
    private static MoveDirection? HeldDirection(Keyboard? keyboard, Gamepad? pad)
    {
        if (keyboard is not null)
        {
            if (keyboard.IsPressed(Key.UpArrow)) return MoveDirection.Up;
            if (keyboard.IsPressed(Key.DownArrow)) return MoveDirection.Down;
            if (keyboard.IsPressed(Key.LeftArrow)) return MoveDirection.Left;
            if (keyboard.IsPressed(Key.RightArrow)) return MoveDirection.Right;
        }
        if (pad is null) return null;
        if (pad.Dpad.Up.IsPressed) return MoveDirection.Up;
        if (pad.Dpad.Down.IsPressed) return MoveDirection.Down;
        if (pad.Dpad.Left.IsPressed) return MoveDirection.Left;
        if (pad.Dpad.Right.IsPressed) return MoveDirection.Right;
        var stick = pad.LeftStick.Value;
        if (MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) < StickThreshold) return null;
        if (MathF.Abs(stick.Y) >= MathF.Abs(stick.X)) return stick.Y > 0f ? MoveDirection.Up : MoveDirection.Down;
        return stick.X > 0f ? MoveDirection.Right : MoveDirection.Left;
    }
}
