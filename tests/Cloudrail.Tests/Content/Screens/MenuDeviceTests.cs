/*
 * Walks the menus with each input device and checks which scene and which focused element come
 * out. The sub-screens share one data list, so going back is tested on them by key, gamepad, click
 * and finger alike. Longer tests follow the focus through a chain of presses, where each step
 * depends on where the last one left it. The tests run a further frame or two after a press that
 * changes the scene or closes a video, before looking at the result.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;

namespace Cloudrail.Tests.Content.Screens;

/// <summary>Every screen answers the mouse, a finger, the keyboard and a gamepad.</summary>
public class MenuDeviceTests
{
    /// <summary>
    /// Feeds three theories; a screen added here must go back to the main menu on Escape, on the
    /// gamepad's B and through an object named BackButton.
    /// </summary>
    public static TheoryData<string> SubScreens => [SceneNames.MenuLevels, SceneNames.Garage, SceneNames.Tasks, SceneNames.Shop, SceneNames.LanguagePicker];

    [Theory]
    [MemberData(nameof(SubScreens))]
    public void Escape_goes_back_to_the_main_menu(string screen)
    {
        using var menu = new MenuRig(screen);
        menu.Tap(Key.Escape);
        menu.Frames();
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
        // The log line shows the screen left through its back action and not by some other scene
        // load.
        Assert.True(menu.Context.Log.Contains("GoBack"));
    }

    [Theory]
    [MemberData(nameof(SubScreens))]
    public void The_gamepads_B_goes_back_to_the_main_menu(string screen)
    {
        using var menu = new MenuRig(screen);
        menu.Tap(menu.Pad.ButtonEast);
        menu.Frames();
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
    }

    [Theory]
    [MemberData(nameof(SubScreens))]
    public void The_back_button_answers_a_click_and_a_finger(string screen)
    {
        // The click already leaves the screen, so the finger needs a newly opened one.
        using (var menu = new MenuRig(screen))
        {
            menu.Click("BackButton");
            menu.Frames();
            Assert.Equal(SceneNames.MenuMain, menu.Scene);
        }
        using (var menu = new MenuRig(screen))
        {
            menu.Touch("BackButton");
            menu.Frames();
            Assert.Equal(SceneNames.MenuMain, menu.Scene);
        }
    }

    [Fact]
    public void The_keyboard_walks_the_main_menu_and_Enter_opens_the_garage_and_Escape_comes_back_to_its_button()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        Assert.Equal("LevelButton1", menu.Focus);
        // The focus frame is a graphic of the button; it must be on for the focused button and,
        // after moving on, off again for this one.
        Assert.True(menu.Object("LevelButton1").GetComponent<Button>()!.FocusGraphic!.Enabled);

        menu.Tap(Key.DownArrow);
        Assert.Equal("LevelsButton", menu.Focus);
        // Tab steps to the next button from where the arrow key left the focus.
        menu.Tap(Key.Tab);
        Assert.Equal("GarageButton", menu.Focus);
        Assert.False(menu.Object("LevelButton1").GetComponent<Button>()!.FocusGraphic!.Enabled);
        menu.Tap(Key.Enter);
        menu.Frames();
        Assert.Equal(SceneNames.Garage, menu.Scene);

        menu.Tap(Key.Escape);
        menu.Frames();
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
        // A freshly opened main menu starts on LevelButton1, so this shows that the button the
        // player left by is remembered.
        Assert.Equal("GarageButton", menu.Focus);
    }

    [Fact]
    public void The_gamepad_walks_the_language_picker_and_A_picks()
    {
        using var menu = new MenuRig(SceneNames.LanguagePicker);
        Assert.Equal("BackButton", menu.Focus);
        menu.Tap(menu.Pad.Dpad.Down);
        Assert.StartsWith("Language", menu.Focus);
        // The stick is pushed right for one frame and centred in the next, so it counts as a
        // single step.
        menu.Pad.LeftStick.WriteVector(new System.Numerics.Vector2(1f, 0f));
        menu.Frames();
        menu.Pad.LeftStick.WriteVector(default);
        menu.Frames();
        // Read before the press, because picking closes this scene and the focus then belongs to
        // the main menu.
        string picked = menu.Focus;
        menu.Tap(menu.Pad.ButtonSouth);
        menu.Frames();
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
        // Language buttons are named "Language" plus the stored code, so the name that was focused
        // must match the code that was saved.
        Assert.Equal(picked, "Language" + PrefsStore.GetString("LANGUAGE"));
    }

    [Fact]
    public void A_finger_on_a_main_menu_card_presses_it()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        menu.Touch("TasksButton");
        menu.Frames();
        Assert.Equal(SceneNames.Tasks, menu.Scene);
    }

    [Theory]
    [InlineData(SceneNames.MenuMain)]
    [InlineData(SceneNames.Shop)]
    public void A_video_closed_with_Escape_gives_the_focus_back_to_its_button(string screen)
    {
        using var menu = new MenuRig(screen);
        // Focus is set directly to skip the walk to the button; Enter then opens the video as it
        // would for a player.
        menu.Context.Ui.SetFocus(menu.Object("RewardButton").GetComponent<Button>());
        menu.Tap(Key.Enter);
        Assert.NotNull(EngineObject.FindFirstObjectByType<VideoAdOverlay>());
        Assert.NotEqual("RewardButton", menu.Focus);

        // Escape is taken by the overlay alone: the screen underneath stays open and does not go
        // back as well.
        menu.Tap(Key.Escape);
        menu.Frames(2);
        Assert.Null(EngineObject.FindFirstObjectByType<VideoAdOverlay>());
        Assert.Equal(screen, menu.Scene);
        Assert.Equal("RewardButton", menu.Focus);
    }
}
