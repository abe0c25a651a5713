using Cloudrail.Engine;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Cloudrail.Raylib;

/// <summary>
/// The desktop window: opens it, draws the rendering model and the UI, plays the audio model, takes
/// screenshots. Check <see cref="TryFindDisplay"/> first: without a display the window library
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
    private EngineContext? context;
    private bool open;

    public RaylibBackend(WindowOptions options) => this.options = options;

    /// <summary>True once the user asked the window to close.</summary>
    public bool ShouldClose => open && WindowShouldClose();

    /// <summary>Draw calls of the last frame.</summary>
    public int DrawCalls => renderer?.DrawCalls ?? 0;

    /// <summary>Triangles submitted in the last frame.</summary>
    public long Triangles => renderer?.Triangles ?? 0;

    /// <summary>UI images and labels drawn in the last frame.</summary>
    public int UiGraphics => painter?.Graphics ?? 0;

    /// <summary>Opens the window, the renderer and the sound device; runs before the first frame.</summary>
    public void Open(EngineContext engine)
    {
        if (!TryFindDisplay(out string message, out var screen)) throw new InvalidOperationException(message);
        context = engine;
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        if (options.Msaa) flags |= ConfigFlags.Msaa4xHint;
        if (options.Hidden) flags |= ConfigFlags.HiddenWindow;
        SetConfigFlags(flags);
        SetTraceLogLevel(TraceLogLevel.Warning);
        var (width, height) = FitToScreen(screen, engine.Log);
        InitWindow(width, height, "Cloudrail");
        SetWindowMinSize(MinimumWidth, MinimumHeight);
        SetExitKey(KeyboardKey.Null);
        SetTargetFPS(Math.Max(0, options.TargetFps));
        if (options.Fullscreen) ToggleFullscreen();
        open = true;
        renderer = new SceneRenderer { ShadowsEnabled = options.Shadows };
        painter = new UiPainter(engine.Log);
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
        BeginDrawing();
        DrawFrame(engine);
        if (pendingShot is { } path) Capture(engine, path);
        EndDrawing();
        audio!.Update(engine);
    }

    /// <summary>The 3D picture, then the UI over it.</summary>
    private void DrawFrame(EngineContext engine)
    {
        int width = GetRenderWidth(), height = GetRenderHeight();
        renderer!.Render(engine, width, height);
        painter!.Paint(engine.Ui, width, height, renderer.Targets);
    }

    /// <summary>Seconds the last frame took, at most a quarter second so a stall cannot spiral.</summary>
    public float MeasureFrameSeconds() => open ? Math.Min(GetFrameTime(), 0.25f) : 0f;

    /// <summary>Writes the screenshot asked for, frees the GPU and sound objects and closes the window.</summary>
    public void Dispose()
    {
        if (!open) return;
        if (options.ScreenshotPath is { } path && context is not null)
        {
            BeginDrawing();
            DrawFrame(context);
            Capture(context, path);
            EndDrawing();
        }
        audio?.Dispose();
        painter?.Dispose();
        renderer?.Dispose();
        CloseWindow();
        open = false;
    }
}
