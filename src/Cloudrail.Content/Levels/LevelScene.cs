using Cloudrail.Content.Chunks;
using Cloudrail.Content.Managers;
using Cloudrail.Content.Players;
using Cloudrail.Engine;
using Cloudrail.Game.Effects;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Level;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Levels;

/// <summary>
/// Builds a level scene: the store, the sky, the first chunk and the chunk templates, the twelve
/// garage cars with all but the driven one parked out of sight, the HUD and panels, the game
/// controller with its menu, and the level generator.
/// </summary>
internal static partial class LevelScene
{
    /// <summary>World height of the sky roads, metres: well above the height at which a run ends.</summary>
    public const float TrackHeight = 100f;

    public static SceneDefinition Definition(LevelLayout layout) => new(layout.Name, () => Build(layout));

    public static void Build(LevelLayout layout)
    {
        ManagersTemplate.Place();
        ChunkLayers.Configure();
        BuildSky(layout.Light ?? SkyLight.Noon);
        var first = EngineObject.Instantiate(layout.FirstChunk(), layout.FirstChunkRoot, System.Numerics.Quaternion.Identity);
        layout.Furnish?.Invoke(layout.FirstChunkRoot);
        var templates = Array.ConvertAll(layout.Templates, build => build());
        var ui = LevelUi.Build(LanguageManager.GetString(layout.Title));
        var start = BuildStart(layout.Start);
        var cars = BuildCars(layout.Start);
        ControllerRig.Build(start, ui.Scene, debugKeys: false);
        var generator = BuildGenerator(first, templates, cars, ui);
        DailyRouteParts.Build(generator);
    }

    private static LevelGenerator BuildGenerator(Chunk first, Chunk[] templates, GameObject[] cars, LevelUi.Parts ui)
    {
        var dialog = ui.Dialog;
        var level = new GameObject("LevelGenerator");
        var generator = level.AddComponent<LevelGenerator>();
        generator.firstChunk = first;
        generator.chunks = templates;
        generator.cars = cars;
        dialog.Restart.OnClick.AddListener(generator.RestartScene);
        var focus = level.AddComponent<RunDialogFocus>();
        focus.generator = generator;
        focus.dialogCanvas = dialog.Canvas;
        focus.resumeButton = ui.Scene.Buttons.Resume.GameObject;
        ui.Readouts.generator = generator;
        var recovery = level.AddComponent<RoadRecovery>();
        recovery.generator = generator;
        recovery.offer = ui.BackOnRoad.GameObject;
        ui.BackOnRoad.OnClick.AddListener(recovery.Recover);
        level.AddComponent<ParkedCars>();
        level.AddComponent<FallSlowMotion>();
        return generator;
    }
}
