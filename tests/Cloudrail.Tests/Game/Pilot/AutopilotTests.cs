/*
 * Drives the player's car headlessly through level scenes and judges the autopilot by where the
 * car ends up, how fast it goes and how close it passes. The usual order is to build a LevelWorld,
 * call Autopilot.Drive, which takes over the car's control, and then advance frames until the car
 * reaches a mark along Z or a step budget runs out. Obstacles are plain box colliders set on the
 * track, and sideways distance is sampled only while the car is beside them. Two tests enter
 * through HeadlessRun and MenuRig instead, to cover the command line and pausing.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Pilot;
using Cloudrail.Tests.Content.Levels;
using Cloudrail.Tests.Content.Screens;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Pilot;

public sealed class AutopilotTests
{
    // The sloppy driver draws its errors every step, so it shows a stream that is not its own.
    [Theory]
    [InlineData(SceneNames.Parkour1, 1f)]
    [InlineData(SceneNames.Parkour2, 0.3f)]
    public void TwoDrivesOnTheSameSeedEndTheSame(string scene, float skill)
    {
        // Each call builds and disposes its own world, so the two runs share only the scene, the
        // skill and the seed. The results are compared exactly, without a tolerance, so the
        // smallest drift between the runs fails the test.
        var first = Drive(scene, skill);
        var second = Drive(scene, skill);
        Assert.Equal(first, second);
    }

    [Fact]
    public void TheCommandLinesAutopilotDrivesThePlayersCar()
    {
        using var folder = new TempFolder();
        // 1000 frames of 0.02 s make 20 s of play, so a distance above 300 needs an average of
        // more than 15 a second.
        var report = HeadlessRun.Report(new GameOptions
        {
            Headless = true, Frames = 1000, FrameTime = 0.02f, Scene = SceneNames.Parkour1, Autopilot = 1f,
            PrefsFile = folder.File("prefs.json"), ReportFile = folder.File("run.json"),
        });
        Assert.True(int.Parse(report.GetProperty("labels").GetProperty("DistanceText").GetString()!) > 300, report.GetProperty("labels").ToString());
    }

    [Fact]
    public void ThePlayersEscapeStillPausesTheRunItDrives()
    {
        using var level = MenuRig.Level(SceneNames.Parkour1, settle: 20);
        Autopilot.Drive(skill: 1f, seed: 0);
        level.Frames(60);
        var car = level.Component<GameController>().PlayerCar!;
        // The car must be moving before the pause. Otherwise a car that never set off would also
        // pass the comparison of positions below.
        Assert.True(car.CurrentSpeed > 5f);

        level.Tap(Key.Escape);
        Assert.True(Time.Paused);
        // The position is taken after the pause and compared exactly 30 frames later, so even a
        // slow roll would show.
        var at = car.Transform.Position;
        level.Frames(30);
        Assert.Equal(at, car.Transform.Position);
    }

    // A block on the start straight, in the middle or off to one side, and a thin post between two
    // of the rows the road is read in: the car goes round each at speed.
    [Theory]
    [InlineData(0f, 2f, 120f)]
    [InlineData(-1.5f, 2f, 120f)]
    [InlineData(0.3f, 0.6f, 121f)]
    public void ItSteersRoundABlockStandingOnTheRoad(float x, float width, float z)
    {
        using var level = new LevelWorld(SceneNames.Parkour1);
        var block = new GameObject("Block");
        // 0.6 is half the block's height of 1.2, which stands its underside on the track.
        block.Transform.Position = new Vector3(x, global::Cloudrail.Content.Levels.LevelScene.TrackHeight + 0.6f, z);
        // The depth follows the width up to 2 m. The 0.6 m post is therefore 0.6 m deep and covers
        // Z from 120.7 to 121.3, while the wider blocks cover 119 to 121.
        block.AddComponent<BoxCollider>().Size = new Vector3(width, 1.2f, MathF.Min(width, 2f));
        Autopilot.Drive(skill: 1f, seed: 0);
        var car = level.Controller.PlayerCar!;
        float closest = float.MaxValue;
        // The budget of 500 steps turns a stuck car into a failed assertion instead of an endless
        // loop.
        for (int step = 0; step < 500 && car.Transform.Position.Z < 140f; step++)
        {
            level.Frames(1);
            var p = car.Transform.Position;
            // Only positions within 3 m of the block along Z count. A car that never got there
            // would leave the closest distance at its huge starting value and pass that check,
            // which is why reaching 140 is asserted first.
            if (MathF.Abs(p.Z - z) < 3f) closest = MathF.Min(closest, MathF.Abs(p.X - x));
        }
        Assert.True(car.Transform.Position.Z >= 140f, $"the car stopped at {car.Transform.Position}");
        // Half the block's width plus half the car's is the distance at which their sides touch:
        // for a block 2 m wide, 1 m plus half the car.
        Assert.True(closest > width * 0.5f + car.Bounds.Size.X * 0.5f, $"the car passed {closest} m from the block's middle");
        Assert.True(car.CurrentSpeed > 15f, $"the car passed at {car.CurrentSpeed} m/s");
    }

    // A block put down on road already read, 40 m ahead of the car: it is noticed in time to go round at speed.
    [Fact]
    public void ItNoticesABlockPutDownOnRoadItHasAlreadyRead()
    {
        using var level = new LevelWorld(SceneNames.Parkour1);
        Autopilot.Drive(skill: 1f, seed: 0);
        var car = level.Controller.PlayerCar!;
        while (car.Transform.Position.Z < 80f) level.Frames(1);
        var block = new GameObject("Block");
        block.Transform.Position = new Vector3(0f, global::Cloudrail.Content.Levels.LevelScene.TrackHeight + 0.6f, 120f);
        block.AddComponent<BoxCollider>().Size = new Vector3(2f, 1.2f, 2f);
        float closest = float.MaxValue;
        // This loop has no step budget. A car stopped by the block drops to 5 m/s or less, which
        // ends the loop, and the speed assertion below then reports the collision.
        while (car.Transform.Position.Z < 124f && car.CurrentSpeed > 5f)
        {
            level.Frames(1);
            if (MathF.Abs(car.Transform.Position.Z - 120f) < 3f) closest = MathF.Min(closest, MathF.Abs(car.Transform.Position.X));
        }
        Assert.True(car.CurrentSpeed > 15f, $"the car ran into the block at {car.Transform.Position}");
        // The block stands at X = 0 and is 2 m wide, so the car's own X is its distance from the
        // middle and 1 is the block's half width.
        Assert.True(closest > 1f + car.Bounds.Size.X * 0.5f, $"the car passed {closest} m from the block's middle");
    }

    // A block dropped in front of the car after the road was read: it runs into it, backs off and gets round.
    [Fact]
    public void HeldAgainstABlockItBacksOffAndGetsRound()
    {
        using var level = new LevelWorld(SceneNames.Parkour1);
        Autopilot.Drive(skill: 1f, seed: 0);
        var car = level.Controller.PlayerCar!;
        while (car.Transform.Position.Z < 112f) level.Frames(1);
        var block = new GameObject("Block");
        block.Transform.Position = new Vector3(0f, global::Cloudrail.Content.Levels.LevelScene.TrackHeight + 0.75f, 120f);
        // The near face lies at Z = 119, at most 7 m ahead of a car that has just passed 112.
        block.AddComponent<BoxCollider>().Size = new Vector3(3f, 1.5f, 2f);
        // Hitting, reversing and going round takes far longer than a clean pass, hence six times
        // the steps of the steering test. Only arrival is judged, not speed or clearance.
        for (int step = 0; step < 3000 && car.Transform.Position.Z < 140f; step++) level.Frames(1);
        Assert.True(car.Transform.Position.Z >= 140f, $"the car is held at {car.Transform.Position}");
    }

    // The narrow bridge's two hammers, out of step: the car waits for them or times its pass, and none touches it.
    [Fact]
    public void ItPassesTheHammersOfTheNarrowBridgeUntouched()
    {
        using var level = new LevelWorld(SceneNames.Parkour2, seed: 1);
        // The generator's choice is cut down to the bridge before the first frame is driven, so
        // from here on it has no other chunk to pick.
        level.Generator.chunks = [Array.Find(level.Generator.chunks, c => c.Name == "Chunk HammerBridge")!];
        Autopilot.Drive(skill: 1f, seed: 1);
        var car = level.Controller.PlayerCar!;
        // Progress is measured in spawned chunks rather than distance. The step limit is generous
        // because waiting for a hammer is allowed.
        for (int step = 0; step < 9000 && level.Generator.SpawnedTemplates.Count < 4; step++)
        {
            level.Frames(1);
            // An open dialog is read as a fall. Checking on each step makes the message give the
            // place where it happened.
            Assert.False(level.Generator.isDialogOpen, $"the car fell at {car.Transform.Position}");
            // A hammer's count above zero is taken as a touch. The search through the scene's
            // objects runs only on every tenth step.
            if (step % 10 == 0) Assert.DoesNotContain(EngineObject.FindObjectsByType<Hammer>(), h => h.count > 0);
        }
        // Tells a finished drive from one that used up its 9000 steps while waiting.
        Assert.Equal(4, level.Generator.SpawnedTemplates.Count);
    }

    [Fact]
    public void SwitchedOffItHandsTheCarBack()
    {
        using var level = new LevelWorld(SceneNames.Parkour1);
        var car = level.Controller.PlayerCar!;
        // The control has to be fetched before Drive replaces it, so that the same object can be
        // recognised when it comes back.
        var player = car.CarControl;
        var autopilot = Autopilot.Drive(skill: 1f, seed: 0);
        level.Frames(5);
        Assert.Same(autopilot, car.CarControl);
        // No frame runs between switching off and the next assertion, so the car must be handed
        // back at once and not at the next update.
        autopilot.Enabled = false;
        Assert.Same(player, car.CarControl);
    }

    /// <summary>
    /// Seeds both the world and the driver with 4, runs 1500 frames and returns plain values, which
    /// stay usable after the level is disposed. The distance counter is included so that a
    /// difference in the generator's count shows as well as one in the car's pose.
    /// </summary>
    private static (Vector3, Quaternion, int) Drive(string scene, float skill)
    {
        using var level = new LevelWorld(scene, seed: 4);
        Autopilot.Drive(skill, seed: 4);
        level.Frames(1500);
        var car = level.Controller.PlayerCar!.Transform;
        return (car.Position, car.Rotation, level.Generator.dist);
    }
}
