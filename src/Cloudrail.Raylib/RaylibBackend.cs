using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The desktop window: opens it, draws the rendering model and the UI, plays the audio model, takes
/// screenshots. Check <see cref="TryFindDisplay(out string)"/> first: without a display the window library
/// crashes the process instead of failing.
/// </summary>
public sealed partial class RaylibBackend : IBackend
{
    public const int MinimumWidth = 800;
    public const int MinimumHeight = 450;
    private readonly WindowOptions options;
    private SceneRenderer? renderer;
    private UiPainter? painter;
    private readonly DeviceReading reading = new();
    private DevicePoller? poller;
    private RaylibAudio? audio;
    private readonly FramePacer pacer;
    private EngineContext? context;
    private FontLibrary? fonts;
    private string? fitNotice;
    private bool open, shown;

    public RaylibBackend(WindowOptions options)
    {
        this.options = options;
        pacer = new FramePacer(options.TargetFps);
        // The clouds' noise takes a while; worker threads make it while the window opens.
        CloudNoise.StartMaking();
    }

    /// <summary>True once the user asked the window to close.</summary>
    public bool ShouldClose => open && WindowShouldClose();

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls => renderer?.Stats.TotalDraws ?? 0;

    /// <summary>Triangles submitted in the last frame.</summary>
    public long Triangles => renderer?.Stats.TotalTriangles ?? 0;

    /// <summary>Draw calls and triangles of the last frame, pass by pass (bench).</summary>
    internal PassStats? PassStats => renderer?.Stats;

    /// <summary>UI images and labels drawn in the last frame.</summary>
    public int UiGraphics => painter?.Graphics ?? 0;

    /// <summary>
    /// Opens the window alone, hidden; it needs no engine, so a start can open it while the engine
    /// is still being made on another thread. <see cref="Open"/> does it when it was not done.
    /// </summary>
    public void OpenWindow()
    {
        if (open) return;
        if (!TryFindDisplay(out string message, out var screen)) throw new WindowUnavailableException(message);
        // Hidden until the first frame: the window can open while the game still prepares, and
        // a start that stops on bad input never flashes one.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        SetConfigFlags(flags);
        SetTraceLogLevel(TraceLogLevel.Warning);
        var (width, height) = FitToScreen(screen);
        // Letters need no window to be rasterised, only to be uploaded: start them first.
        fonts = new FontLibrary();
        fonts.StartRasterising();
        InitWindow(width, height, "Cloudrail");
        X11Screen.Release();
        X11Clicks.Start();
        // Without a window every later call of the library would crash the process.
        if (!IsWindowReady()) throw new WindowUnavailableException($"The window could not open on the display {Environment.GetEnvironmentVariable("DISPLAY")}.");
        SetWindowMinSize(MinimumWidth, MinimumHeight);
        SetExitKey(KeyboardKey.Null);
        // The pacer holds the frame rate, so the window library's own wait stays out of the frame's work.
        SetTargetFPS(0);
        open = true;
        GlNative.Load();
    }

    /// <summary>Opens the window (unless open), the renderer and the sound device; runs before the first frame.</summary>
    public void Open(EngineContext engine)
    {
        OpenWindow();
        context = engine;
        engine.Platform.HasWindow = true;
        if (fitNotice is not null) engine.Log.Warning(fitNotice);
        driverQuality = options.Quality ?? QualityTier.DefaultFor(GlNative.RendererName());
        // Fullscreen comes with the first frame drawn, the way a change of the setting does.
        if (options.Fullscreen) engine.Rendering.Graphics.Fullscreen = true;
        renderer = new SceneRenderer(TierFor(engine.Rendering.Graphics));
        fonts!.Log = engine.Log;
        painter = new UiPainter(engine.Log, fonts);
        poller = new DevicePoller(options.Mobile);
        audio = new RaylibAudio(engine.Log);
    }

    /// <summary>
    /// Frame step 1: the window size and focus into the engine, keyboard, mouse (or in phone mode
    /// the finger it plays), gamepads into the engine's devices, then the window keys (fullscreen,
    /// screenshot). The input update that follows hands the mouse and fingers to the UI.
    /// </summary>
    public void PollDevices(EngineContext engine)
    {
        if (!open) return;
        if (!shown) Show();
        engine.Display.Resize(GetRenderWidth(), GetRenderHeight());
        engine.Platform.HasFocus = IsWindowFocused();
        RaylibDevices.Read(reading);
        poller!.Apply(reading, engine.Input);
        HandleWindowKeys(engine);
    }

    /// <summary>Frame step 8: draws the frame and updates the sounds.</summary>
    public void Render(EngineContext engine)
    {
        if (!open) return;
        FollowGraphics(engine);
        BeginDrawing();
        DrawFrame(engine);
        if (pendingShot is { } path) Capture(engine, path);
        EndDrawing();
        audio!.Update(engine);
    }

    /// <summary>Shows the window at the start of the first frame, before its focus is read.</summary>
    private void Show()
    {
        shown = true;
        if (options.Hidden) return;
        ClearWindowState(ConfigFlags.HiddenWindow);
    }

    /// <summary>The 3D picture, then the UI over it.</summary>
    private void DrawFrame(EngineContext engine)
    {
        int width = GetRenderWidth(), height = GetRenderHeight();
        renderer!.Render(engine, width, height);
        painter!.Paint(engine.Ui, width, height, renderer.Targets);
    }

    /// <summary>Waits out the frame cap before the next frame (nothing when uncapped).</summary>
    public void WaitForNextFrame()
    {
        if (open) pacer.Wait();
    }

    /// <summary>Seconds the last frame took, at most a quarter second so a stall cannot spiral.</summary>
    public float MeasureFrameSeconds() => open ? Math.Min(GetFrameTime(), 0.25f) : 0f;

    /// <summary>Writes the screenshot asked for, frees the GPU and sound objects and closes the window.</summary>
    public void Dispose()
    {
        if (!open) return;
        if (shown && options.ScreenshotPath is { } path && context is not null)
        {
            BeginDrawing();
            DrawFrame(context);
            Capture(context, path);
            EndDrawing();
        }
        audio?.Dispose();
        painter?.Dispose();
        renderer?.Dispose();
        X11Clicks.Stop();
        CloseWindow();
        open = false;
    }
}
