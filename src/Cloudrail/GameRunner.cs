using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Raylib;

namespace Cloudrail;

/// <summary>Sets up one game from the options, runs it and writes what was asked for at exit.</summary>
public static class GameRunner
{
    public static int Run(GameOptions options, TextWriter error)
    {
        using var context = new EngineContext(options.Seed);
        context.Log.ToConsole = true;
        GameContent.Register(context);

        string scene = options.Scene ?? context.Scenes.BuildList[0].Name;
        if (context.Scenes.IndexOf(scene) < 0)
        {
            error.WriteLine($"cloudrail: unknown scene \"{scene}\". Scenes: {context.Scenes.NameList}.");
            return CommandLineParser.UsageError;
        }

        var backend = CreateBackend(options, error);
        if (backend is null) return 1;
        using var host = new GameHost(context, backend, options.FrameTime);
        context.Scenes.RequestLoad(scene);
        host.Run(options.Frames);

        if (options.ReportFile is { } reportFile) RunReport.Write(reportFile, host);
        return 0;
    }

    /// <summary>The window, or nothing at all with --headless; null (and one line) when no window can open.</summary>
    private static IBackend? CreateBackend(GameOptions options, TextWriter error)
    {
        if (options.Headless) return new HeadlessBackend();
        if (!RaylibBackend.TryFindDisplay(out string message))
        {
            error.WriteLine($"cloudrail: {message}");
            return null;
        }
        return new RaylibBackend(new WindowOptions
        {
            Width = options.Width,
            Height = options.Height,
            Fullscreen = options.Fullscreen,
            Mobile = options.Mobile,
            ScreenshotPath = options.ScreenshotFile,
        });
    }
}
