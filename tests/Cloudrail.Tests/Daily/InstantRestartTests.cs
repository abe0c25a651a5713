/*
 * Checks that a run can be restarted in mid-air by key, gamepad or HUD button, and that none of
 * the driving controls shares the restart key or button. The restart test drives off, lifts the
 * car, triggers the restart and then compares the new level with state saved from the old one.
 */
using System.Numerics;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Screens;

namespace Cloudrail.Tests.Daily;

public sealed class InstantRestartTests
{
    private static void Restart(MenuRig rig, string way)
    {
        // Any text other than the first two clicks the HUD button, so the third case's wording is
        // only a label.
        if (way == "Backspace") rig.Tap(Key.Backspace);
        else if (way == "Select") rig.Tap(rig.Pad.SelectButton);
        else rig.Click(DailyHud.RestartButtonName);
    }

    [Theory]
    [InlineData("Backspace")]
    [InlineData("Select")]
    [InlineData("the HUD's button")]
    public void A_restart_from_mid_air_opens_the_level_again_at_once(string way)
    {
        using var rig = DailyLevels.Open();
        rig.Devices.Keyboard[Key.W].Write(1f);
        rig.Frames(100);
        // A written key value holds until the next write, so the key is released before the
        // restart.
        rig.Devices.Keyboard[Key.W].Write(0f);
        var run = rig.Generator();
        run.SpawnChunks();
        rig.Teleport(rig.Car().Transform.Position + new Vector3(0, 6, 0));
        rig.Frames(3);
        // Confirms the car really is in the air, since the restart is meant to be tried from
        // there.
        Assert.False(rig.Car().VehicleIsGrounded);
        int starts = TasksManager.GetTaskValue(TasksManager.TASKPLAY);

        Restart(rig, way);
        rig.Frames();

        Assert.Equal(SceneNames.Parkour1, rig.Scene);
        // The scene name is the same before and after, so a different generator object is what
        // shows that the level was reopened.
        Assert.NotSame(run, rig.Generator());
        Assert.True(run.IsDestroyed, way);
        Assert.Empty(rig.Generator().SpawnedTemplates);
        Assert.Equal(starts + 1, TasksManager.GetTaskValue(TasksManager.TASKPLAY));
        Assert.InRange(rig.Car().Transform.Position.Z, -30f, -20f);
        Assert.DoesNotContain(rig.Context.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Nothing_the_car_is_driven_with_restarts_the_level()
    {
        var bindings = new P1Input().asset.ActionMaps.SelectMany(m => m.Bindings).Select(b => b.Path).ToList();
        Assert.DoesNotContain("<Keyboard>/backspace", bindings);
        Assert.DoesNotContain("<Gamepad>/select", bindings);
    }
}
