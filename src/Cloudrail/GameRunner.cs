using Cloudrail.Content;
using Cloudrail.Content.Levels;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Progress;
using Cloudrail.Raylib;

namespace Cloudrail;

/// <summary>Sets up one game from the options, runs it and writes what was asked for at exit.</summary>
public static class GameRunner
{
    public static int Run(GameOptions options, TextWriter error)
    {
        string prefsPath = options.PrefsFile ?? DataPaths.DefaultPrefsFile;
        if (StartChecks.Problem(options, prefsPath) is { } problem)
        {
            error.WriteLine($"cloudrail: {problem}");
            return CommandLineParser.UsageError;
        }
        InputScript? script = null;
        if (options.InputFile is { } inputFile && !TryReadScript(inputFile, error, out script)) return CommandLineParser.UsageError;

        string prefsFile = DataPaths.FollowLinks(prefsPath);
        string folder = Path.GetDirectoryName(prefsFile)!;
        // Held for the whole run: a second game on this folder runs on without saving.
        using var storeLock = StoreLock.TryTake(folder, out string lockProblem);
        var prefs = new JsonFilePrefsStorage(prefsFile, readOnly: storeLock is null);
        using var context = new EngineContext(options.Seed, prefs, new PlatformOptions(options.Mobile, OpensLinks: !options.Headless, options.Offline, options.Date),
            Path.Combine(folder, DataPaths.SettingsFileName));
        context.Log.ToConsole = true;
        context.Log.OpenFile(Path.Combine(folder, DataPaths.LogFileName));
        if (storeLock is null) context.Log.Error($"The data folder {folder} cannot be locked ({lockProblem}); this game runs on without saving.");
        GameContent.Register(context);

        string scene = options.Daily ? DailyRoute.Scene : options.Scene ?? context.Scenes.BuildList[0].Name;
        if (context.Scenes.IndexOf(scene) < 0)
        {
            error.WriteLine($"cloudrail: unknown scene \"{scene}\". Scenes: {context.Scenes.NameList}.");
            return CommandLineParser.UsageError;
        }
        if (script is not null) context.Input.Play(script);

        // A level started directly is remembered as the menu would, so its mode and its restart match.
        if (LevelScenes.Names.Contains(scene)) context.Prefs.SetString(LevelManager.SCENELOAD, scene);

        var backend = CreateBackend(options, error);
        if (backend is null) return 1;
        using var host = new GameHost(context, backend, options.FrameTime);
        if (options.Daily) DailyRun.Begin(Platform.UtcToday);
        context.Scenes.RequestLoad(scene);
        host.Run(options.Frames);
        context.Prefs.Save();
        context.Settings.Save();

        if (options.ReportFile is { } reportFile && !RunReport.TryWrite(reportFile, host)) return 1;
        return 0;
    }

    /// <summary>Reads scripted input; an unreadable file or a bad line is one clear line and no run.</summary>
    private static bool TryReadScript(string path, TextWriter error, out InputScript? script)
    {
        script = null;
        try
        {
            script = InputScript.Load(path);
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
