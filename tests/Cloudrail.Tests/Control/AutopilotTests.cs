/*
 * Checks that the autopilot drives repeatably, works from the headless options, respects pause and
 * gives control back. Autopilot.Drive is called without a car, so each test that uses it opens a
 * level first. The private Drive helper runs one whole seeded session and returns its end state
 * for comparison.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Names;
using Cloudrail.Tests.Engine;
using Cloudrail.Tests.Level;
using Cloudrail.Tests.Screens;

namespace Cloudrail.Tests.Control;

public sealed class AutopilotTests
{
    // The sloppy driver draws its errors every step, so it shows a stream that is not its own.
    [Theory]
    [InlineData(SceneNames.Parkour1, 1f)]
    [InlineData(SceneNames.Parkour2, 0.3f)]
    public void TwoDrivesOnTheSameSeedEndTheSame(string scene, float skill)
    {
        // Each call builds a new level, and the results are compared without tolerance, so a
        // single differing random draw or physics step can fail the test.
        var first = Drive(scene, skill);
        var second = Drive(scene, skill);
        Assert.Equal(first, second);
    }

    [Fact]
    public void TheCommandLinesAutopilotDrivesThePlayersCar()
    {
        using var folder = new TempFolder();
        var report = HeadlessRun.Report(new GameOptions
        {
            Headless = true, Frames = 1000, FrameTime = 0.02f, Scene = SceneNames.Parkour1, Autopilot = 1f,
            PrefsFile = folder.File("prefs.json"), ReportFile = folder.File("run.json"),
        });
        // 1000 frames of 0.02 s make 20 s of driving, so passing 400 takes an average above 20 a
        // second. A failure prints all the labels.
        Assert.True(int.Parse(report.GetProperty("labels").GetProperty("DistanceText").GetString()!) > 400, report.GetProperty("labels").ToString());
    }

    [Fact]
    public void ThePlayersEscapeStillPausesTheRunItDrives()
    {
        using var level = MenuRig.Level(SceneNames.Parkour1, settle: 20);
        Autopilot.Drive(skill: 1f, seed: 0);
        level.Frames(60);
        var car = level.Component<GameController>().PlayerCar!;
        // Proves the car is moving before the pause; a car that stood still would pass the
        // position check below for the wrong reason.
        Assert.True(car.CurrentSpeed > 5f);

        level.Tap(Key.Escape);
        Assert.True(Time.Paused);
        var at = car.Transform.Position;
        level.Frames(30);
        Assert.Equal(at, car.Transform.Position);
    }

    [Fact]
    public void SwitchedOffItHandsTheCarBack()
    {
        using var level = new LevelWorld(SceneNames.Parkour1);
        var car = level.Controller.PlayerCar!;
        // Taken before Drive, which replaces the car's control with the autopilot.
        var player = car.CarControl;
        var autopilot = Autopilot.Drive(skill: 1f, seed: 0);
        level.Frames(5);
        Assert.Same(autopilot, car.CarControl);
        // No frame runs after this, so control must return within the assignment itself.
        autopilot.Enabled = false;
        Assert.Same(player, car.CarControl);
    }

    private static (Vector3, Quaternion, int) Drive(string scene, float skill)
    {
        using var level = new LevelWorld(scene, seed: 4);
        Autopilot.Drive(skill, seed: 4);
        level.Frames(1500);
        var car = level.Controller.PlayerCar!.Transform;
        return (car.Position, car.Rotation, level.Generator.dist);
    }
}
