using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Turns the window's device readings into the engine's devices, once a frame before the input
/// update. Only what changed since the previous reading is written, so scripted input that holds
/// a key or a stick keeps holding it while the real device sits still. Positions become screen
/// pixels from the bottom-left, y up; triggers 0..1; sticks up positive. In phone mode the mouse
/// is reported absent and its left button drives touch slot 0 instead; otherwise the mouse turns up
/// when the cursor first comes over the window. Gamepads come and go with their slots.
/// </summary>
internal sealed class DevicePoller
{
    private readonly bool mobile;
    private readonly DeviceReading last = new();
    private readonly Gamepad?[] pads = new Gamepad?[DeviceReading.PadSlots];
    private bool started;

    public DevicePoller(bool mobile) => this.mobile = mobile;

    /// <summary>Writes one reading into the engine's devices (frame step 1, before the input update).</summary>
    public void Apply(DeviceReading now, InputSystem input)
    {
        if (!started) Start(input);
        ApplyKeys(now, input.Keyboard);
        var position = ToScreen(now.MousePosition, now);
        if (mobile) ApplyFinger(now, position, input.Touchscreen.Touches[0]);
        else ApplyMouse(now, position, input.Mouse);
        for (int i = 0; i < DeviceReading.PadSlots; i++) ApplyPad(i, now.Pads[i], input);
        last.CopyFrom(now);
    }

    /// <summary>A cursor point in engine screen pixels: bottom-left origin, y up.</summary>
    public static Vector2 ToScreen(Vector2 windowPoint, DeviceReading reading)
    {
        var scale = PixelsPerWindowUnit(reading);
        return new Vector2(windowPoint.X * scale.X, reading.PixelSize.Y - windowPoint.Y * scale.Y);
    }

    private void Start(InputSystem input)
    {
        started = true;
        input.Keyboard.Present = true;
        if (mobile) input.Touchscreen.Present = true;
    }

    private void ApplyKeys(DeviceReading now, Keyboard keyboard)
    {
        for (int k = 0; k < now.Keys.Length; k++)
            if (now.Keys[k] != last.Keys[k]) keyboard[(Key)k].Write(now.Keys[k] ? 1f : 0f);
    }

    private void ApplyMouse(DeviceReading now, Vector2 position, Mouse mouse)
    {
        // Before the cursor first comes over the window raylib reads it at the corner; the mouse
        // turns up where the cursor is, so a pointer resting where the game opens has not moved.
        if (!mouse.Present)
        {
            if (!now.CursorOnWindow) return;
            mouse.Present = true;
            mouse.Position.WriteVector(position);
        }
        else if (now.MousePosition != last.MousePosition) mouse.Position.WriteVector(position);
        if (now.MouseDelta != Vector2.Zero)
        {
            var scale = PixelsPerWindowUnit(now);
            mouse.Delta.WriteVector(new Vector2(now.MouseDelta.X * scale.X, -now.MouseDelta.Y * scale.Y));
        }
        if (now.Wheel != Vector2.Zero) mouse.Scroll.WriteVector(now.Wheel);
        WriteButton(now.MouseButtons, last.MouseButtons, 0, mouse.LeftButton);
        WriteButton(now.MouseButtons, last.MouseButtons, 1, mouse.RightButton);
        WriteButton(now.MouseButtons, last.MouseButtons, 2, mouse.MiddleButton);
        WriteButton(now.MouseButtons, last.MouseButtons, 3, mouse.ForwardButton);
        WriteButton(now.MouseButtons, last.MouseButtons, 4, mouse.BackButton);
    }

    /// <summary>Phone mode: the left button is a finger in slot 0.</summary>
    private void ApplyFinger(DeviceReading now, Vector2 position, TouchSlot slot)
    {
        bool down = now.MouseButtons[0], wasDown = last.MouseButtons[0];
        if (down && (!wasDown || now.MousePosition != last.MousePosition)) slot.Press(position);
        else if (!down && wasDown) slot.Release(position);
    }

    private void ApplyPad(int index, PadReading now, InputSystem input)
    {
        var was = last.Pads[index];
        if (!now.Connected)
        {
            if (pads[index] is { } gone) input.RemoveGamepad(gone);
            pads[index] = null;
            return;
        }
        if (pads[index] is not { } pad)
        {
            pad = pads[index] = input.AddGamepad(now.Name.Length > 0 ? now.Name : $"Gamepad {index + 1}");
            was.Rest();
        }
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.South, pad.ButtonSouth);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.East, pad.ButtonEast);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.West, pad.ButtonWest);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.North, pad.ButtonNorth);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.LeftShoulder, pad.LeftShoulder);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.RightShoulder, pad.RightShoulder);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.LeftStick, pad.LeftStickButton);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.RightStick, pad.RightStickButton);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.Start, pad.StartButton);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.Select, pad.SelectButton);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.DpadUp, pad.Dpad.Up);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.DpadDown, pad.Dpad.Down);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.DpadLeft, pad.Dpad.Left);
        WriteButton(now.Buttons, was.Buttons, (int)PadButton.DpadRight, pad.Dpad.Right);
        WriteStick(now.LeftStick, was.LeftStick, pad.LeftStick);
        WriteStick(now.RightStick, was.RightStick, pad.RightStick);
        WriteTrigger(now, was, PadButton.LeftTrigger, now.LeftTrigger, was.LeftTrigger, pad.LeftTrigger);
        WriteTrigger(now, was, PadButton.RightTrigger, now.RightTrigger, was.RightTrigger, pad.RightTrigger);
    }

    private static void WriteButton(bool[] now, bool[] was, int index, ButtonControl control)
    {
        if (now[index] != was[index]) control.Write(now[index] ? 1f : 0f);
    }

    private static void WriteStick(Vector2 now, Vector2 was, StickControl stick)
    {
        if (now != was) stick.WriteVector(new Vector2(now.X, -now.Y));
    }

    /// <summary>A trigger reads its analog travel mapped from -1..1 to 0..1, or full when only its digital switch says so.</summary>
    private static void WriteTrigger(PadReading now, PadReading was, PadButton button, float axis, float wasAxis, ButtonControl trigger)
    {
        float value = TriggerValue(axis, now.Buttons[(int)button]);
        if (value != TriggerValue(wasAxis, was.Buttons[(int)button])) trigger.Write(value);
    }

    private static float TriggerValue(float axis, bool pressed) => MathF.Max(Math.Clamp((axis + 1f) * 0.5f, 0f, 1f), pressed ? 1f : 0f);

    private static Vector2 PixelsPerWindowUnit(DeviceReading reading) => new(
        reading.WindowSize.X > 0f ? reading.PixelSize.X / reading.WindowSize.X : 1f,
        reading.WindowSize.Y > 0f ? reading.PixelSize.Y / reading.WindowSize.Y : 1f);
}
