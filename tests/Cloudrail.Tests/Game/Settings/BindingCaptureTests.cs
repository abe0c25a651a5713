/*
 * Rebinds keys and pad buttons on the settings screen through a MenuRig, as a player would. The
 * constructor has already opened the controls tab, so a test can click a slot such as
 * AccelerationKey1 straight away. That click starts a capture, and the next tap is taken, refused
 * with the capture still waiting, or read as giving up. The outcome is read from the slot's
 * caption, the prompt and status texts, the focus and the stored overrides.
 */
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Settings;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Settings;

/// <summary>Changing a binding on the settings screen: press the new key or button; taken ones are refused with a warning; Escape and B give up.</summary>
public sealed class BindingCaptureTests : IDisposable
{
    private readonly MenuRig menu = new(SettingsScreen.Name);

    public BindingCaptureTests() => menu.Click("TabControls");

    public void Dispose() => menu.Dispose();

    private bool Waiting => menu.Component<BindingCapture>().IsWaiting;

    private string Caption(string slot) => menu.Text(slot + "Text");

    [Fact]
    public void A_pressed_key_becomes_the_binding_and_a_taken_one_is_refused_with_a_warning_that_names_its_action()
    {
        menu.Click("AccelerationKey1");
        Assert.True(Waiting);
        Assert.Equal("Press a key for Throttle", menu.Text("PromptRequest"));

        // L belongs to Lights. A refusal must not end the capture: the same one goes on to receive
        // F1 and then K without another click on the slot.
        menu.Tap(Key.L);
        Assert.True(Waiting);
        Assert.Equal("L is already used by Lights. Press another.", menu.Text("PromptRefusal"));
        menu.Tap(Key.F1);
        Assert.Equal("F1 is kept for the help. Press another.", menu.Text("PromptRefusal"));
        // After two refusals the slot still shows its old key, so only an accepted press changes
        // the caption.
        Assert.Equal("W", Caption("AccelerationKey1"));

        menu.Tap(Key.K);
        Assert.False(Waiting);
        Assert.Equal("K", Caption("AccelerationKey1"));
        Assert.Equal("Throttle: K", menu.Text("BindingStatus"));
        // What is stored is the control path, while the slot shows the readable name:
        // "<Keyboard>/k" against "K".
        Assert.Contains("<Keyboard>/k", SettingsStore.GetString(SettingsKeys.BindingOverrides, ""));
    }

    [Fact]
    public void Escape_gives_up_a_pending_change_and_stays_on_the_screen()
    {
        menu.Click("SteerLeftKey1");
        Assert.Equal("Press a key for Steer left", menu.Text("PromptRequest"));
        menu.Tap(Key.Escape);

        Assert.False(Waiting);
        Assert.Equal(SettingsScreen.Name, menu.Scene);
        Assert.Equal("A", Caption("SteerLeftKey1"));
        Assert.Equal("Pick a key or button to change it.", menu.Text("BindingStatus"));

        // The capture used up the first Escape. With nothing pending, the second one leaves the
        // screen, and the extra frames give the scene change time to finish.
        menu.Tap(Key.Escape);
        menu.Frames(2);
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
    }

    [Fact]
    public void A_gamepad_binding_takes_a_pad_button_and_B_gives_up()
    {
        menu.Click("HandBrakePad");
        Assert.Equal("Press a gamepad button for Hand brake", menu.Text("PromptRequest"));
        // A pad slot ignores the keyboard. Had K been accepted, the capture would be over and the
        // next press could not be refused.
        menu.Tap(Key.K);
        menu.Tap(menu.Pad.ButtonNorth);
        Assert.Equal("Y is already used by Change view. Press another.", menu.Text("PromptRefusal"));
        // B is this slot's present binding as well as the button that gives up. Here it only ends
        // the capture, so the caption stays B.
        menu.Tap(menu.Pad.ButtonEast);
        Assert.False(Waiting);
        Assert.Equal("B", Caption("HandBrakePad"));

        menu.Click("HandBrakePad");
        menu.Tap(menu.Pad.RightStickButton);
        Assert.Equal("R3", Caption("HandBrakePad"));
    }

    [Fact]
    public void Keys_the_menus_use_can_be_bound_a_change_started_from_the_keyboard_presses_nothing_else_and_the_focus_comes_back()
    {
        // The mouse rests where it hovers nothing, as a player on the keyboard leaves it.
        menu.Devices.Mouse.Position.WriteVector(new System.Numerics.Vector2(2, 2));
        menu.Frames();
        menu.Context.Ui.SetFocus(menu.Object("ConnectTrailerKey1").GetComponent<Button>());
        menu.Tap(Key.Enter);
        Assert.True(Waiting);
        // Nothing holds the focus during a capture, so the next Enter cannot also press a focused
        // button.
        Assert.Equal("none", menu.Focus);

        // The key that opened the capture is now the one being bound. Not waiting afterwards
        // proves that this Enter did not press the slot again once the focus was back on it.
        menu.Tap(Key.Enter);
        Assert.False(Waiting);
        Assert.Equal("Enter", Caption("ConnectTrailerKey1"));
        Assert.Equal("ConnectTrailerKey1", menu.Focus);

        menu.Context.Ui.SetFocus(menu.Object("LightsKey2").GetComponent<Button>());
        menu.Tap(Key.Space);
        // Down arrow is held for three frames because it also moves the focus in menus. It must
        // reach the capture alone, and the focus check at the end would show if it had moved the
        // selection.
        menu.Devices.Keyboard[Key.DownArrow].Write(1f);
        menu.Frames(3);
        menu.Devices.Keyboard[Key.DownArrow].Write(0f);
        menu.Frames(1);
        Assert.Equal("Down arrow is already used by Brake, reverse. Press another.", menu.Text("PromptRefusal"));
        menu.Tap(Key.Escape);
        Assert.Equal("LightsKey2", menu.Focus);
    }

    [Fact]
    public void Reset_puts_every_binding_on_the_screen_and_in_the_settings_back()
    {
        menu.Click("AccelerationKey1");
        menu.Tap(Key.K);
        menu.Click("ChangeViewPad");
        menu.Tap(menu.Pad.RightStickButton);

        menu.Click("ResetBindingsButton");

        Assert.Equal("W", Caption("AccelerationKey1"));
        Assert.Equal("Y", Caption("ChangeViewPad"));
        Assert.Equal("The game's own keys and buttons are back.", menu.Text("BindingStatus"));
        // One keyboard and one pad binding were changed, and an empty list is left, so no override
        // remains to be applied later.
        Assert.Equal("[]", SettingsStore.GetString(SettingsKeys.BindingOverrides, ""));
    }

    [Fact]
    public void Sticks_pointer_movement_and_touch_show_but_do_not_change()
    {
        // Without a Button on the slot, a click has nothing that could start a capture; the label
        // is still shown.
        Assert.Null(menu.Object("SteerLeftPad").GetComponent<Button>());
        Assert.Equal("Left stick", menu.Text("SteerLeftPadText"));
        Assert.Equal("Mouse", menu.Text("ViewDeltaKey1Text"));
        Assert.Equal("Right stick", menu.Text("ViewDeltaPadText"));
        Assert.Equal("Drag", menu.Text("ViewDeltaTouch"));
        Assert.Equal("GAS", menu.Text("AccelerationTouch"));
        Assert.Equal("<", menu.Text("SteerLeftTouch"));
        Assert.Equal("—", menu.Text("LightsTouch"));
    }
}
