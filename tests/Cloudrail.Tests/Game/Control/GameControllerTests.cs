/*
 * Checks how the game controller gathers the scene's cars, picks the one to drive, binds a player
 * to it, and later switches, resets or slows things. Each test builds a LevelScene with named cars
 * and runs one frame, which is when the controller sets itself up, so stored choices such as the
 * garage position have to be written before that frame. The tests then read the controller's
 * lists, its current car and player, the log and the time scale label.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Kit;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;

namespace Cloudrail.Tests.Game.Control;

public class GameControllerTests
{
    /// <summary>
    /// Makes the names Car0, Car1 and so on, so a car's name tells its index in the scene.
    /// </summary>
    private static string[] Names(int count) => Enumerable.Range(0, count).Select(i => $"Car{i}").ToArray();

    [Fact]
    public void AtStartTheSelectedCarIsMovedToTheStartPlaceAndAPlayerIsBoundToIt()
    {
        using var level = new LevelScene(Names(12));
        level.Context.Prefs.SetInt(ShopManager.CURRENTITEM, 3);
        level.Frames(1);
        var controller = level.Controller;

        Assert.Equal(level.SceneCars, controller.AllCars);
        Assert.Same(level.SceneCars[3], controller.PlayerCar);
        Assert.Equal(GameController.StartLocalPosition, controller.PlayerCar!.Transform.LocalPosition);
        // A car that was not selected keeps the place the scene gave it.
        Assert.Equal(new Vector3(20, 0, 0), level.SceneCars[4].Transform.LocalPosition);
        Assert.Same(controller.PlayerCar, controller.Player!.Car);
        Assert.Equal("PlayerController_Car3", controller.Player.Name);
        Assert.True(level.Context.Log.Contains("Player for Car3 is initialized"));
        Assert.True(controller.PlayerCar.GetComponent<AudioListener>()!.Enabled);
        Assert.False(level.Label.GameObject.ActiveSelf);
        Assert.Equal(SleepTimeout.NeverSleep, level.Context.Platform.SleepTimeout);
    }

    /// <summary>
    /// With no cars in the scene, the controller makes one from the template and puts it on the
    /// start place with the respawn rotation. The copy's name ends in (Clone), and the template
    /// list still leads back to the template itself, not to the copy.
    /// </summary>
    [Fact]
    public void ASceneWithoutCarsDrivesACopyOfTheFirstCarTemplateFoundAgainByName()
    {
        using var level = new LevelScene([]);
        level.Frames(1);
        var controller = level.Controller;

        var car = Assert.Single(controller.AllCars);
        Assert.Same(car, controller.PlayerCar);
        Assert.Equal("Breeze(Clone)", car.Name);
        Assert.True(Rotations.Angle(LevelScene.RespawnRotation, car.Transform.Rotation) < 0.01f);
        Assert.Equal(GameController.StartLocalPosition, car.Transform.Position);
        Assert.Equal([car], controller.AllVehicles);
        Assert.Equal([(VehicleBase)level.CarTemplate], controller.VehicleTemplates);
    }

    [Fact]
    public void CarsListedInTheSceneKeepTheFrontAndAreNotListedTwice()
    {
        // The third car is listed before the controller starts, so it stays first and the search
        // adds only the other two after it.
        using var level = new LevelScene(Names(3), tune: (c, cars) => c.AllCars.Add(cars[2]));
        level.Frames(1);

        Assert.Equal([level.SceneCars[2], level.SceneCars[0], level.SceneCars[1]], level.Controller.AllCars);
    }

    /// <summary>
    /// The first car's name leads to the car template. Rocket matches none, so the entry in its
    /// place is the scene's first vehicle.
    /// </summary>
    [Fact]
    public void AVehicleWhoseNameMatchesNoTemplateIsRecreatedFromTheFirstVehicle()
    {
        using var level = new LevelScene(["Breeze(Clone)", "Rocket"]);
        level.Frames(1);

        Assert.Equal([(VehicleBase)level.CarTemplate, level.SceneCars[0]], level.Controller.VehicleTemplates);
    }

    // A garage choice this scene has no car for falls back to the first car instead of failing.
    [Fact]
    public void AGaragePositionWithoutACarInTheSceneDrivesTheFirstCar()
    {
        using var level = new LevelScene(Names(2));
        // Only indexes 0 and 1 exist here, so 7 lies beyond the list.
        level.Context.Prefs.SetInt(ShopManager.CURRENTITEM, 7);
        level.Frames(1);

        Assert.Same(level.SceneCars[0], level.Controller.PlayerCar);
        Assert.True(level.Context.Log.Contains("Garage position 7 has no car in this scene (2 cars); driving car 0."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlatformPicksThePlayerTemplateAndTheMobilePanel(bool mobile)
    {
        using var level = new LevelScene(Names(1), mobile);
        level.Frames(1);

        Assert.Equal(mobile, level.MobilePanel.ActiveSelf);
        // Only the mobile player template has the marker child, so finding it shows which template
        // the player was made from.
        Assert.Equal(mobile, level.Controller.Player!.Transform.Find(LevelScene.MobileMarker) is not null);
    }

    /// <summary>
    /// From the last of three cars, 2, the next is 0. A lone car follows itself, and the player is
    /// still bound anew.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0)]
    [InlineData(3, 0, 1)]
    [InlineData(1, 0, 0)]
    public void NextCarWrapsAroundAndRebindsThePlayer(int count, int from, int expected)
    {
        using var level = new LevelScene(Names(count));
        level.Context.Prefs.SetInt(ShopManager.CURRENTITEM, from);
        level.Frames(1);
        var controller = level.Controller;

        controller.SetNextCar();
        level.Frames(1);

        Assert.Same(level.SceneCars[expected], controller.PlayerCar);
        Assert.Same(controller.PlayerCar, controller.Player!.Car);
        // One message comes from the start and one from the switch, also when the car stays the
        // same.
        Assert.Equal(2, level.Context.Log.Entries.Count(e => e.Message.StartsWith("Player for ", StringComparison.Ordinal)));
        // The car left behind must lose its audio listener, unless it is the only car and so the
        // current one again.
        Assert.Equal(from == expected, level.SceneCars[from].GetComponent<AudioListener>()!.Enabled);
        Assert.True(controller.PlayerCar!.GetComponent<AudioListener>()!.Enabled);
    }

    [Fact]
    public void ResettingAnUpsideDownCarMakesAFreshCopyTwoMetresHigherStillUpsideDown()
    {
        using var level = new LevelScene(Names(2));
        level.Frames(1);
        var controller = level.Controller;
        var old = controller.PlayerCar!;
        var oldPlayer = controller.Player!;
        // Half a turn about the Z axis puts the car on its roof, and the 30 degrees about Y give
        // it a heading that the copy has to keep too.
        var roof = Rotations.AngleAxis(180, Vector3.UnitZ) * Rotations.AngleAxis(30, Vector3.UnitY);
        old.Transform.SetPositionAndRotation(new Vector3(4, 7, 9), roof);

        controller.TryResetCar();
        level.Frames(1);

        var fresh = controller.PlayerCar!;
        Assert.NotSame(old, fresh);
        Assert.True(old.GameObject.IsDestroyed);
        // The reset raises the copy by 2, from height 7 to 9, and leaves X and Z alone.
        Assert.Equal(new Vector3(4, 9, 9), fresh.Transform.Position);
        Assert.True(Rotations.Angle(roof, fresh.Transform.Rotation) < 0.01f);
        // The copy takes the old car's place at index 0 in both lists, so neither keeps the
        // destroyed car.
        Assert.Same(fresh, controller.AllCars[0]);
        Assert.Same(fresh, controller.AllVehicles[0]);
        // The player goes with the old car, and a new one is made and named after the copy.
        Assert.True(oldPlayer.GameObject.IsDestroyed);
        Assert.Same(fresh, controller.Player!.Car);
        Assert.Equal("PlayerController_" + fresh.Name, controller.Player.Name);
    }

    /// <summary>
    /// The scale is held between 0.1 and 2, so a step beyond either end changes nothing. The label
    /// shows whenever the result is not 1, also at the ends; back at 1 it is hidden, but its text
    /// is still updated.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 1.1f, true, "Time scale: 1.1")]
    [InlineData(1f, -0.1f, 0.9f, true, "Time scale: 0.9")]
    [InlineData(2f, 0.1f, 2f, true, "Time scale: 2")]
    [InlineData(0.1f, -0.1f, 0.1f, true, "Time scale: 0.1")]
    [InlineData(1.1f, -0.1f, 1f, false, "Time scale: 1")]
    public void TheTimeScaleStaysWithinItsRangeAndShowsWhileItIsNotOne(float start, float delta, float expected, bool shown, string text)
    {
        using var level = new LevelScene(Names(1));
        level.Frames(1);
        Time.TimeScale = start;

        level.Controller.ChangeTimeScale(delta);

        Assert.Equal(expected, Time.TimeScale, 5);
        Assert.Equal(shown, level.Label.GameObject.ActiveSelf);
        Assert.Equal(text, level.Label.Value);
    }

    /// <summary>
    /// Going up and down by 0.1 in floating point must end on exactly 1. The last check allows no
    /// tolerance, because a tiny remainder would keep the label on screen.
    /// </summary>
    [Fact]
    public void StepsUpAndBackDownHideTheLabelAgain()
    {
        using var level = new LevelScene(Names(1));
        level.Frames(1);

        level.Controller.ChangeTimeScale(0.1f);
        Assert.True(level.Label.GameObject.ActiveSelf);
        level.Controller.ChangeTimeScale(-0.1f);

        Assert.False(level.Label.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }
}
