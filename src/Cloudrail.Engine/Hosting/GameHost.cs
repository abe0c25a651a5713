using System.Diagnostics;

namespace Cloudrail.Engine;

/// <summary>
/// Runs frames in the engine's fixed order: devices and input, pending scene load, Start,
/// fixed steps (FixedUpdate, physics, contacts), Update, routines, LateUpdate, drawing,
/// end-of-frame routines, removal of destroyed objects.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly IBackend backend;
    private readonly float? fixedFrameTime;
    private readonly Stopwatch frameWatch = new();
    private bool opened;

    /// <param name="fixedFrameTime">Seconds per frame for deterministic runs; null measures real time.</param>
    public GameHost(EngineContext context, IBackend backend, float? fixedFrameTime = null)
    {
        Context = context;
        this.backend = backend;
        this.fixedFrameTime = fixedFrameTime;
        context.MakeCurrent();
    }

    public EngineContext Context { get; }

    /// <summary>Wall-clock milliseconds of each frame run so far.</summary>
    public List<double> FrameMilliseconds { get; } = new(4096);

    /// <summary>Runs frames until the backend closes, the game quits or the count is reached (null: no limit).</summary>
    public void Run(int? frames)
    {
        for (int i = 0; frames is null || i < frames; i++)
        {
            if (backend.ShouldClose || Context.Platform.QuitRequested) break;
            RunFrame();
        }
    }

    /// <summary>Runs one whole frame.</summary>
    public void RunFrame()
    {
        Context.MakeCurrent();
        if (!opened) { backend.Open(Context); opened = true; }
        frameWatch.Restart();
        float seconds = fixedFrameTime ?? backend.MeasureFrameSeconds();
        var clock = Context.Clock;
        int steps = clock.BeginFrame(seconds);
        var objects = Context.Objects;

        Context.MainThread.Drain();
        backend.PollDevices(Context);
        Context.Input.Update(clock.FrameCount);
        Context.Input.FeedPointers(Context.Ui.Pointers);
        Context.Ui.ProcessPointers(Context.Ui.Pointers.Samples);
        Context.Ui.ProcessNavigation(Context.Input, clock.UnscaledDeltaTime);
        Context.Scenes.ApplyPending();
        objects.RunStarts();
        for (int i = 0; i < steps; i++) RunFixedStep();
        objects.Tick(BehaviourPhase.Update);
        Context.Coroutines.ResumeFrame();
        objects.Tick(BehaviourPhase.LateUpdate);
        Context.Audio.Advance(clock);
        backend.Render(Context);
        Context.Coroutines.ResumeEndOfFrame();
        objects.FlushDestroyed();

        FrameMilliseconds.Add(frameWatch.Elapsed.TotalMilliseconds);
    }

    private void RunFixedStep()
    {
        var clock = Context.Clock;
        clock.InFixedStep = true;
        Context.Objects.Tick(BehaviourPhase.FixedUpdate);
        Context.Physics.Step(clock.FixedDeltaTime);
        Context.Physics.DeliverContacts();
        clock.CountFixedStep();
        clock.InFixedStep = false;
    }

    public void Dispose() => backend.Dispose();
}
