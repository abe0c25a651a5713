using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Content.Levels;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Pilot;

namespace Cloudrail.Tests.Content.Levels;

/// <summary>The default car, driven by the autopilot, on the sky tracks as the generator lays them.</summary>
public sealed class TrackDriveTests
{
    // About 3 km: up the curve to its top step, across the joints between templates as a seed lays them.
    private const int Chunks = 12;

    [Theory]
    [InlineData(SceneNames.Parkour1, 1)]
    [InlineData(SceneNames.Parkour2, 1)]
    public void TheDefaultCarDrivesTwelveChunksOfEachSkyTrackWithoutFalling(string scene, int seed)
    {
        using var level = new LevelWorld(scene, seed);
        var car = level.Controller.PlayerCar!;
        Assert.StartsWith(CarCatalog.Cars[0].Name, car.Name);
        Autopilot.Drive(skill: 1f, seed);
        float lowest = float.MaxValue, finish = float.MaxValue;

        for (int step = 0; car.Transform.Position.Z < finish; step++)
        {
            Assert.True(step < 60_000, $"the car stalled at {car.Transform.Position}");
            level.Frames(1);
            lowest = MathF.Min(lowest, car.Transform.Position.Y);
            Assert.False(level.Generator.isDialogOpen, $"the car fell at {car.Transform.Position} on chunk {level.Generator.SpawnedTemplates.Count}");
            if (finish == float.MaxValue && level.Generator.SpawnedTemplates.Count == Chunks) finish = level.Generator.gameChunks[^1].end!.Position.Z;
        }

        Assert.True(level.Generator.SpawnedTemplates.Take(Chunks).Distinct().Count() >= Chunks / 2, "the seed dealt few different templates");
        // A step down's lower deck lies up to 5 m below the road.
        Assert.True(lowest > LevelScene.TrackHeight - 6f, $"the car sank to {lowest}");
    }

    // Speeds the car has after a short run-up from a standstill: the short hop wants little, the long leap a bit more.
    [Theory]
    [InlineData(SceneNames.Parkour1, 16f)]
    [InlineData(SceneNames.Parkour2, 22f)]
    public void TheGapJumpIsMadeAtASpeedAShortRunUpGives(string scene, float speed)
    {
        using var level = new LevelWorld(scene);
        level.Generator.chunks = [Array.Find(level.Generator.chunks, c => c.Name == "Chunk GapJump")!];
        var car = level.Controller.PlayerCar!;
        Autopilot.Drive(skill: 1f, seed: 0).CruiseSpeed = speed;
        Chunk? jump = null;
        bool jumped = false;

        for (int step = 0; step < 5000 && !(jumped && car.VehicleIsGrounded); step++)
        {
            level.Frames(1);
            jump ??= level.Generator.gameChunks.Count > 1 ? level.Generator.gameChunks[1] : null;
            if (jump is not null && car.Transform.Position.Z > jump.Transform.Position.Z + GapJumpChunk.GapFrom + 2f) jumped = true;
            Assert.False(level.Generator.isDialogOpen, $"the car fell at {car.Transform.Position}");
        }

        Assert.True(jumped, "the car never reached the gap");
        Assert.InRange(car.Transform.Position.Y, LevelScene.TrackHeight - 0.5f, LevelScene.TrackHeight + 2f);
    }
}
