using System.Numerics;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Vehicle;
using Cloudrail.Tests.Content.Screens;

namespace Cloudrail.Tests.Game.Daily;

/// <summary>Level scenes opened as the menu would, on the daily route or off it, offline, with their run moved along by hand.</summary>
internal static class DailyLevels
{
    public static readonly DateOnly ChristmasEve = new(2026, 12, 24);

    /// <summary>A level scene; with <paramref name="route"/> on that day's route, "today" being that day.</summary>
    public static MenuRig Open(DateOnly? route = null, int seed = 0, string? settingsFile = null, string scene = SceneNames.Parkour1, Action? store = null) =>
        new(scene, () =>
        {
            PrefsStore.SetString(LevelManager.SCENELOAD, scene);
            if (route is { } day) DailyRun.Begin(day);
            store?.Invoke();
        }, settingsFile: settingsFile, platform: new PlatformOptions(Offline: true, Today: route ?? ChristmasEve), seed: seed);

    public static LevelGenerator Generator(this MenuRig rig) => rig.Component<LevelGenerator>();

    public static CarController Car(this MenuRig rig) => GameController.Instance!.PlayerCar!;

    /// <summary>Puts the driven car somewhere at once; the body jumps there in the next step.</summary>
    public static void Teleport(this MenuRig rig, Vector3 position) => rig.Car().Transform.Position = position;

    /// <summary>Ends the run with the car dropped below the fall height at <paramref name="z"/>: its distance is z + 25.</summary>
    public static void EndRunAt(this MenuRig rig, float z)
    {
        rig.Teleport(new Vector3(0, LevelGenerator.FallHeight - 10, z));
        rig.Frames(2);
    }

    /// <summary>Lays chunks until the run has spawned <paramref name="count"/> of them, and gives back their templates.</summary>
    public static int[] Spawned(this MenuRig rig, int count)
    {
        var generator = rig.Generator();
        while (generator.SpawnedTemplates.Count < count) generator.SpawnChunks();
        return [.. generator.SpawnedTemplates.Take(count)];
    }
}
