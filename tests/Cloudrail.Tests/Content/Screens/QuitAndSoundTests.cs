/*
 * Covers the quit question on the main menu and the sound button. The quit tests open the dialog
 * with Escape or the quit button, answer it with the keys, and read the focus and the platform's
 * quit request. The sound test starts three rigs one after another on one settings file, so that
 * what one stores is what the next reads.
 */
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Content.Screens;

public class QuitAndSoundTests
{
    [Fact]
    public void Escape_on_the_main_menu_asks_first_and_staying_is_the_first_answer()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        var question = menu.Component<QuitDialog>().dialog!;
        Assert.False(question.ActiveSelf);

        menu.Tap(Key.Escape);
        Assert.True(question.ActiveSelf);
        Assert.Equal("StayButton", menu.Focus);
        // Enter presses the focused button, which is the one for staying, so a hasty Escape and
        // Enter cannot end the game.
        menu.Tap(Key.Enter);
        Assert.False(question.ActiveSelf);
        Assert.False(menu.Context.Platform.QuitRequested);

        menu.Tap(Key.Escape);
        // With the question open, a second Escape answers it by staying; it neither asks again nor
        // leaves the menu.
        menu.Tap(Key.Escape);
        Assert.False(question.ActiveSelf);
        Assert.Equal(SceneNames.MenuMain, menu.Scene);
    }

    [Fact]
    public void Staying_gives_the_focus_back_to_what_had_it()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        menu.Click("QuitButton");
        menu.Tap(Key.Enter);
        Assert.Equal("QuitButton", menu.Focus);

        // Moves the focus off the quit button first, so the return is checked for a button that
        // did not open the dialog itself.
        menu.Tap(Key.DownArrow);
        string before = menu.Focus;
        Assert.NotEqual("QuitButton", before);
        menu.Tap(Key.Escape);
        menu.Tap(Key.Escape);
        Assert.Equal(before, menu.Focus);
    }

    [Fact]
    public void Confirming_ends_the_run_after_the_frame()
    {
        using var menu = new MenuRig(SceneNames.MenuMain);
        menu.Click("QuitButton");
        menu.Tap(Key.RightArrow);
        Assert.Equal("ConfirmQuitButton", menu.Focus);
        menu.Tap(Key.Enter);

        Assert.True(menu.Context.Platform.QuitRequested);
        int frame = Time.FrameCount;
        // The host is asked for 100 more frames, but with a quit requested it must run none, so
        // the frame count stays where it was.
        menu.Host.Run(100);
        Assert.Equal(frame, Time.FrameCount);
    }

    [Fact]
    public void A_phone_has_no_quit_button_and_Escape_asks_nothing()
    {
        using var menu = new MenuRig(SceneNames.MenuMain, mobile: true);
        Assert.Null(GameObject.Find("QuitButton"));
        menu.Tap(Key.Escape);
        Assert.False(menu.Component<QuitDialog>().dialog!.ActiveSelf);
    }

    [Fact]
    public void The_sound_button_mutes_and_unmutes_shows_it_and_the_next_start_remembers()
    {
        using var folder = new TempFolder();
        string settings = folder.File("settings.json");
        // The rig is disposed at the end of this block, before the next one opens the same file.
        using (var menu = new MenuRig(SceneNames.MenuMain, settingsFile: settings))
        {
            var icon = menu.Component<SoundIcon>();
            Assert.Same(icon.soundOn, icon.icon!.Sprite);

            menu.Click("SoundButton");
            Assert.True(menu.Context.Audio.Muted);
            Assert.Equal(0f, menu.Context.Audio.AudibleVolume);
            Assert.Same(icon.soundOff, icon.icon.Sprite);
            Assert.True(menu.Context.Log.Contains("Sound"));
            // The mute must not show up among the saved entries of Storage; the settings file
            // alone carries it to the next start.
            Assert.DoesNotContain(menu.Storage.Saved, p => p.Key.Contains("sound", StringComparison.OrdinalIgnoreCase));
        }
        // Starts on the splash scene and is already on the main menu once the rig is built, so the
        // mute is checked after the game's own way in.
        using (var again = new MenuRig(SplashScene.Name, settingsFile: settings))
        {
            Assert.Equal(SceneNames.MenuMain, again.Scene);
            Assert.True(again.Context.Audio.Muted);
            again.Component<MenuMainButtons>().SoundChangeButton();
            Assert.False(again.Context.Audio.Muted);
            Assert.Equal(1f, again.Context.Audio.AudibleVolume);
        }
        // The third start opens the garage, so the unmuted state is read back without the main
        // menu being the starting screen.
        using var third = new MenuRig(SceneNames.Garage, settingsFile: settings);
        Assert.False(third.Context.Audio.Muted);
    }
}
