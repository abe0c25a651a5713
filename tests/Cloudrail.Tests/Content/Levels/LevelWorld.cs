using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Level;
using Cloudrail.Game.Progress;

namespace Cloudrail.Tests.Content.Levels;

/// <summary>One of the game's level scenes, loaded headless from the game's own content as the menu would open it.</summary>
internal sealed class LevelWorld : IDisposable
{
    private readonly GameHost host;

    public LevelWorld(string scene, int seed = 0)
    {
        Context = new EngineContext(seed);
        GameContent.Register(Context);
        Context.Prefs.SetString(LevelManager.SCENELOAD, scene);
        host = new GameHost(Context, new HeadlessBackend(), 1f / 50f);
        Context.Scenes.RequestLoad(scene);
        Frames(1);
    }

    public EngineContext Context { get; }
    public GameController Controller => GameController.Instance!;
    public LevelGenerator Generator => EngineObject.FindFirstObjectByType<LevelGenerator>()!;

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) host.RunFrame();
    }

    /// <summary>Holds a key down (1) or lets it go (0).</summary>
    public void Key(Key key, float value)
    {
        Context.Input.Keyboard.Present = true;
        Context.Input.Keyboard[key].Write(value);
    }

    public void Dispose()
    {
        host.Dispose();
        Context.Dispose();
    }
}
