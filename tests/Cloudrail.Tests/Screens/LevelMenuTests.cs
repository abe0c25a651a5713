/*
 * Drives a real level through MenuRig with key presses and button clicks, and watches Time.Paused,
 * the focused button, the car's position and the current scene. Each test starts from its own
 * level that has settled for 20 frames.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Screens;

/// <summary>The level's menu panel: it pauses the run while it shows, and leads back into the run or out to the menu.</summary>
public class LevelMenuTests
{
    private static MenuRig Level() => MenuRig.Level(SceneNames.Parkour1, settle: 20);

    [Fact]
    public void Escape_pauses_the_run_with_the_car_where_it_is_and_Escape_again_resumes()
    {
        using var level = Level();
        // W is never released, so the car standing still under the menu is the work of the pause,
        // and it moves again after resuming without new input.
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
        level.Click(button);
        level.Frames(2);
        Assert.Equal(scene, level.Scene);
        Assert.False(Time.Paused);
        // The level to load stays Parkour1 even after leaving for the main menu.
        Assert.Equal(SceneNames.Parkour1, LevelManager.GetSceneToLoad());
    }
}
