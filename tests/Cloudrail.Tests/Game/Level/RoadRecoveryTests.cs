/*
 * Checks when a stuck car is offered a way back to the road and where it is put. Each test opens a
 * daily level through the menu rig, moves the car with simulated keys and steps frames at 50 a
 * second. Most of the checks sit close to RoadRecovery.StuckSeconds, so they follow that constant
 * if it changes.
 */
using System.Numerics;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Level;
using Cloudrail.Tests.Content.Screens;
using Cloudrail.Tests.Game.Daily;

namespace Cloudrail.Tests.Game.Level;

public sealed class RoadRecoveryTests
{
    private static RoadRecovery Recovery(MenuRig rig) => rig.Component<RoadRecovery>();

    /// <summary>Drives a little way, then wedges the car sideways against the kerb where it stops.</summary>
    private static void DriveAndWedge(MenuRig rig)
    {
        rig.Devices.Keyboard[Key.W].Write(1f);
        rig.Frames(120);
        rig.Devices.Keyboard[Key.W].Write(0f);
        var at = rig.Car().Transform.Position;
        // Turned 100 degrees, the car faces across the road and slightly backwards, so the later
        // check on its direction cannot pass by chance. It is set down 0.3 m higher to clear the
        // surface.
        rig.Car().ResetVehicleAt(new Vector3(3.5f, at.Y + 0.3f, at.Z), Rotations.AngleAxis(100f, Vector3.UnitY));
    }

    [Theory]
    [InlineData("the gamepad's A")]
    [InlineData("Enter")]
    [InlineData("the HUD's button")]
    public void A_car_stuck_for_a_few_seconds_is_offered_the_road_and_stands_on_its_middle_facing_along_it(string way)
    {
        using var rig = DailyLevels.Open();
        DriveAndWedge(rig);
        float wedgedAt = rig.Car().Transform.Position.Z;
        // Stops 10 frames short of the limit, where nothing may be offered yet; the next 20 frames
        // end 10 frames past it.
        rig.Frames((int)(RoadRecovery.StuckSeconds * 50) - 10);
        Assert.False(Recovery(rig).Offered);
        rig.Frames(20);
        Assert.True(Recovery(rig).Offered);

        if (way == "the gamepad's A") rig.Tap(rig.Pad.ButtonSouth);
        else if (way == "Enter") rig.Tap(Key.Enter);
        else rig.Click(LevelHud.BackOnRoadName);

        var car = rig.Car().Transform;
        Assert.False(Recovery(rig).Offered);
        Assert.InRange(car.Position.X, -0.5f, 0.5f);
        // The car may lose up to 30 m but gain no more than 1 m, so getting stuck is no shortcut.
        Assert.InRange(car.Position.Z, wedgedAt - 30f, wedgedAt + 1f);
        // A dot product above 0.99 allows about 8 degrees off the road's direction.
        Assert.True(Vector3.Dot(car.Forward, Vector3.UnitZ) > 0.99f, $"facing {car.Forward}");
        rig.Frames(50);
        Assert.True(rig.Car().VehicleIsGrounded);
        Assert.False(rig.Generator().isDialogOpen);
    }

    [Fact]
    public void Enter_in_the_paused_menu_is_the_menus_and_leaves_the_car_where_it_is()
    {
        using var rig = DailyLevels.Open();
        DriveAndWedge(rig);
        rig.Frames((int)(RoadRecovery.StuckSeconds * 50) + 10);
        Assert.True(Recovery(rig).Offered);
        var wedged = rig.Car().Transform.Position;

        // Escape opens the pause menu while the offer is still standing, so the Enter that follows
        // could be taken by either. Only the menu may use it.
        rig.Tap(Key.Escape);
        rig.Tap(Key.Enter);

        Assert.True(System.Numerics.Vector3.Distance(wedged, rig.Car().Transform.Position) < 0.05f, $"the car went from {wedged} to {rig.Car().Transform.Position}");
    }

    [Fact]
    public void A_car_waiting_at_the_start_or_driving_on_is_offered_nothing()
    {
        using var rig = DailyLevels.Open();
        rig.Frames(250);
        Assert.False(Recovery(rig).Offered);

        rig.Devices.Keyboard[Key.W].Write(1f);
        for (int i = 0; i < 300; i++)
        {
            // Checked after each single frame, as an offer that came and went within the 6 s would
            // be missed by one check at the end.
            rig.Frames();
            Assert.False(Recovery(rig).Offered);
        }
    }

    [Fact]
    public void A_car_put_back_on_the_start_line_is_offered_nothing_while_it_waits_there()
    {
        using var rig = DailyLevels.Open();
        float start = rig.Car().Transform.Position.Z;
        rig.Devices.Keyboard[Key.W].Write(1f);
        rig.Frames(100);
        rig.Devices.Keyboard[Key.W].Write(0f);
        // This restart puts the car back within the same level, so the recovery keeps running and
        // must not take the jump or the wait for being stuck.
        Assert.False(rig.Component<InstantRestart>().OpensLevelAgain);
        float driven = rig.Car().Transform.Position.Z - start;
        // The car must first get well beyond FirstMetres, or the wait below would be no different
        // from waiting at the start before any drive.
        Assert.True(driven > RoadRecovery.FirstMetres + 5f, $"drove {driven} m");

        rig.Tap(Key.Backspace);
        // Waits one second longer than a stuck car needs to get its offer.
        for (int i = 0; i < (int)(RoadRecovery.StuckSeconds * 50) + 50; i++)
        {
            rig.Frames();
            Assert.False(Recovery(rig).Offered, $"offered {i} frames after the car was put back");
        }
    }
}
