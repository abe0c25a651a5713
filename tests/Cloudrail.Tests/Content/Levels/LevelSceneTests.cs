/*
 * Checks the level scenes once loaded: what they contain, how the road surfaces of their chunks
 * meet, and how their cars behave over some seconds of play. Every test builds its own LevelWorld,
 * which has already run one frame when its constructor returns, reads the scene through Controller
 * and Generator, and moves time on only through Frames. The two joint tests lay copies end to end
 * from the start chunk, hand the joints to AssertSeamless, which casts rays down at the road, and
 * the copies under test to AssertAboveFallHeight, which reads their vertices.
 */
using System.Numerics;
using Cloudrail.Content;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;
using WorldPhysics = Cloudrail.Engine.Physics;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Sound;

namespace Cloudrail.Tests.Content.Levels;

public sealed class LevelSceneTests
{
    [Theory]
    [InlineData(SceneNames.Parkour1, 15)]
    [InlineData(SceneNames.Parkour2, 16)]
    [InlineData(SceneNames.TrainZone1, 1)]
    public void ALevelSceneHoldsTwelveGarageCarsInOrderItsChunksAndEverythingTheRunFindsByName(string scene, int templates)
    {
        using var level = new LevelWorld(scene);

        var cars = level.Controller.AllCars;
        Assert.Equal(CarCatalog.Cars.Count, cars.Count);
        // The catalogue, the controller and the generator must list the cars in one order, since
        // they are matched here by index. Only the start of the name is compared, so a suffix on
        // the object's name is allowed.
        for (int i = 0; i < cars.Count; i++)
        {
            Assert.StartsWith(CarCatalog.Cars[i].Name, cars[i].Name);
            Assert.Same(cars[i].GameObject, level.Generator.cars[i]);
        }
        Assert.Equal(templates, level.Generator.chunks.Length);
        // The start chunk must itself be the first live chunk, the same object and not a copy of
        // it.
        Assert.Same(level.Generator.firstChunk, level.Generator.gameChunks[0]);
        bool training = scene == SceneNames.TrainZone1;
        // The training zone counts no distance, so it shows none.
        Assert.Equal(!training, GameObject.Find(LevelGenerator.DistanceTextName) is not null);
        foreach (string name in (string[])[LevelGenerator.DialogBoxName, LevelGenerator.DistanceValueName,
            LevelGenerator.BestValueName, TasksManager.NoticeName, TasksManager.NoticeTitleName, TasksManager.NoticeRewardName, CoinsManager.CoinTextName,
            "HelpPanel", "RestartRunButton"])
            Assert.NotNull(GameObject.Find(name));
        Assert.NotNull(level.Controller.MobileMenu);
        Assert.NotNull(TasksManager.instance);
        Assert.Equal(training, level.Generator.isTrainMode);
    }

    [Theory]
    [InlineData(SceneNames.Parkour1)]
    [InlineData(SceneNames.Parkour2)]
    public void TheParkourChunksHoldCoinsRingsAndHammersThatOnlyVehiclesMeet(string scene)
    {
        using var level = new LevelWorld(scene);
        var coins = new List<Coin>();
        var rings = new List<FireCircle>();
        var hammers = new List<Hammer>();
        // Copies at the top step, where every hazard is out.
        level.Generator.CurveOffset = 3000;
        // Select is lazy, so each copy is made as the loop reaches it, after CurveOffset is set.
        // The copies all stand on one spot, which does no harm because only their components and
        // layers are read.
        foreach (var template in level.Generator.chunks.Select(t => EngineObject.Instantiate(t, new Vector3(0, 100, 2000), Quaternion.Identity)))
        {
            coins.AddRange(template.GetComponentsInChildren<Coin>());
            rings.AddRange(template.GetComponentsInChildren<FireCircle>());
            hammers.AddRange(template.GetComponentsInChildren<Hammer>());
        }

        // These come first because Assert.All passes on an empty list, so a track without hazards
        // would otherwise go unnoticed.
        Assert.NotEmpty(coins);
        Assert.NotEmpty(rings);
        Assert.NotEmpty(hammers);
        Assert.All(coins, c => Assert.True(c.GetComponent<Collider>()!.IsTrigger && c.GameObject.Layer == ChunkLayers.Pickup));
        Assert.All(rings, r => Assert.True(r.GetComponent<Collider>()!.IsTrigger && r.GameObject.Layer == ChunkLayers.Pickup));
        Assert.All(hammers, h => Assert.True(h.GetComponent<Rigidbody>()!.IsKinematic && h.GameObject.Layer == ChunkLayers.Hazard));
        // An ignored pair never touches, so the expected value is false for the vehicle layer
        // alone and true for the other 31, the pickup and hazard layers themselves included.
        for (int layer = 0; layer < 32; layer++)
        {
            bool touches = layer == VehicleLayers.Vehicle;
            Assert.Equal(!touches, WorldPhysics.GetIgnoreLayerCollision(ChunkLayers.Pickup, layer));
            Assert.Equal(!touches, WorldPhysics.GetIgnoreLayerCollision(ChunkLayers.Hazard, layer));
        }
    }

    [Theory]
    [InlineData(SceneNames.Parkour1)]
    [InlineData(SceneNames.Parkour2)]
    public void EveryJointIsSeamlessAndEveryRoadRunsWellAboveTheFallHeight(string scene)
    {
        using var level = new LevelWorld(scene);
        var first = level.Generator.firstChunk!;
        var chunks = level.Generator.chunks;
        float half = StyleOf(scene).Width * 0.5f;
        // Takes every ordered pair, a template after itself included, because the joint from a to
        // b says nothing about the one from b to a. With 15 templates that is 225 pairs.
        foreach (var a in chunks)
            foreach (var b in chunks)
            {
                // A chunk's end is the place where the next one begins, so chaining the copies on
                // it puts both joints at known positions.
                var copyA = EngineObject.Instantiate(a, first.end!.Position, Quaternion.Identity);
                var copyB = EngineObject.Instantiate(b, copyA.end!.Position, Quaternion.Identity);
                AssertSeamless(first.end.Position, half, $"start to {a.Name}");
                AssertSeamless(copyA.end.Position, half, $"{a.Name} to {b.Name}");
                AssertAboveFallHeight(copyA);
                // The next pair is laid on the same spot, so this one has to be gone first, or the
                // rays could hit its road instead. The frame runs between the two for that reason.
                EngineObject.Destroy(copyA.GameObject);
                EngineObject.Destroy(copyB.GameObject);
                level.Frames(1);
            }
    }

    // Each template's body at its middle and top steps, between the start chunk and a copy of the first template.
    [Theory]
    [InlineData(SceneNames.Parkour1)]
    [InlineData(SceneNames.Parkour2)]
    public void EveryStepOfEveryTemplateJoinsSeamlesslyAndStaysWellAboveTheFallHeight(string scene)
    {
        using var level = new LevelWorld(scene);
        var first = level.Generator.firstChunk!;
        float half = StyleOf(scene).Width * 0.5f;
        // The middle step is a whole number: integer division rounds an odd top step down.
        foreach (int step in (int[])[DifficultyTable.TopStep / 2, DifficultyTable.TopStep])
            foreach (var template in level.Generator.chunks)
            {
                // Makes dist plus the offset come to exactly step * StepMetres, wherever the run
                // stands. With a dist of 20, the offset is 20 less than that product. It must be
                // set before the copy is made.
                level.Generator.CurveOffset = step * DifficultyTable.StepMetres - level.Generator.dist;
                var copy = EngineObject.Instantiate(template, first.end!.Position, Quaternion.Identity);
                var next = EngineObject.Instantiate(level.Generator.chunks[0], copy.end!.Position, Quaternion.Identity);
                AssertSeamless(first.end.Position, half, $"start to {template.Name} at step {step}");
                AssertSeamless(copy.end.Position, half, $"{template.Name} at step {step} to the next");
                AssertAboveFallHeight(copy);
                EngineObject.Destroy(copy.GameObject);
                EngineObject.Destroy(next.GameObject);
                level.Frames(1);
            }
    }

    /// <summary>
    /// Every scene but Parkour1 gets the narrow style, so a track of another width needs its own
    /// case here before it joins the joint tests.
    /// </summary>
    private static TrackStyle StyleOf(string scene) => scene == SceneNames.Parkour1 ? TrackStyles.Wide : TrackStyles.Narrow;

    // Just before and just after a joint the road is there across its whole width and no further,
    // at the joint's height and lying flat, so no wheel meets a step, a lip or a change of lean.
    private static void AssertSeamless(Vector3 joint, float half, string where)
    {
        foreach (float dz in (float[])[-0.05f, 0.05f])
        {
            // Five rays across the road, the outer two 0.1 m inside its edges. With a half width
            // of 5 they fall at -4.9, -2.5, 0, 2.5 and 4.9.
            foreach (float x in (float[])[-half + 0.1f, -half * 0.5f, 0, half * 0.5f, half - 0.1f])
            {
                // Starts 5 m above the joint and reaches 15 m below it, so a road at the wrong
                // height is still hit and then fails on its height, not as a missing road.
                var from = joint + new Vector3(x, 5, dz);
                Assert.True(WorldPhysics.Raycast(from, -Vector3.UnitY, 20, out var hit), $"{where}: no road at {from}");
                Assert.Equal(joint.Y, hit.Point.Y, 0.01f);
                // A dot product of 0.9999 with straight up allows a lean of about 0.8 degrees.
                Assert.True(Vector3.Dot(hit.Normal, Vector3.UnitY) > 0.9999f, $"{where}: the road leans at {from} (normal {hit.Normal})");
            }
            // The same rays 0.1 m outside the edges must hit nothing at all, at whatever height
            // within their 20 m.
            foreach (float x in (float[])[-half - 0.1f, half + 0.1f])
                Assert.False(WorldPhysics.Raycast(joint + new Vector3(x, 5, dz), -Vector3.UnitY, 20, out _), $"{where}: the road is wider than {2 * half} m");
        }
    }

    /// <summary>
    /// Vertices are local to the surface, hence the transform to world space. Checking the corners
    /// is enough, as no point of a flat triangle lies lower than its lowest corner.
    /// </summary>
    private static void AssertAboveFallHeight(Chunk chunk)
    {
        foreach (var surface in chunk.GetComponentsInChildren<MeshCollider>())
            foreach (var v in surface.Vertices)
                Assert.True(surface.Transform.TransformPoint(v).Y > LevelGenerator.FallHeight + 5f);
    }

    [Fact]
    public void TheCarsNobodyDrivesSleepOnTheirOwnPlatformFarFromTheRoadAndTheNextCarWakes()
    {
        using var level = new LevelWorld(SceneNames.Parkour1);
        // Gives the parked cars time to come to rest, which they must do before they can fall
        // asleep.
        level.Frames(150);

        var driven = level.Controller.PlayerCar!;
        Assert.False(driven.Rigidbody!.IsSleeping);
        foreach (var car in level.Controller.AllCars)
        {
            if (car == driven) continue;
            Assert.True(car.Rigidbody!.IsSleeping, $"{car.Name} is awake");
            Assert.True(Vector3.Distance(car.Transform.Position, driven.Transform.Position) > 500f);
            Assert.True(car.Transform.Position.Y > LevelGenerator.FallHeight);
        }

        // Assert.Single returns the one element it finds, so this proves both that a single voice
        // plays and that it belongs to the driven car.
        Assert.Same(driven.GetComponentInChildren<EngineSound>(), Assert.Single(level.Context.Audio.Voices));

        // The key goes down only after the switch, and PlayerCar is read anew below because driven
        // still holds the former car. Speed on the new one shows that it woke and takes the input.
        level.Controller.SetNextCar();
        level.Key(Key.W, 1);
        level.Frames(200);
        Assert.True(level.Controller.PlayerCar!.CurrentSpeed > 3f);
    }

    [Fact]
    public void AfterAResetTheRunFollowsTheFreshCar()
    {
        using var level = new LevelWorld(SceneNames.Parkour1);
        level.Key(Key.W, 1);
        level.Frames(100);
        level.Controller.TryResetCar();
        level.Frames(150);

        // The generator keeps its own list of car objects, so its first slot has to be pointed at
        // the car that now stands in for the old one.
        Assert.Same(level.Controller.PlayerCar!.GameObject, level.Generator.cars[0]);
        // The distance is counted before the step moves the car, so it may trail the pose by a metre.
        Assert.InRange(level.Generator.dist - ((int)MathF.Round(level.Controller.PlayerCar.Transform.Position.Z) + LevelGenerator.DistanceOffset), -1, 0);
        Assert.False(level.Generator.isDialogOpen);
    }

    [Fact]
    public void NoCarLeavesTheTrainingZoneHoweverItIsDriven()
    {
        using var level = new LevelWorld(SceneNames.TrainZone1);
        // The field is centred on its chunk in x and runs from it toward positive z, which is why
        // the two ranges below differ in form.
        var field = level.Generator.firstChunk!.Transform.Position;
        var start = level.Controller.PlayerCar!.Transform.Position;
        // Guards against an empty success: a car that never moved would stay inside the field too.
        float farthest = 0;
        level.Key(Key.W, 1);
        // The first pass drives straight on and the next two hold a steering key as well. W is
        // written back to 1 after its own pass, so the throttle stays down through all three.
        foreach (var steer in (Key[])[Key.W, Key.D, Key.A])
        {
            level.Key(steer, 1);
            for (int i = 0; i < 500; i++)
            {
                level.Frames(1);
                var p = level.Controller.PlayerCar!.Transform.Position - field;
                Assert.InRange(p.X, -TrainingFieldChunk.Width * 0.5f, TrainingFieldChunk.Width * 0.5f);
                Assert.InRange(p.Z, 0f, TrainingFieldChunk.Length);
                Assert.True(p.Y > -1f, $"below the field at {p}");
                farthest = MathF.Max(farthest, Vector3.Distance(start, level.Controller.PlayerCar.Transform.Position));
            }
            level.Key(steer, steer == Key.W ? 1 : 0);
        }
        Assert.True(farthest > 100f, $"the car only got {farthest} m from the start");
    }
}
