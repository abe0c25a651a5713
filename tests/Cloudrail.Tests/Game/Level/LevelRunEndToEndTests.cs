using System.Text.Json;
using Cloudrail.Game.Level;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Game.Level;

/// <summary>A whole run through the command line: drive, collect, pass chunks, fall off, read the dialog, click restart.</summary>
public sealed class LevelRunEndToEndTests : IDisposable
{
    private const int Seed = 3;

    // Full throttle from the start and the wheel left alone, so the car runs off at the start's
    // gentle bend (a hard left at frame 700 in case it did not), and a click on the dialog's restart button (its centre on a 1280x720 window, left of the
    // main-menu button) at frame 900.
    private const string Drive = """
        0 press <Keyboard>/w
        700 press <Keyboard>/a
        760 release <Keyboard>/a
        898 set <Mouse>/position 532,269
        900 press <Mouse>/leftButton
        902 release <Mouse>/leftButton
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("cloudrail-run").FullName;

    [Fact]
    public void ARunCollectsCoinsPassesChunksFallsShowsItsDistanceAndRestartsOnAClick()
    {
        var fallen = Run(frames: 880, "fallen");
        var level = fallen.GetProperty("level");
        var prefs = fallen.GetProperty("prefs");
        var labels = fallen.GetProperty("labels");
        int distance = prefs.GetProperty(GameManager.DISTANCE).GetInt32();

        Assert.Equal(SceneNames.Parkour1, fallen.GetProperty("scene").GetString());
        Assert.True(level.GetProperty("spawned").GetArrayLength() >= 1);
        Assert.InRange(level.GetProperty("chunks").GetInt32(), 1, 3);
        Assert.True(fallen.GetProperty("car").GetProperty("position")[1].GetDouble() < LevelGenerator.FallHeight);
        Assert.InRange(distance, 50, 99);
        Assert.Equal(distance.ToString(), labels.GetProperty(LevelGenerator.DistanceValueName).GetString());
        Assert.Equal(distance.ToString(), labels.GetProperty(LevelGenerator.BestValueName).GetString());
        Assert.True(prefs.GetProperty(CoinsManager.COINS).GetInt32() >= 2);
        Assert.Equal(labels.GetProperty(CoinsManager.CoinTextName).GetString(), prefs.GetProperty(CoinsManager.COINS).GetInt32().ToString());
        // The held throttle alone does not drive the first distance task's 100 m: its target stays.
        Assert.Equal(100, prefs.GetProperty(TasksManager.TASKRUN + TasksManager.MAXVALUE).GetInt32());
        Assert.Equal(1, prefs.GetProperty(TasksManager.TASKPLAY + TasksManager.VALUE).GetInt32());

        var restarted = Run(frames: 960, "restarted");
        prefs = restarted.GetProperty("prefs");
        Assert.Equal(SceneNames.Parkour1, restarted.GetProperty("scene").GetString());
        Assert.Equal(0, restarted.GetProperty("level").GetProperty("spawned").GetArrayLength());
        Assert.Equal("0", restarted.GetProperty("labels").GetProperty(LevelGenerator.DistanceValueName).GetString());
        Assert.True(restarted.GetProperty("car").GetProperty("position")[1].GetDouble() > 99);
        Assert.Equal(distance, prefs.GetProperty(GameManager.DISTANCE).GetInt32());
        Assert.Equal(2, prefs.GetProperty(TasksManager.TASKPLAY + TasksManager.VALUE).GetInt32());
        Assert.Equal(SceneNames.Parkour1, prefs.GetProperty(LevelManager.SCENELOAD).GetString());
    }

    [Theory]
    [InlineData(SceneNames.TrainZone1, SceneNames.TrainZone1)]
    [InlineData(SceneNames.Parkour2, SceneNames.Parkour2)]
    [InlineData("Proving Ground", null)]
    public void StartingALevelSceneDirectlyRemembersItAsTheMenuWould(string scene, string? remembered)
    {
        var report = Run(frames: 5, "direct", scene, drive: "0 press <Keyboard>/w");
        var prefs = report.GetProperty("prefs");

        Assert.Equal(remembered, prefs.TryGetProperty(LevelManager.SCENELOAD, out var stored) ? stored.GetString() : null);
        Assert.Equal(remembered is not null, report.TryGetProperty("level", out _));
    }

    /// <summary>One headless run from a fresh store, its report parsed.</summary>
    private JsonElement Run(int frames, string name, string scene = SceneNames.Parkour1, string drive = Drive)
    {
        string script = Path.Combine(folder, name + ".txt");
        File.WriteAllText(script, drive);
        string report = Path.Combine(folder, name + ".json");
        var options = new GameOptions
        {
            Headless = true,
            Frames = frames,
            FrameTime = 0.02f,
            Seed = Seed,
            Scene = scene,
            InputFile = script,
            PrefsFile = Path.Combine(folder, name + "-prefs.json"),
            ReportFile = report,
        };
        return HeadlessRun.Report(options);
    }

    public void Dispose() => Directory.Delete(folder, true);
}
