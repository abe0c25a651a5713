/*
 * Checks that each debug key sets off its action once for a press, and that the keys need a
 * keyboard to be present. Both tests turn the debug keys on through the scene's tune callback, so
 * in the second one the keyboard is what is lacking. Tap plays a press and its release into the
 * input state.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Control;

namespace Cloudrail.Tests.Game.Control;

public class GameControllerKeyTests
{
    /// <summary>
    /// The key stays down for two frames so that an action repeated while it is held would show:
    /// the scale would reach 1.2 instead of 1.1. The frame after the release lets the game see the
    /// key up.
    /// </summary>
    private static void Tap(LevelScene level, Key key)
    {
        level.Context.Input.Keyboard[key].Write(1f);
        level.Frames(2);
        level.Context.Input.Keyboard[key].Write(0f);
        level.Frames(1);
    }

    [Theory]
    [InlineData(Key.F2, "reset")]
    [InlineData(Key.F3, "reload")]
    [InlineData(Key.N, "next")]
    [InlineData(Key.NumpadPlus, "faster")]
    [InlineData(Key.NumpadMinus, "slower")]
    public void EachDebugKeyTriggersItsActionOncePerPress(Key key, string action)
    {
        using var level = new LevelScene(["Car0", "Car1", "Car2"], tune: (c, _) => c.DebugKeys = true);
        level.Frames(1);
        level.Context.Input.Keyboard.Present = true;
        var controller = level.Controller;
        var car = controller.PlayerCar;

        Tap(level, key);

        // Fetched again because a reload destroys the old controller and puts another in its
        // place.
        var now = GameController.Instance!;
        switch (action)
        {
            case "reset":
                Assert.NotSame(car, now.PlayerCar);
                Assert.Equal(3, now.AllCars.Count);
                break;
            case "reload":
                Assert.NotSame(controller, now);
                Assert.True(controller.IsDestroyed);
                break;
            case "next":
                Assert.Same(level.SceneCars[1], now.PlayerCar);
                break;
            case "faster":
                Assert.Equal(1.1f, Time.TimeScale, 5);
                break;
            case "slower":
                Assert.Equal(0.9f, Time.TimeScale, 5);
                break;
        }
    }

    /// <summary>
    /// The keys are written as before, but the keyboard is never marked as present, so car,
    /// controller and time scale must stay as they were.
    /// </summary>
    [Fact]
    public void WithoutAKeyboardTheDebugKeysDoNothing()
    {
        using var level = new LevelScene(["Car0", "Car1"], tune: (c, _) => c.DebugKeys = true);
        level.Frames(1);
        var car = level.Controller.PlayerCar;

        foreach (var key in new[] { Key.F2, Key.F3, Key.N, Key.NumpadPlus }) Tap(level, key);

        Assert.Same(level.Controller, GameController.Instance);
        Assert.Same(car, level.Controller.PlayerCar);
        Assert.Equal(1f, Time.TimeScale);
    }
}
