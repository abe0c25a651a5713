using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Soak;

/// <summary>
/// The whole game, headless and offline, on a data folder of its own, started in a level scene the
/// way the command line starts one, stepped at 50 frames a second: one physics step a frame.
/// </summary>
internal sealed class SoakWorld : IDisposable
{
    public const float FrameTime = 0.02f;

    public SoakWorld(string folder, int seed, string scene)
    {
        PrefsFile = Path.Combine(folder, "prefs.json");
        Context = new EngineContext(seed, new JsonFilePrefsStorage(PrefsFile), new PlatformOptions(Offline: true),
            Path.Combine(folder, DataPaths.SettingsFileName));
        GameContent.Register(Context);
        Host = new GameHost(Context, new HeadlessBackend(), FrameTime);
        Context.Prefs.SetString(LevelManager.SCENELOAD, scene);
        Context.Scenes.RequestLoad(scene);
    }

    public EngineContext Context { get; }
    public GameHost Host { get; }
    public string PrefsFile { get; }

    public void Dispose()
    {
        Host.Dispose();
        Context.Dispose();
    }
}
