using Cloudrail.Engine;

namespace Cloudrail;

/// <summary>
/// Checks the files the command line names before anything is read or written, so a bad path is
/// one clear line and exit 2, never a hang on a FIFO, a renamed device or a stack trace at exit.
/// </summary>
internal static class StartChecks
{
    /// <summary>Null when the run may start; otherwise the one line that says why not.</summary>
    public static string? Problem(GameOptions options, string prefsPath)
    {
        if (string.IsNullOrWhiteSpace(prefsPath)) return "--prefs names no file.";
        if (EmptyFileOption(options) is { } empty) return $"{empty} names no file.";
        return StoreFileProblem(prefsPath, "preferences path")
            ?? StoreFileProblem(Path.Combine(DataPaths.FolderOf(prefsPath), DataPaths.SettingsFileName), "settings file")
            ?? (options.ReportFile is { } report ? RunReport.PathProblem(report) : null)
            ?? (options.AudioOutFile is { } audio ? WavRecorder.PathProblem(audio) : null);
    }

    private static string? EmptyFileOption(GameOptions options) =>
        IsEmpty(options.InputFile) ? "--input" : IsEmpty(options.ScreenshotFile) ? "--screenshot" : IsEmpty(options.AudioOutFile) ? "--audio-out" : null;

    private static bool IsEmpty(string? path) => path is not null && string.IsNullOrWhiteSpace(path);

    private static string? StoreFileProblem(string path, string what) =>
        FileKind.NotARegularFile(path) is { } kind ? $"the {what} {path} is {kind}, not a regular file." : null;
}
