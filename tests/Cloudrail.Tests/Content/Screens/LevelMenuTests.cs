/*
 * Drives a level headless and checks how its pause panel, the end-of-run dialog and the keyboard
 * focus share the screen. Tests open the level with Level, press Escape or end the run with
 * EndRun, and then read Time.Paused, the focused element and the scene. A restart loads the same
 * scene name again, so where that matters the old LevelGenerator being destroyed is the proof of a
 * reload.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

/// <summary>The level's menu panel: it pauses the run while it shows, and leads back into the run or out to the menu.</summary>
public class LevelMenuTests
{
    /// <summary>
    /// Twenty frames, 0.4 s of play, pass before a test acts on the level.
    /// </summary>
    private static MenuRig Level() => MenuRig.Level(SceneNames.Parkour1, settle: 20);

    [Fact]
    public void Escape_pauses_the_run_with_the_car_where_it_is_and_Escape_again_resumes()
    {
        using var level = Level();
        // W is never let go, so the car has a reason to move both during the pause and after it;
        // standing still can then only come from the pause.
        level.Devices.Keyboard[Key.W].Write(1f);
        level.Frames(30);
        var car = level.Component<GameController>().PlayerCar!;

        level.Tap(Key.Escape);
        Assert.True(Time.Paused);
        Assert.Equal("ResumeButton", level.Focus);
        var at = car.Transform.Position;
        level.Frames(30);
        Assert.Equal(at, car.Transform.Position);

        level.Tap(Key.Escape);
        Assert.False(Time.Paused);
        level.Frames(30);
        Assert.NotEqual(at, car.Transform.Position);
    }

    [Theory]
    [InlineData("RestartButton", SceneNames.Parkour1)]
    [InlineData("MainMenuButton", SceneNames.MenuMain)]
    public void The_paused_menu_leads_back_into_the_run_or_out_to_the_main_menu_and_the_game_runs_again(string button, string scene)
    {
        using var level = Level();
        level.Tap(Key.Escape);
        Assert.True(Time.Paused);
        // The panel must be open first, as its buttons are what is clicked. In both cases the
        // stored level stays Parkour1, even after leaving for the main menu.
        level.Click(button);
        level.Frames(2);
        Assert.Equal(scene, level.Scene);
        Assert.False(Time.Paused);
        Assert.Equal(SceneNames.Parkour1, LevelManager.GetSceneToLoad());
    }

    /// <summary>
    /// Ends the run without driving: the car is put 10 units below the fall height and two frames
    /// let the level notice. The assertion stops a test here if the dialog failed to open.
    /// </summary>
    private static void EndRun(MenuRig level)
    {
        var car = level.Component<GameController>().PlayerCar!;
        car.Transform.Position = new System.Numerics.Vector3(0, LevelGenerator.FallHeight - 10, 50);
        level.Frames(2);
        Assert.True(level.Component<LevelGenerator>().isDialogOpen);
    }

    [Fact]
    public void Escape_over_an_ended_run_offers_no_resume_and_closing_it_gives_the_focus_back_to_the_dialog()
    {
        using var level = Level();
        EndRun(level);
        // The dialog's button is expected to hold the focus 20 frames after the fall, which is the
        // state Escape must later restore.
        level.Frames(20);
        Assert.Equal("RestartRunButton", level.Focus);

        level.Tap(Key.Escape);
        // Looked up through its parent box because the button is expected to be inactive.
        Assert.False(level.Child("MenuBox", "ResumeButton").ActiveSelf);
        Assert.Equal("RestartButton", level.Focus);
        level.Tap(Key.Escape);

        Assert.False(Time.Paused);
        Assert.Equal("RestartRunButton", level.Focus);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_key_held_through_the_fall_presses_nothing_on_the_dialog_until_it_is_pressed_again(Key key)
    {
        using var level = Level();
        // Kept from before the fall, so it still points at this run's generator after a restart
        // has built another.
        var run = level.Component<LevelGenerator>();
        level.Devices.Keyboard[key].Write(1f);
        level.Frames(5);
        EndRun(level);
        // The window's autorepeat: a held key comes up for a frame now and then and goes down again.
        for (int i = 0; i < 30; i++)
        {
            // Up on every third frame and down on the two after it, which makes ten fresh presses
            // in 30 frames; none of them may reach the dialog's button.
            level.Devices.Keyboard[key].Write(i % 3 == 0 ? 0f : 1f);
            level.Frames();
        }
        level.Devices.Keyboard[key].Write(0f);
        // The key now stays up for the whole quiet time, in frames at 50 a second plus one to
        // spare. Only after that does a press count.
        level.Frames((int)(RunDialogFocus.QuietSeconds * 50) + 1);
        Assert.False(run.IsDestroyed);

        level.Tap(key);
        level.Frames(2);
        Assert.True(run.IsDestroyed);
        Assert.Equal(SceneNames.Parkour1, level.Scene);
    }

    // What opens over other words must hide them: through a see-through box the dialog or menu under it reads as a smudge.
    [Fact]
    public void Boxes_that_open_over_other_words_are_solid()
    {
        // The block disposes the level's rig before the main menu's rig is created, so only one
        // game is running when objects are looked up by name.
        using (var level = Level())
        {
            level.Tap(Key.Escape);
            Assert.Equal(1f, Alpha(level, "MenuBox"));
            level.Click("SettingsButton");
            level.Frames();
            Assert.Equal(1f, Alpha(level, "SettingsSheet"));
        }
        using var menu = new MenuRig(SceneNames.MenuMain);
        menu.Tap(Key.Escape);
        Assert.Equal(1f, Alpha(menu, "QuitBox"));
    }

    /// <summary>
    /// Reads the image on the box object itself, not on a child; 1 is fully opaque.
    /// </summary>
    private static float Alpha(MenuRig rig, string box) => rig.Object(box).GetComponent<Image>()!.Color.A;
}
