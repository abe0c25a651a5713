/*
 * Sets up an engine context and a headless host for the other tests. The constructor only requests
 * the scene, so objects made by the build callback exist after the first call to Frames, not
 * before.
 */
using Cloudrail.Engine;

namespace Cloudrail.Tests.Engine;

/// <summary>A headless engine with one scene, run frame by frame at a fixed frame time.</summary>
internal sealed class TestEngine : IDisposable
{
    public TestEngine(Action? build = null, float frameTime = 0.02f, int seed = 0, IPrefsStorage? prefs = null)
    {
        Context = new EngineContext(seed, prefs);
        Host = new GameHost(Context, new HeadlessBackend(), frameTime);
        Context.Scenes.Add(new SceneDefinition("Test", build ?? (() => { })));
        Context.Scenes.RequestLoad("Test");
    }

    public EngineContext Context { get; }
    public GameHost Host { get; }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++) Host.RunFrame();
    }

    public void Dispose()
    {
        // The host goes first, since it runs on the context.
        Host.Dispose();
        Context.Dispose();
    }
}
