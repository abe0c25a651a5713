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

    private static LevelLayout Parkour1Layout => new(
        SceneNames.Parkour1, TextTranslations.MenuParkour1,
        () => StartChunk.Build(TrackStyles.Wide), RunStart - new Vector3(0, 0, RunUp),
        [
            () => CoinRunChunk.Build(TrackStyles.Wide),
            () => SweepersChunk.Build(TrackStyles.Wide, sideways: -14f),
            () => ChicaneChunk.Build(TrackStyles.Wide, shift: 7f),
            () => RingJumpChunk.Build(TrackStyles.Wide),
            () => SkyBridgeChunk.Build(TrackStyles.Wide),
            () => BankedBendChunk.Build(TrackStyles.Wide, sideways: 60f, bankDegrees: 15f),
            () => RingLineChunk.Build(TrackStyles.Wide),
            () => GapJumpChunk.Build(TrackStyles.Wide, GapJumpChunk.Hop),
            () => HammerAlleyChunk.Build(TrackStyles.Wide),
        ],
        RunStart);

    private static LevelLayout Parkour2Layout => new(
        SceneNames.Parkour2, TextTranslations.MenuParkour2,
        () => StartChunk.Build(TrackStyles.Narrow), RunStart - new Vector3(0, 0, RunUp),
        [
            () => RollersChunk.Build(TrackStyles.Narrow),
            () => ChicaneChunk.Build(TrackStyles.Narrow, shift: -6f),
            () => RingJumpChunk.Build(TrackStyles.Narrow),
            () => BankedBendChunk.Build(TrackStyles.Narrow, sideways: -70f, bankDegrees: 16f),
            () => BeamsChunk.Build(TrackStyles.Narrow, weave: 5f),
            () => ShuttlesChunk.Build(TrackStyles.Narrow),
            () => GapJumpChunk.Build(TrackStyles.Narrow, GapJumpChunk.Leap),
            () => HammerBridgeChunk.Build(TrackStyles.Narrow),
            () => HammerChicaneChunk.Build(TrackStyles.Narrow),
        ],
        RunStart,
        Light: SkyLight.Evening);

    // The field is both the first chunk and the only template; the generator never copies it in train mode.
    private static LevelLayout TrainZoneLayout => new(
        SceneNames.TrainZone1, TextTranslations.MenuTrainZone1,
        TrainingFieldChunk.Build, TrainingFieldRoot,
        [TrainingFieldChunk.Build],
        TrainingFieldRoot + TrainingFieldChunk.StartSpot,
        TrainingProps.PlaceTrailer);

    private static readonly Vector3 TrainingFieldRoot = new(0, LevelScene.TrackHeight, -70f);
}
