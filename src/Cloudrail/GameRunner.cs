using Cloudrail.Content;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Raylib;

namespace Cloudrail;

/// <summary>Sets up one game from the options, runs it and writes what was asked for at exit.</summary>
public static class GameRunner
{
    public static int Run(GameOptions options, TextWriter error)
    {
        var prefs = new JsonFilePrefsStorage(options.PrefsFile ?? DataPaths.DefaultPrefsFile);
        using var context = new EngineContext(options.Seed, prefs, new PlatformOptions(options.Mobile, OpensLinks: !options.Headless));
        context.Log.ToConsole = true;
        context.Log.OpenFile(Path.Combine(DataPaths.DataFolder, "cloudrail.log"));
        GameContent.Register(context);

        string scene = options.Scene ?? context.Scenes.BuildList[0].Name;
        if (context.Scenes.IndexOf(scene) < 0)
        {
            error.WriteLine($"cloudrail: unknown scene \"{scene}\". Scenes: {context.Scenes.NameList}.");
            return CommandLineParser.UsageError;
        }

        // A level started directly is remembered as the menu would, so its mode and its restart match.
        if (LevelScenes.Names.Contains(scene)) context.Prefs.SetString(LevelManager.SCENELOAD, scene);

        if (options.InputFile is { } inputFile && !TryPlayScript(context, inputFile, error)) return CommandLineParser.UsageError;

        var backend = CreateBackend(options, error);
        if (backend is null) return 1;
        using var host = new GameHost(context, backend, options.FrameTime);
        context.Scenes.RequestLoad(scene);
        host.Run(options.Frames);
        context.Prefs.Save();

        if (options.ReportFile is { } reportFile) RunReport.Write(reportFile, host);
        return 0;
    }

    /// <summary>Loads scripted input; an unreadable file or a bad line is one clear line and no run.</summary>
    private static bool TryPlayScript(EngineContext context, string path, TextWriter error)
    {
        try
        {
            context.Input.Play(InputScript.Parse(File.ReadAllText(path)));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"cloudrail: cannot read the input script {path}: {e.Message}");
        }
        catch (FormatException e)
        {
            error.WriteLine($"cloudrail: {path}: {e.Message}");
        }
        return false;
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
