using Cloudrail.Content.Levels;
using Cloudrail.Content.Screens;
using Cloudrail.Content;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;
using Cloudrail.Game.Pilot;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Settings;
using Cloudrail.Raylib;

namespace Cloudrail;

/// <summary>Sets up one game from the options, runs it and writes what was asked for at exit.</summary>
internal static class GameRunner
{
    public static int Run(GameOptions options, TextWriter error)
    {
        string prefsPath = options.PrefsFile ?? DataPaths.DefaultPrefsFile;
        if (StartChecks.Problem(options, prefsPath) is { } problem)
        {
            ErrorLine.Write(error, problem);
            return CommandLineParser.UsageError;
        }
        var platform = new PlatformOptions(options.Mobile, OpensLinks: !options.Headless, options.Offline, options.Date, options.Debug);
        // The window takes a while to open: the menus' pictures and the first frames' code get ready meanwhile.
        if (!options.Headless)
        {
            ScreenArtWarmUp.Start(Math.Clamp(Environment.ProcessorCount / 4, 1, 4));
            FirstFramesWarmUp.Start(platform);
        }
        InputScript? script = null;
        if (options.InputFile is { } inputFile && !TryReadScript(inputFile, error, out script)) return CommandLineParser.UsageError;

        // The engine is made and filled on a thread of its own while the window opens (hidden
        // until the first frame); nothing else touches the engine's objects until it is done.
        var preparing = Task.Factory.StartNew(() => Prepare(options, platform, prefsPath), TaskCreationOptions.LongRunning);
        var backend = CreateBackend(options, error);
        bool opened = TryOpen(() => (backend as RaylibBackend)?.OpenWindow(), error);
        var prepared = preparing.GetAwaiter().GetResult();
        using var storeLock = prepared.Lock;
        using var context = prepared.Context;
        context.MakeCurrent();
        using var host = backend is null ? null : new GameHost(context, backend, options.FrameTime);
        if (opened) opened = TryOpen(() => host?.Open(), error);
        if (host is null || !opened) return 1;

        string scene = options.Daily ? DailyRoute.Scene : options.Scene ?? context.Scenes.BuildList[0].Name;
        if (context.Scenes.IndexOf(scene) < 0)
        {
            ErrorLine.Write(error, $"unknown scene {ErrorLine.Quote(scene)}. Scenes: {context.Scenes.NameList}.");
            return CommandLineParser.UsageError;
        }
        if (script is not null) context.Input.Play(script);
        // Only a run that makes sound reads the sound's settings.
        if (!options.Headless || options.AudioOutFile is not null)
            context.Audio.MasterVolume = SoundSettings.Volume;
        if (!TryStartRecording(options.AudioOutFile, context, error, out var recorder)) return CommandLineParser.UsageError;
        using var recording = recorder;

        // A level started directly is remembered as the menu would, so its mode and its restart match.
        if (LevelScenes.Names.Contains(scene)) context.Prefs.SetString(LevelManager.SCENELOAD, scene);

        if (options.Daily) DailyRun.Begin(Platform.UtcToday);
        if (options.Autopilot is { } skill) Autopilot.DriveEveryLevel(context.Scenes, skill, options.Seed);
        context.Scenes.RequestLoad(scene);
        host.Run(options.Frames);
        context.Prefs.Save();
        context.Settings.Save();
        // The files keep the previous save; a script or a launcher must hear that this run's was lost.
        var lost = context.Saves.Problem;
        if (lost is { } l) context.Log.Error($"The last save to {l.Path} failed ({l.Reason}); the file holds what was saved before.");

        bool recorded = recorder is null || TryFinishRecording(recorder, context.Log);
        if (options.ReportFile is { } reportFile && !RunReport.TryWrite(reportFile, host)) return 1;
        return recorded && lost is null ? 0 : 1;
    }

    /// <summary>Opens the window (or the backend on the engine); a display that answered but gave no window is one clear line.</summary>
    private static bool TryOpen(Action open, TextWriter error)
    {
        try
        {
            open();
            return true;
        }
        catch (WindowUnavailableException e)
        {
            ErrorLine.Write(error, e.Message);
            return false;
        }
    }

    /// <summary>The player's picture settings for the window to open with; the command line's tier wins for this run (and --fullscreen, in the window).</summary>
    private static void UseStoredGraphics(GameOptions options, EngineContext context)
    {
        var graphics = context.Rendering.Graphics;
        GraphicsSettings.Load(context.Settings, graphics, context.Log);
        graphics.Quality = options.Quality ?? QualitySetting.Read(context.Settings, context.Log);
    }

    /// <summary>The store's lock (null when another game holds it), and the engine with its log, store, picture settings and content.</summary>
    private static (StoreLock? Lock, EngineContext Context) Prepare(GameOptions options, PlatformOptions platform, string prefsPath)
    {
        string prefsFile = DataPaths.FollowLinks(prefsPath);
        string folder = Path.GetDirectoryName(prefsFile)!;
        // Held for the whole run: a second game on this folder runs on without saving.
        var storeLock = StoreLock.TryTake(folder, out string lockProblem);
        var prefs = new JsonFilePrefsStorage(prefsFile, readOnly: storeLock is null);
        var context = new EngineContext(options.Seed, prefs, platform, Path.Combine(folder, DataPaths.SettingsFileName));
        context.Log.ToConsole = true;
        context.Log.Verbose = options.Verbose;
        context.Log.OpenFile(Path.Combine(folder, DataPaths.LogFileName));
        if (storeLock is null) context.Log.Error($"The data folder {folder} cannot be locked ({lockProblem}); this game runs on without saving.");
        UseStoredGraphics(options, context);
        context.MakeCurrent();
        GameContent.Register(context);
        return (storeLock, context);
    }

    /// <summary>Starts --audio-out's recording; a file that cannot be made after all is one clear line and no run.</summary>
    private static bool TryStartRecording(string? path, EngineContext context, TextWriter error, out WavRecorder? recorder)
    {
        recorder = null;
        if (path is null) return true;
        try
        {
            recorder = WavRecorder.Create(path);
            context.Audio.AddOutput(recorder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ErrorLine.Write(error, $"cannot write the sound file {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Puts the recording in place; a failure is one error line in the log and false.</summary>
    private static bool TryFinishRecording(WavRecorder recorder, GameLog log)
    {
        try
        {
            recorder.Finish();
            if (recorder.Full) log.Error($"The sound file {recorder.FilePath} holds only the first {WavRecorder.LongestSeconds / 3600:F1} hours of the run: a WAV file holds no more.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Cannot write the sound file {recorder.FilePath}: {e.Message}");
            return false;
        }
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
            ErrorLine.Write(error, $"cannot read the input script {path}: {e.Message}");
        }
        catch (FormatException e)
        {
            ErrorLine.Write(error, $"{path}: {e.Message}");
        }
        return false;
    }

    /// <summary>The window, or nothing at all with --headless; null (and one line) when no window can open.</summary>
    private static IBackend? CreateBackend(GameOptions options, TextWriter error)
    {
        if (options.Headless) return new HeadlessBackend();
        if (!RaylibBackend.TryFindDisplay(out string message))
        {
            ErrorLine.Write(error, message);
            return null;
        }
        return new RaylibBackend(new WindowOptions
        {
            Width = options.Width,
            Height = options.Height,
            Fullscreen = options.Fullscreen,
            Mobile = options.Mobile,
            ScreenshotPath = options.ScreenshotFile,
            VSync = !options.Uncapped,
            TargetFps = options.Uncapped ? 0 : 60,
        });
    }
}
