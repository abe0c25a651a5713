/*
 * Checks that a press which starts and ends with no frame in between still activates a menu
 * button. Both theories run once for each entry in Ways and share QuickPress, which writes down
 * and up back to back on the chosen device and only then runs frames. Mouse and finger aim at the
 * button's centre, while Enter acts on whatever has the focus, so the tests focus the button first
 * in that case.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

/// <summary>A click, a tap or a key press that begins and ends between two frames still counts.</summary>
public sealed class QuickClickTests
{
    public static TheoryData<string> Ways => ["mouse", "finger", "Enter"];

    /// <summary>Moves there, goes down and comes up again, all before the next frame.</summary>
    private static void QuickPress(MenuRig rig, string name, string way)
    {
        var at = rig.ScreenCentre(name);
        switch (way)
        {
            case "mouse":
                rig.Devices.Mouse.Position.WriteVector(at);
                rig.Devices.Mouse.LeftButton.Write(1f);
                rig.Devices.Mouse.LeftButton.Write(0f);
                break;
            case "finger":
                rig.Devices.Touchscreen.Touches[0].Press(at);
                rig.Devices.Touchscreen.Touches[0].Release(at);
                break;
            default:
                // Enter ignores the position worked out above, so the caller must have put the
                // focus on the button.
                rig.Devices.Keyboard[Key.Enter].Write(1f);
                rig.Devices.Keyboard[Key.Enter].Write(0f);
                break;
        }
        // The frames come only after the release. By then the control reads as up again, so the
        // press can be noticed only if the input kept a record of it. The scene change the callers
        // check must also finish within these three.
        rig.Frames(3);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_press_between_two_frames_on_the_paused_menus_main_menu_button_leaves_the_level(string way)
    {
        using var level = MenuRig.Level(SceneNames.Parkour1, settle: 20);
        // Escape brings up the pause menu, so the press that follows has to work while game time
        // stands still.
        level.Tap(Key.Escape);
        if (way == "Enter") Assert.True(level.Context.Ui.SetFocus(level.Object("MainMenuButton").GetComponent<Selectable>()));

        QuickPress(level, "MainMenuButton", way);

        Assert.Equal(SceneNames.MenuMain, level.Scene);
    }

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_press_between_two_frames_on_a_main_menu_button_opens_its_screen(string way)
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        if (way == "Enter") Assert.True(menu.Context.Ui.SetFocus(menu.Object("GarageButton").GetComponent<Selectable>()));

        QuickPress(menu, "GarageButton", way);

        Assert.Equal(SceneNames.Garage, menu.Scene);
    }
}
