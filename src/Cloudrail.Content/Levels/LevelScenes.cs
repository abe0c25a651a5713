using System.Numerics;
using Cloudrail.Content.Chunks;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;

namespace Cloudrail.Content.Levels;

/// <summary>The three level scenes: two endless sky runs and the walled training zone.</summary>
public static class LevelScenes
{
    /// <summary>Every level scene's name, in menu order.</summary>
    public static readonly IReadOnlyList<string> Names = [SceneNames.Parkour1, SceneNames.Parkour2, SceneNames.TrainZone1];

    /// <summary>Where a sky run starts: the distance reads 0 there.</summary>
    private static readonly Vector3 RunStart = new(0, LevelScene.TrackHeight, -LevelGenerator.DistanceOffset);

    /// <summary>The first chunk starts this far behind the car, so the start line lies just ahead of it.</summary>
    private const float RunUp = 40f;

    public static IEnumerable<SceneDefinition> Definitions =>
    [
        LevelScene.Definition(Parkour1Layout),
        LevelScene.Definition(Parkour2Layout),
        LevelScene.Definition(TrainZoneLayout),
    ];

    private static LevelLayout Parkour1Layout => SkyRun(SceneNames.Parkour1, TextTranslations.MenuParkour1, TrackStyles.Wide, DifficultyTables.Parkour1, null,
    [
        (s, step) => SweepersChunk.Build(s, step, side: -1),
        (s, step) => ChicaneChunk.Build(s, step, side: 1),
        (s, step) => BankedBendChunk.Build(s, step, side: 1),
        (s, step) => RingJumpChunk.Build(s, step, side: -1),
        (s, step) => SkyBridgeChunk.Build(s, step, side: 1),
        (s, step) => GapJumpChunk.Build(s, step, side: -1),
        (s, step) => HammerAlleyChunk.Build(s, step, side: 1),
        (s, step) => ShuttlesChunk.Build(s, step, side: -1),
        (s, step) => ForkChunk.Build(s, step, side: 1),
        (s, step) => PlatformJumpChunk.Build(s, step, side: -1),
        (s, step) => DropDeckChunk.Build(s, step, side: 1),
        (s, step) => FunnelChunk.Build(s, step, side: -1),
        (s, step) => BlindCrestChunk.Build(s, step, side: 1),
        (s, step) => SlalomChunk.Build(s, step, side: -1),
        (s, step) => StepDownChunk.Build(s, step, side: 1),
    ]);

    private static LevelLayout Parkour2Layout => SkyRun(SceneNames.Parkour2, TextTranslations.MenuParkour2, TrackStyles.Narrow, DifficultyTables.Parkour2, SkyLight.Evening,
    [
        (s, step) => RollersChunk.Build(s, step, side: 1),
        (s, step) => ChicaneChunk.Build(s, step, side: -1),
        (s, step) => RingJumpChunk.Build(s, step, side: 1),
        (s, step) => BankedBendChunk.Build(s, step, side: -1),
        (s, step) => BeamsChunk.Build(s, step, side: 1),
        (s, step) => ShuttlesChunk.Build(s, step, side: 1),
        (s, step) => GapJumpChunk.Build(s, step, side: 1),
        (s, step) => HammerBridgeChunk.Build(s, step, side: -1),
        (s, step) => HammerChicaneChunk.Build(s, step, side: 1),
        (s, step) => ForkChunk.Build(s, step, side: -1),
        (s, step) => PlatformJumpChunk.Build(s, step, side: 1),
        (s, step) => DropDeckChunk.Build(s, step, side: -1),
        (s, step) => FunnelChunk.Build(s, step, side: 1),
        (s, step) => BlindCrestChunk.Build(s, step, side: -1),
        (s, step) => SlalomChunk.Build(s, step, side: 1),
        (s, step) => StepDownChunk.Build(s, step, side: -1),
    ]);

    // A sky run: its start chunk and its templates, each built to the step of the curve its copy spawns at.
    private static LevelLayout SkyRun(string name, IReadOnlyDictionary<string, string> title, TrackStyle style, DifficultyTable table,
        SkyLight? light, Func<TrackStyle, DifficultyStep, Chunk>[] templates) => new(
        name, title,
        () => StartChunk.Build(style, table[0]), RunStart - new Vector3(0, 0, RunUp),
        Array.ConvertAll(templates, build => (Func<Chunk>)(() => ChunkSteps.Template(table, step => build(style, step)))),
        RunStart,
        Light: light);

    // The field is both the first chunk and the only template; the generator never copies it in train mode.
    private static LevelLayout TrainZoneLayout => new(
        SceneNames.TrainZone1, TextTranslations.MenuTrainZone1,
        TrainingFieldChunk.Build, TrainingFieldRoot,
        [TrainingFieldChunk.Build],
        TrainingFieldRoot + TrainingFieldChunk.StartSpot,
        TrainingProps.PlaceTrailer);

    private static readonly Vector3 TrainingFieldRoot = new(0, LevelScene.TrackHeight, -70f);
}
