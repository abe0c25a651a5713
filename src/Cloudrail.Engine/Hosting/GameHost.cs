using System.Diagnostics;

namespace Cloudrail.Engine;

/// <summary>
/// Runs frames in the engine's fixed order: devices and input, pending scene load, Start,
/// fixed steps (FixedUpdate, physics, contacts), Update, routines, LateUpdate, the UI layout, drawing,
/// end-of-frame routines, removal of destroyed objects.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly IBackend backend;
    private readonly float? fixedFrameTime;
    private long previousStart;
    private bool opened;
    private bool sceneLoaded;

    /// <param name="fixedFrameTime">Seconds per frame for deterministic runs; null measures real time.</param>
    public GameHost(EngineContext context, IBackend backend, float? fixedFrameTime = null)
    {
        Context = context;
        this.backend = backend;
        this.fixedFrameTime = fixedFrameTime;
        context.MakeCurrent();
        context.Scenes.Loaded += _ => sceneLoaded = true;
    }

    public EngineContext Context { get; }

    /// <summary>
    /// Wall-clock milliseconds of each frame's work: from its start to the end of drawing and the
    /// buffer swap, without the wait for the frame cap.
    /// </summary>
    public FrameTimeSample FrameWork { get; } = new();

    /// <summary>Wall-clock milliseconds from the start of one frame to the start of the next, the cap's wait included.</summary>
    public FrameTimeSample FrameIntervals { get; } = new();

    /// <summary>Milliseconds of each part of the frame, one sample a frame; the physics step's own parts are on <see cref="PhysicsWorld.Phases"/>.</summary>
    public PhaseTimes<FramePhase> Phases { get; } = new();

    /// <summary>When the first frame was done (drawn and shown), in UTC; null before it.</summary>
    public DateTime? FirstFrameDoneUtc { get; private set; }

    /// <summary>For each scene loaded so far, in order, when its first frame was done (drawn and shown), in UTC.</summary>
    public List<(string Scene, DateTime DoneUtc)> SceneFirstFrames { get; } = new();

    /// <summary>Runs frames until the backend closes, the game quits or the count is reached (null: no limit).</summary>
    public void Run(int? frames)
    {
        for (int i = 0; frames is null || i < frames; i++)
        {
            if (backend.ShouldClose || Context.Platform.QuitRequested) break;
            RunFrame();
        }
    }

    /// <summary>Opens the backend now instead of at the first frame, so a window can open while other start-up work runs.</summary>
    public void Open()
    {
        Context.MakeCurrent();
        if (opened) return;
        backend.Open(Context);
        opened = true;
    }

    /// <summary>Runs one whole frame.</summary>
    public void RunFrame()
    {
        Open();
        backend.WaitForNextFrame();
        long start = Stopwatch.GetTimestamp();
        if (previousStart != 0) FrameIntervals.Add(Stopwatch.GetElapsedTime(previousStart, start).TotalMilliseconds);
        previousStart = start;
        float seconds = fixedFrameTime ?? backend.MeasureFrameSeconds();
        var clock = Context.Clock;
        int steps = clock.BeginFrame(seconds);
        var objects = Context.Objects;

        long t = start;
        Context.MainThread.Drain();
        backend.PollDevices(Context);
        Context.Input.Update(clock.FrameCount);
        t = Phases.Lap(FramePhase.Input, t);
        Context.Input.FeedPointers(Context.Ui.Pointers);
        Context.Ui.ProcessPointers(Context.Ui.Pointers.Samples);
        if (Context.Input.Mouse is { Present: true } mouse) Context.Ui.ProcessWheel(mouse.Position.Value, mouse.Scroll.Value);
        Context.Ui.ProcessNavigation(Context.Input, clock.UnscaledDeltaTime);
        t = Phases.Lap(FramePhase.Ui, t);
        Context.Scenes.ApplyPending();
        objects.RunStarts();
        t = Phases.Lap(FramePhase.Start, t);
        for (int i = 0; i < steps; i++) RunFixedStep();
        t = Phases.Lap(FramePhase.FixedSteps, t);
        objects.Tick(BehaviourPhase.Update);
        Context.Coroutines.ResumeFrame();
        objects.Tick(BehaviourPhase.LateUpdate);
        t = Phases.Lap(FramePhase.Update, t);
        Context.Ui.Layout();
        t = Phases.Lap(FramePhase.Layout, t);
        Context.Audio.Advance(clock);
        t = Phases.Lap(FramePhase.Audio, t);
        backend.Render(Context);
        t = Phases.Lap(FramePhase.Render, t);
        Context.Coroutines.ResumeEndOfFrame();
        objects.FlushDestroyed();
        Phases.Lap(FramePhase.EndOfFrame, t);
        Phases.Commit();

        FrameWork.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        FirstFrameDoneUtc ??= DateTime.UtcNow;
        if (sceneLoaded) SceneFirstFrames.Add((Context.Scenes.Active.Name, DateTime.UtcNow));
        sceneLoaded = false;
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
