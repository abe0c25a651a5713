/*
 * Drives a level through a MenuRig and checks which of two things a restart does. Past the first
 * chunk, or after a fall, the level opens again with a new generator and one more counted start;
 * while the car still drives on the first chunk it is only put back. The restart tests hold on to
 * the generator and the task counter beforehand, because comparing them afterwards tells the two
 * outcomes apart.
 */
using System.Numerics;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Input;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Daily;

public sealed class InstantRestartTests
{
    /// <summary>
    /// Any string other than the two named controls clicks the HUD's button, so a caller with
    /// another way in, such as the menu's button, must handle it before calling this.
    /// </summary>
    private static void Restart(MenuRig rig, string way)
    {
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
        rig.Devices.Keyboard[Key.W].Write(0f);
        var run = rig.Generator();
        run.SpawnChunks();
        // Past the first chunk: nearer the start a restart only puts the car back.
        rig.Teleport(run.gameChunks[1].middle!.Position + new Vector3(0, 6, 0));
        // A few frames let the car notice that it has left the road, yet are too few for it to
        // fall the 6 m back.
        rig.Frames(3);
        Assert.False(rig.Car().VehicleIsGrounded);
        int starts = TasksManager.GetTaskValue(TasksManager.TASKPLAY);

        Restart(rig, way);
        rig.Frames();

        Assert.Equal(SceneNames.Parkour1, rig.Scene);
        Assert.NotSame(run, rig.Generator());
        Assert.True(run.IsDestroyed, way);
        // The chunks laid by hand belonged to the old generator, so an empty list shows that the
        // new one starts afresh.
        Assert.Empty(rig.Generator().SpawnedTemplates);
        Assert.Equal(starts + 1, TasksManager.GetTaskValue(TasksManager.TASKPLAY));
        Assert.InRange(rig.Car().Transform.Position.Z, -30f, -20f);
        Assert.DoesNotContain(rig.Context.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("Backspace")]
    [InlineData("Select")]
    [InlineData("the HUD's button")]
    [InlineData("the menu's button")]
    public void Restarts_on_the_first_chunk_put_the_car_back_and_count_no_level_start(string way)
    {
        using var rig = DailyLevels.Open();
        var run = rig.Generator();
        int starts = TasksManager.GetTaskValue(TasksManager.TASKPLAY), coins = CoinsManager.GetCoins();

        for (int i = 0; i < 8; i++)
        {
            rig.Devices.Keyboard[Key.W].Write(1f);
            rig.Frames(100);
            rig.Devices.Keyboard[Key.W].Write(0f);
            // Proves that the car really left its start. Without this, a car that never moved
            // would pass the range check after the restart.
            Assert.True(rig.Car().Transform.Position.Z > -20f, $"the car at {rig.Car().Transform.Position}");
            if (way == "the menu's button")
            {
                rig.Tap(Key.Escape);
                rig.Click("RestartButton");
            }
            else Restart(rig, way);
            rig.Frames();
            Assert.InRange(rig.Car().Transform.Position.Z, -26f, -24f);
        }

        Assert.Same(run, rig.Generator());
        Assert.Equal(starts, TasksManager.GetTaskValue(TasksManager.TASKPLAY));
        Assert.Equal(coins, CoinsManager.GetCoins());
        Assert.Equal(0f, rig.Car().CurrentSpeed, 1);
        // The way through the menu opens it with Escape first, so the restart must also leave time
        // running.
        Assert.False(Time.Paused);
    }

    [Fact]
    public void After_a_fall_on_the_first_chunk_a_restart_opens_the_level_again()
    {
        using var rig = DailyLevels.Open();
        var run = rig.Generator();
        int starts = TasksManager.GetTaskValue(TasksManager.TASKPLAY);
        rig.EndRunAt(-20f);

        rig.Tap(Key.Backspace);
        rig.Frames();

        Assert.True(run.IsDestroyed);
        Assert.Equal(starts + 1, TasksManager.GetTaskValue(TasksManager.TASKPLAY));
    }

    [Fact]
    public void Nothing_the_car_is_driven_with_restarts_the_level()
    {
        // Path is the binding as shipped, without a player's override, so this covers the default
        // key map.
        var bindings = new P1Input().asset.ActionMaps.SelectMany(m => m.Bindings).Select(b => b.Path).ToList();
        Assert.DoesNotContain("<Keyboard>/backspace", bindings);
        Assert.DoesNotContain("<Gamepad>/select", bindings);
    }
}
