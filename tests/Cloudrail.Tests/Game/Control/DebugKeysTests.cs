/*
 * Presses the developer keys in turn in one scene and checks that each acts, or that none does,
 * depending on the scene and the debug option. The order matters: the car is read again after each
 * change, and the reload comes late because it replaces the controller that the earlier steps use.
 */
using Cloudrail.Content.ProvingGround;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Control;

/// <summary>The developer keys and the menu's car buttons: in the proving ground, or anywhere with --debug; never in a scored run.</summary>
public sealed class DebugKeysTests
{
    private static MenuRig Open(string scene, bool debug) =>
        new(scene, () => PrefsStore.SetString(LevelManager.SCENELOAD, scene), settle: 20, platform: new PlatformOptions(DebugKeys: debug));

    [Theory]
    [InlineData(SceneNames.Parkour1, false, false)]
    [InlineData(SceneNames.Parkour2, false, false)]
    [InlineData(SceneNames.TrainZone1, false, false)]
    [InlineData(ProvingGroundScene.Name, false, true)]
    [InlineData(SceneNames.Parkour1, true, true)]
    public void The_debug_keys_work_only_where_they_should(string scene, bool debug, bool work)
    {
        using var rig = Open(scene, debug);
        var controller = GameController.Instance!;
        var car = controller.PlayerCar;
        // Read before any key is pressed, so that a run counted by an unwanted reload would show
        // up below.
        int starts = TasksManager.GetTaskValue(TasksManager.TASKPLAY);

        rig.Tap(Key.N);
        Assert.Equal(work, !ReferenceEquals(car, controller.PlayerCar));
        // The next-car key may have changed the car, so the reset is compared with the current
        // one.
        car = controller.PlayerCar;
        rig.Tap(Key.F2);
        Assert.Equal(work, !ReferenceEquals(car, controller.PlayerCar));
        rig.Tap(Key.NumpadMinus);
        rig.Tap(Key.NumpadMinus);
        rig.Tap(Key.NumpadMinus);
        // Three presses of 0.1 each take the scale from 1 to 0.7.
        Assert.Equal(work ? 0.7f : 1f, Time.TimeScale);
        if (work) Assert.Equal("Time scale: 0.7", rig.Text("TimeScaleText"));
        Time.TimeScale = 1f;
        rig.Tap(Key.F3);
        rig.Frames(2);
        // A reload brings up a new controller, so a changed instance is the sign that it happened.
        Assert.Equal(work, GameController.Instance != controller);
        if (!work) Assert.Equal(starts, TasksManager.GetTaskValue(TasksManager.TASKPLAY));

        rig.Tap(Key.Escape);
        Assert.Equal(work, rig.Child("MenuBox", "NextCarButton").ActiveSelf);
        Assert.Equal(work, rig.Child("MenuBox", "ResetCarButton").ActiveSelf);
    }
}
