/*
 * Checks the level generator in a headless RunScene, where no car drives: DriveTo sets the
 * followed car's position and runs one frame, and the generator reacts to that position. The tests
 * then read its chunk list, the label texts and the stored values. A test that needs stored values
 * passes them to the RunScene constructor, because they must be written before the first frame
 * starts the generator. Distances are the car's z plus 25, since the first chunk starts at z =
 * -25.
 */
using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Game.Level;

public sealed class LevelGeneratorTests
{
    /// <summary>
    /// The first chunk's height, 100, lies above the fall height of 90, so a car placed here keeps
    /// its run going.
    /// </summary>
    private static readonly float Up = RunScene.FirstRoot.Y;

    /// <summary>
    /// The car's z is measured from the first chunk's start at -25: z = 0 shows 25, while z = -30
    /// gives -5 and shows 0.
    /// </summary>
    [Theory]
    [InlineData(0f, "25")]
    [InlineData(74.5f, "99")]
    [InlineData(75.5f, "101")]
    [InlineData(-30f, "0")]
    public void TheDistanceLabelShowsTheCarsZPlus25RoundedToEvenAndNeverBelowZero(float z, string shown)
    {
        using var run = new RunScene(templates: 1);
        run.DriveTo(new Vector3(0, Up, z));

        Assert.Equal(shown, run.Label(LevelGenerator.DistanceTextName));
    }

    [Fact]
    public void ACarExactlyOnTheMiddleSpawnsNothingAndJustPastItSpawnsOneChunkOnTheEnd()
    {
        using var run = new RunScene();
        // The first chunk starts at z = -25 and its middle is 50 m in, so this is 25.
        float middle = run.FirstChunk.middle!.Position.Z;
        run.DriveTo(new Vector3(0, Up, middle));
        Assert.Single(run.Generator.gameChunks);

        run.DriveTo(new Vector3(0, Up, middle + 0.01f));
        // The new chunk starts at z = 75 with its middle at 125, so the car at 25.01 must not set
        // off another spawn in these extra frames.
        run.Steps(3);
        Assert.Equal(2, run.Generator.gameChunks.Count);
        Assert.Single(run.Generator.SpawnedTemplates);
        Assert.Equal(run.FirstChunk.end!.Position, run.Generator.gameChunks[1].Transform.Position);
    }

    [Fact]
    public void ThreeSpawnsKeepTheSecondAndThirdCopiesAndRemoveTheSceneChunkAndTheFirstCopy()
    {
        using var run = new RunScene();
        var made = new List<Chunk>();
        for (int i = 0; i < 3; i++)
        {
            // Each pass goes 1 m beyond the last chunk's middle, so it causes one spawn: the car
            // stops at 26, 126 and 226, and the copies start at 75, 175 and 275.
            run.DriveTo(new Vector3(0, Up, run.Generator.gameChunks[^1].middle!.Position.Z + 1));
            made.Add(run.Generator.gameChunks[^1]);
        }
        run.Steps(1);

        Assert.Equal([made[1], made[2]], run.Generator.gameChunks);
        Assert.True(run.FirstChunk.IsDestroyed);
        Assert.True(made[0].IsDestroyed);
        // The record of spawned templates keeps all three entries although only two copies remain
        // in the chunk list.
        Assert.Equal(3, run.Generator.SpawnedTemplates.Count);
        Assert.Equal(RunScene.FirstRoot.Z + 3 * RunScene.ChunkLength, made[2].Transform.Position.Z, 3);
    }

    [Fact]
    public void AtExactly90TheRunGoesOnJustBelowItEndsOnceWithTheDialogAndTheStoresWrittenOnce()
    {
        using var run = new RunScene();
        run.DriveTo(new Vector3(0, LevelGenerator.FallHeight, 175));
        Assert.False(run.Generator.isDialogOpen);
        Assert.NotEqual(Vector3.Zero, run.Dialog.Transform.LocalPosition);

        run.DriveTo(new Vector3(0, 89.99f, 175));
        // The run ended one frame earlier at z = 175, which is 200 m. Moving on to z = 300 would
        // make 325 m, so the values below also show that the result is frozen at the first fall.
        run.DriveTo(new Vector3(0, 60f, 300));
        run.Steps(5);

        Assert.Equal(Vector3.Zero, run.Dialog.Transform.LocalPosition);
        Assert.Equal("200", run.Label(LevelGenerator.DistanceValueName));
        Assert.Equal(200, run.Pref(GameManager.DISTANCE));
        // 200 m completes the first run task (target 100): it starts again from 0, once.
        Assert.Equal(0, run.Pref(TasksManager.TASKRUN + TasksManager.VALUE));
        Assert.Equal(400, run.Pref(TasksManager.TASKRUN + TasksManager.MAXVALUE));
    }

    /// <summary>
    /// A run of 95 + 25 = 120 leaves the best at 300, and one of 325 + 25 = 350 replaces it. At z =
    /// -40 the sum is -15, which is shown and stored as 0.
    /// </summary>
    [Theory]
    [InlineData(300, 95f, "120", "300")]
    [InlineData(300, 325f, "350", "350")]
    [InlineData(0, -40f, "0", "0")]
    public void TheDialogShowsTheRunAndTheBestSoFarAndANegativeRunCountsAsNone(int best, float z, string runShown, string bestShown)
    {
        using var run = new RunScene(prefs: c => c.Prefs.SetInt(GameManager.DISTANCE, best));
        run.DriveTo(new Vector3(0, 80f, z));

        Assert.Equal(runShown, run.Label(LevelGenerator.DistanceValueName));
        Assert.Equal(bestShown, run.Label(LevelGenerator.BestValueName));
    }

    [Fact]
    public void ARunEndingBehindTheStartTakesNoProgressFromTheRunTask()
    {
        using var run = new RunScene(prefs: _ => TasksManager.SetTask(TasksManager.TASKRUN, 40, 100, 300, 3));
        run.DriveTo(new Vector3(0, 80f, -40f));

        // The generator's own field keeps the negative distance, so the task must be guarded
        // separately: adding -15 to it would leave 25 instead of 40.
        Assert.Equal(-15, run.Generator.dist);
        Assert.Equal(40, run.Pref(TasksManager.TASKRUN + TasksManager.VALUE));
        Assert.Equal(0, run.Pref(GameManager.DISTANCE));
    }

    [Fact]
    public void TheTrainingZoneCountsItsStartButNeverWritesTheDistanceOrEndsTheRun()
    {
        using var run = new RunScene(sceneLoad: SceneNames.TrainZone1);
        // In a normal run z = 500 would spawn a chunk and show 525, and the height of 10 in the
        // next call would end the run. Here neither may happen, yet the start still counts for the
        // play task.
        run.DriveTo(new Vector3(0, Up, 500));
        run.DriveTo(new Vector3(0, 10, 500));

        Assert.True(run.Generator.isTrainMode);
        Assert.Equal("0", run.Label(LevelGenerator.DistanceTextName));
        Assert.False(run.Generator.isDialogOpen);
        Assert.Single(run.Generator.gameChunks);
        Assert.Equal(1, run.Pref(TasksManager.TASKPLAY + TasksManager.VALUE));
    }

    /// <summary>
    /// RunScene has twelve cars, numbered 0 to 11, so 12 is the first position past the end and -1
    /// the first before the start. Both fall back to car 0.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(12, 0)]
    [InlineData(-1, 0)]
    public void TheGeneratorFollowsTheSelectedCarAndCarZeroForAPositionWithoutOne(int stored, int followed)
    {
        using var run = new RunScene(prefs: c => c.Prefs.SetInt(ShopManager.CURRENTITEM, stored));

        Assert.Equal(followed, run.Generator.currentCar);
    }

    [Fact]
    public void TheSeedAloneFixesTheChunksWhateverDrawsTheEffectsMake()
    {
        Assert.Equal(Spawns(cosmeticDraws: 0), Spawns(cosmeticDraws: 50));
        // Another seed must give another list; otherwise the check above would also pass if the
        // seed were ignored.
        Assert.NotEqual(Spawns(cosmeticDraws: 0), Spawns(cosmeticDraws: 0, seed: 8));
    }

    /// <summary>
    /// Returns the template numbers picked in twelve spawns, making the given number of cosmetic
    /// draws before each one. If both kinds of draw shared one random sequence, the extra draws
    /// would shift the picks.
    /// </summary>
    private static int[] Spawns(int cosmeticDraws, int seed = 7)
    {
        using var run = new RunScene(seed: seed, templates: 4);
        for (int i = 0; i < 12; i++)
        {
            for (int d = 0; d < cosmeticDraws; d++) _ = CosmeticRandom.Value;
            run.DriveTo(new Vector3(0, Up, run.Generator.gameChunks[^1].middle!.Position.Z + 1));
        }
        return [.. run.Generator.SpawnedTemplates];
    }

    [Fact]
    public void RestartOpensTheRememberedLevelAgain()
    {
        using var run = new RunScene(sceneLoad: "Test");
        run.Generator.RestartScene();
        // Taken before any frame runs, while the scene still holds the old generator, so it can be
        // told apart from the one the reload creates.
        var before = run.Generator;
        run.Steps(2);

        Assert.True(before.IsDestroyed);
        Assert.NotNull(EngineObject.FindFirstObjectByType<LevelGenerator>());
        Assert.Equal(2, run.Pref(TasksManager.TASKPLAY + TasksManager.VALUE));
    }
}
