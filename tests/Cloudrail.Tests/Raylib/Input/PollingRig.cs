using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail.Tests.Raylib;

/// <summary>
/// A headless engine whose backend polls a device reading the test fills in, the way the window
/// polls raylib: the reading is applied at frame step 1, before the input update.
/// </summary>
internal sealed class PollingRig : IDisposable
{
    private readonly GameHost host;

    public PollingRig(bool mobile = false)
    {
        Context = new EngineContext(0);
        host = new GameHost(Context, new Backend(Reading, new DevicePoller(mobile)), 0.02f);
        Context.Scenes.Add(new SceneDefinition("Test", () => { }));
        Context.Scenes.RequestLoad("Test");
    }

    public DeviceReading Reading { get; } = new();
    public EngineContext Context { get; }
    public InputSystem Input => Context.Input;

    public void Frame() => host.RunFrame();

    public void Dispose()
    {
        host.Dispose();
        Context.Dispose();
    }

    private sealed class Backend(DeviceReading reading, DevicePoller poller) : IBackend
    {
        public bool ShouldClose => false;
        public void Open(EngineContext context) { }
        public void PollDevices(EngineContext context) => poller.Apply(reading, context.Input);
        public void Render(EngineContext context) { }
        public float MeasureFrameSeconds() => 0f;
        public void Dispose() { }
    }
}
