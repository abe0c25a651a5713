/*
 * Fills in a raw device reading, runs a frame through PollingRig, and checks what the engine's
 * keyboard, mouse, touchscreen, gamepads and UI pointers report. Readings persist between frames
 * until a test changes them, so a held button stays held and a movement must be zeroed by hand.
 * Edges such as pressed and released depend on the previous frame, which is why several tests step
 * through a sequence and compare the whole trace.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Raylib;
using Raylib_cs;

namespace Cloudrail.Tests.Raylib;

/// <summary>Window device readings reach the engine's devices and the UI pointers, converted.</summary>
public class DevicePollerTests
{
    [Fact]
    public void Every_key_the_keyboard_knows_has_a_raylib_key_of_its_own()
    {
        // Keyed by the raylib key, so when two engine keys map to the same one the failure can
        // name both.
        var seen = new Dictionary<KeyboardKey, Key>();
        foreach (var key in Enum.GetValues<Key>())
        {
            var raylib = KeyMap.Keys[(int)key];
            Assert.True(raylib != KeyboardKey.Null, $"{key} has no raylib key");
            Assert.True(seen.TryAdd(raylib, key), $"{key} and {seen.GetValueOrDefault(raylib)} share {raylib}");
        }
    }

    [Fact]
    public void A_key_presses_holds_and_releases_with_one_edge_each_and_a_scripted_key_stays_held()
    {
        using var rig = new PollingRig();
        // The script presses W and has no release, while the polled reading never has W down;
        // polling must not let go of a scripted key.
        rig.Input.Play(InputScript.Parse("0 press <Keyboard>/w"));
        var keyboard = rig.Input.Keyboard;
        var seen = new List<string>();
        foreach (bool down in new[] { false, true, true, false, false })
        {
            rig.Reading.Keys[(int)Key.NumpadPlus] = down;
            rig.Frame();
            var plus = keyboard[Key.NumpadPlus];
            // One text per frame: P pressed, H held, R released, w for the scripted key. Two
            // frames down give "PHw" then "Hw", so the press edge lasts a single frame.
            seen.Add($"{(plus.WasPressedThisFrame ? "P" : "")}{(plus.IsPressed ? "H" : "")}{(plus.WasReleasedThisFrame ? "R" : "")}{(keyboard.IsPressed(Key.W) ? "w" : "")}");
        }
        Assert.Equal(["w", "PHw", "Hw", "Rw", "w"], seen);
    }

    [Fact]
    public void The_mouse_reads_in_screen_pixels_from_the_bottom_left_and_feeds_the_ui_pointer()
    {
        using var rig = new PollingRig();
        // A window measured in half pixels (a high-density screen): 640x360 units, 1280x720 pixels.
        rig.Reading.WindowSize = new Vector2(640, 360);
        rig.Reading.PixelSize = new Vector2(1280, 720);
        rig.Reading.MousePosition = new Vector2(100, 60);
        rig.Reading.MouseDelta = new Vector2(3, 4);
        rig.Reading.Wheel = new Vector2(0, -2);
        rig.Reading.MouseButtons[0] = true;
        rig.Frame();

        var mouse = rig.Input.Mouse;
        Assert.True(mouse.Present);
        // Pixels are twice the window units and y is flipped: x is 100 * 2 = 200, y is 720 - 60 *
        // 2 = 600. The movement (3, 4) likewise becomes (6, -8), while the wheel passes through
        // unscaled.
        Assert.Equal(new Vector2(200, 600), mouse.Position.Value);
        Assert.Equal(new Vector2(6, -8), mouse.Delta.Value);
        Assert.Equal(new Vector2(0, -2), mouse.Scroll.Value);
        Assert.True(mouse.LeftButton.WasPressedThisFrame);
        var pointer = Assert.Single(rig.Context.Ui.Pointers.Samples.ToArray());
        Assert.Equal(new PointerSample(InputSystem.MousePointerId, new Vector2(200, 600), true), pointer);

        // With no new movement the values must drop back to zero rather than repeat the last
        // frame's.
        rig.Reading.MouseDelta = Vector2.Zero;
        rig.Reading.Wheel = Vector2.Zero;
        rig.Frame();
        Assert.Equal(Vector2.Zero, mouse.Delta.Value);
        Assert.Equal(Vector2.Zero, mouse.Scroll.Value);
    }

    [Fact]
    public void The_mouse_turns_up_where_the_cursor_first_comes_over_the_window()
    {
        using var rig = new PollingRig();
        // Until the cursor has been over the window its position means nothing, so there must be
        // neither a mouse nor a UI pointer.
        rig.Reading.CursorOnWindow = false;
        rig.Frame();
        Assert.False(rig.Input.Mouse.Present);
        Assert.Equal(0, rig.Context.Ui.Pointers.Samples.Length);

        rig.Reading.CursorOnWindow = true;
        rig.Reading.MousePosition = new Vector2(640, 360);
        rig.Frame();
        Assert.True(rig.Input.Mouse.Present);
        var pointer = Assert.Single(rig.Context.Ui.Pointers.Samples.ToArray());
        Assert.Equal(new Vector2(640, 360), pointer.ScreenPosition);
    }

    [Fact]
    public void In_phone_mode_the_mouse_is_absent_and_its_button_is_finger_zero()
    {
        using var rig = new PollingRig(mobile: true);
        var finger = rig.Input.Touchscreen.Touches[0];
        // Hover, touch, drag, lift. Raw y counts from the top, so 700 reads as 20 and 600 as 120
        // in a 720-pixel-high window.
        var steps = new (float X, float Y, bool Down)[] { (10, 700, false), (10, 700, true), (50, 600, true), (50, 600, false) };
        var seen = new List<string>();
        foreach (var (x, y, down) in steps)
        {
            rig.Reading.MousePosition = new Vector2(x, y);
            rig.Reading.MouseButtons[0] = down;
            rig.Frame();
            string pointers = string.Join(",", rig.Context.Ui.Pointers.Samples.ToArray().Select(p => $"{p.Id}@{p.ScreenPosition.X:0},{p.ScreenPosition.Y:0}"));
            seen.Add($"{(finger.BeganThisFrame ? "began " : "")}{(finger.IsInProgress ? "down " : "")}{(finger.EndedThisFrame ? "ended " : "")}{finger.Position.X:0},{finger.Position.Y:0} [{pointers}]");
        }
        Assert.False(rig.Input.Mouse.Present);
        Assert.True(rig.Input.Touchscreen.Present);
        // Hovering moves no finger, so the first position stays 0,0. On the lifting frame the
        // finger keeps its last position but the UI pointer is already gone.
        Assert.Equal(["0,0 []", "began down 10,20 [0@10,20]", "down 50,120 [0@50,120]", "ended 50,120 []"], seen);
    }

    /// <summary>
    /// The axis runs from -1 at rest to 1 fully pulled and maps as (axis + 1) / 2, so 0 gives 0.5.
    /// A pressed digital button counts as a full pull even with the axis at rest.
    /// </summary>
    [Theory]
    [InlineData(-1f, false, 0f)]
    [InlineData(0f, false, 0.5f)]
    [InlineData(1f, false, 1f)]
    [InlineData(-1f, true, 1f)]
    public void A_trigger_maps_its_travel_to_zero_to_one(float axis, bool digital, float expected)
    {
        using var rig = new PollingRig();
        var pad = rig.Reading.Pads[0];
        pad.Connected = true;
        pad.LeftTrigger = axis;
        pad.Buttons[(int)PadButton.LeftTrigger] = digital;
        rig.Frame();
        Assert.Equal(expected, Assert.Single(rig.Input.Gamepads).LeftTrigger.Value);
    }

    [Fact]
    public void Gamepads_come_and_go_with_their_slots_and_a_stick_pushed_away_reads_up()
    {
        using var rig = new PollingRig();
        Assert.Empty(rig.Input.Gamepads);
        // Slot 1 is used with slot 0 empty, so a pad must be found without the slots before it
        // being filled.
        var pad = rig.Reading.Pads[1];
        pad.Connected = true;
        pad.Name = "Xbox Controller";
        pad.LeftStick = new Vector2(0f, -1f);
        pad.Buttons[(int)PadButton.South] = true;
        rig.Frame();
        var gamepad = Assert.Single(rig.Input.Gamepads);
        Assert.Equal("Xbox Controller", gamepad.Name);
        // Raylib's stick y is negative when pushed away; the engine's is positive.
        Assert.Equal(new Vector2(0f, 1f), gamepad.LeftStick.Value);
        Assert.True(gamepad.ButtonSouth.IsPressed);

        pad.Connected = false;
        rig.Frame();
        Assert.Empty(rig.Input.Gamepads);
        Assert.False(gamepad.Present);

        pad.Connected = true;
        rig.Frame();
        var again = Assert.Single(rig.Input.Gamepads);
        // Reconnecting makes a new gamepad object, so a reference kept from before the break does
        // not come back to life.
        Assert.NotSame(gamepad, again);
        Assert.True(again.ButtonSouth.IsPressed, "a button held through the reconnection is pressed on the new pad");
    }
}
