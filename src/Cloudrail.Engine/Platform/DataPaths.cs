namespace Cloudrail.Engine;

/// <summary>
/// Where the game keeps its files on this machine. The data folder is the folder of the
/// preferences file; the settings file, the log and the store's lock sit beside it.
/// </summary>
public static class DataPaths
{
    public const string SettingsFileName = "settings.json";
    public const string LogFileName = "cloudrail.log";
    public const string LockFileName = "cloudrail.lock";

    /// <summary>The game's data folder: $XDG_DATA_HOME/cloudrail, else ~/.local/share/cloudrail.</summary>
    public static string DataFolder => DataFolderFor(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The preferences file used when none is named on the command line.</summary>
    public static string DefaultPrefsFile => Path.Combine(DataFolder, "prefs.json");

    /// <summary>The data folder of a preferences file: the folder of the file its links lead to.</summary>
    public static string FolderOf(string prefsFile) => Path.GetDirectoryName(FollowLinks(prefsFile))!;

    /// <summary>
    /// The full path of the file that <paramref name="path"/> leads to through symbolic links, so a
    /// save replaces that file and not the link; a path that is not a link stays as it is.
    /// </summary>
    public static string FollowLinks(string path)
    {
        string full = Path.GetFullPath(path);
        try
        {
            return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
        }
        catch (IOException)
        {
            // Missing, or a loop of links: nothing to follow, and a loop is refused as no regular file.
            return full;
        }
    }

    /// <summary>The data folder for these environment values; a relative XDG_DATA_HOME is ignored, as the XDG rules say.</summary>
    internal static string DataFolderFor(string? xdgDataHome, string home)
    {
        string root = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "cloudrail");
    }
}
