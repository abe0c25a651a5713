using Raylib_cs;
using static Raylib_cs.Raylib;

// The start-up baseline: open a window the way the game does, draw one frame, say when it was
// shown (Unix milliseconds on standard output) and close.
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
SetTraceLogLevel(TraceLogLevel.Warning);
InitWindow(1280, 720, "Cloudrail baseline");
BeginDrawing();
ClearBackground(Color.SkyBlue);
EndDrawing();
Console.WriteLine($"firstFrameUnixMs {(DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds:F1}");
CloseWindow();
