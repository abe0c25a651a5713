using Cloudrail.Content;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Crash;

/// <summary>
/// One of the plays in-process, set up as `cloudrail --headless --offline --frame-time 0.02` sets it
/// up: the data folder's preferences behind a storage that remembers the last save, the settings
/// and data files beside them, the script playing into the devices, the scene (or the daily route).
/// </summary>
internal sealed class ScriptedGame : IDisposable
{
    public ScriptedGame(Play play, string folder, int seed, DateOnly date)
    {
        Storage = new RememberingStorage(new JsonFilePrefsStorage(Path.Combine(folder, "prefs.json")));
        Context = new EngineContext(seed, Storage, new PlatformOptions(Offline: true, Today: date), Path.Combine(folder, DataPaths.SettingsFileName));
        GameContent.Register(Context);
        Host = new GameHost(Context, new HeadlessBackend(), Play.FrameTime);
        Context.Input.Play(InputScript.Parse(play.Script));
        string scene = play.Daily ? DailyRoute.Scene : play.Scene ?? Context.Scenes.BuildList[0].Name;
        if (LevelScenes.Names.Contains(scene)) Context.Prefs.SetString(LevelManager.SCENELOAD, scene);
        if (play.Daily) DailyRun.Begin(date);
        Context.Scenes.RequestLoad(scene);
    }

    public EngineContext Context { get; }
    public GameHost Host { get; }
    public RememberingStorage Storage { get; }

    public void Dispose()
    {
        Host.Dispose();
        Context.Dispose();
    }
}
