using System.Numerics;
using Cloudrail.Engine;

namespace Cloudrail.Raylib;

/// <summary>
/// Keyboard, mouse and gamepads as the window reports them this frame, in the platform's own
/// terms (pixels from the top-left, y down; triggers -1..1). One reading is filled in place every
/// frame; <see cref="DevicePoller"/> turns it into the engine's devices.
/// </summary>
internal sealed class DeviceReading
{
    public const int PadSlots = 4;
    public const int MouseButtonCount = 5;

    /// <summary>Held keys, indexed by <see cref="Key"/>.</summary>
    public readonly bool[] Keys = new bool[Enum.GetValues<Key>().Length];

    /// <summary>The cursor in window coordinates, from the top-left corner, y down.</summary>
    public Vector2 MousePosition;

    /// <summary>True once the cursor is over the window; until it first is, its position is not known.</summary>
    public bool CursorOnWindow = true;

    /// <summary>Cursor movement since the last frame, window coordinates, y down.</summary>
    public Vector2 MouseDelta;

    /// <summary>Wheel notches since the last frame; y positive away from the user.</summary>
    public Vector2 Wheel;

    /// <summary>Left, right, middle, forward, back.</summary>
    public readonly bool[] MouseButtons = new bool[MouseButtonCount];

    /// <summary>The window's size in window coordinates (what the cursor is measured in).</summary>
    public Vector2 WindowSize = new(Display.DefaultWidth, Display.DefaultHeight);

    /// <summary>The window's size in drawn pixels (what the engine's screen space is measured in).</summary>
    public Vector2 PixelSize = new(Display.DefaultWidth, Display.DefaultHeight);

    public readonly PadReading[] Pads = [new(), new(), new(), new()];

    public void CopyFrom(DeviceReading other)
    {
        Array.Copy(other.Keys, Keys, Keys.Length);
        MousePosition = other.MousePosition;
        CursorOnWindow = other.CursorOnWindow;
        MouseDelta = other.MouseDelta;
        Wheel = other.Wheel;
        Array.Copy(other.MouseButtons, MouseButtons, MouseButtonCount);
        WindowSize = other.WindowSize;
        PixelSize = other.PixelSize;
        for (int i = 0; i < PadSlots; i++) Pads[i].CopyFrom(other.Pads[i]);
    }
}
