using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>Reads keyboard, mouse and gamepads from raylib into a <see cref="DeviceReading"/>; window open only.</summary>
internal static class RaylibDevices
{
    private static readonly GamepadButton[] PadButtons = BuildPadButtons();

    private static readonly MouseButton[] MouseButtons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle, MouseButton.Extra, MouseButton.Side];

    /// <summary>The engine's key for each raylib key code, or -1.</summary>
    private static readonly int[] EngineKeyOf = BuildEngineKeyOf();

    /// <summary>Fills the reading with this frame's state (raylib polled it at the end of the previous frame).</summary>
    public static void Read(DeviceReading reading)
    {
        var keys = KeyMap.Keys;
        for (int k = 0; k < keys.Length; k++) reading.Keys[k] = IsKeyDown(keys[k]);
        ReadTaps(reading);
        reading.MousePosition = GetMousePosition();
        reading.CursorOnWindow = IsCursorOnScreen();
        reading.MouseDelta = GetMouseDelta();
        reading.Wheel = GetMouseWheelMoveV();
        for (int b = 0; b < MouseButtons.Length; b++) reading.MouseButtons[b] = IsMouseButtonDown(MouseButtons[b]);
        X11Clicks.AddMissed(reading.MouseButtons);
        reading.WindowSize = new Vector2(GetScreenWidth(), GetScreenHeight());
        reading.PixelSize = new Vector2(GetRenderWidth(), GetRenderHeight());
        for (int i = 0; i < DeviceReading.PadSlots; i++) ReadPad(i, reading.Pads[i]);
    }

    /// <summary>
    /// A key pressed and let go between two frames reads as up, so it would be lost; raylib's queue
    /// of presses still has it, and it reads as down for this one frame.
    /// </summary>
    private static void ReadTaps(DeviceReading reading)
    {
        for (int code = GetKeyPressed(); code != 0; code = GetKeyPressed())
            if ((uint)code < (uint)EngineKeyOf.Length && EngineKeyOf[code] >= 0) reading.Keys[EngineKeyOf[code]] = true;
    }

    private static int[] BuildEngineKeyOf()
    {
        var keys = KeyMap.Keys;
        int size = 0;
        foreach (var key in keys) size = Math.Max(size, (int)key + 1);
        var map = new int[size];
        Array.Fill(map, -1);
        for (int k = 0; k < keys.Length; k++) map[(int)keys[k]] = k;
        return map;
    }

    private static void ReadPad(int index, PadReading pad)
    {
        bool available = IsGamepadAvailable(index);
        // The name is text from the native side; read it only when the pad appears.
        if (available && !pad.Connected) pad.Name = GetGamepadName_(index) ?? "";
        pad.Connected = available;
        if (!available) return;
        for (int b = 0; b < PadButtons.Length; b++) pad.Buttons[b] = IsGamepadButtonDown(index, PadButtons[b]);
        pad.LeftStick = new Vector2(GetGamepadAxisMovement(index, GamepadAxis.LeftX), GetGamepadAxisMovement(index, GamepadAxis.LeftY));
        pad.RightStick = new Vector2(GetGamepadAxisMovement(index, GamepadAxis.RightX), GetGamepadAxisMovement(index, GamepadAxis.RightY));
        pad.LeftTrigger = GetGamepadAxisMovement(index, GamepadAxis.LeftTrigger);
        pad.RightTrigger = GetGamepadAxisMovement(index, GamepadAxis.RightTrigger);
    }

    private static GamepadButton[] BuildPadButtons()
    {
        var map = new GamepadButton[PadReading.ButtonCount];
        map[(int)PadButton.South] = GamepadButton.RightFaceDown;
        map[(int)PadButton.East] = GamepadButton.RightFaceRight;
        map[(int)PadButton.West] = GamepadButton.RightFaceLeft;
        map[(int)PadButton.North] = GamepadButton.RightFaceUp;
        map[(int)PadButton.LeftShoulder] = GamepadButton.LeftTrigger1;
        map[(int)PadButton.RightShoulder] = GamepadButton.RightTrigger1;
        map[(int)PadButton.LeftTrigger] = GamepadButton.LeftTrigger2;
        map[(int)PadButton.RightTrigger] = GamepadButton.RightTrigger2;
        map[(int)PadButton.LeftStick] = GamepadButton.LeftThumb;
        map[(int)PadButton.RightStick] = GamepadButton.RightThumb;
        map[(int)PadButton.Start] = GamepadButton.MiddleRight;
        map[(int)PadButton.Select] = GamepadButton.MiddleLeft;
        map[(int)PadButton.DpadUp] = GamepadButton.LeftFaceUp;
        map[(int)PadButton.DpadDown] = GamepadButton.LeftFaceDown;
        map[(int)PadButton.DpadLeft] = GamepadButton.LeftFaceLeft;
        map[(int)PadButton.DpadRight] = GamepadButton.LeftFaceRight;
        return map;
    }
}
