namespace Cloudrail.Engine;

/// <summary>Where the game keeps its files on this machine.</summary>
public static class DataPaths
{
    /// <summary>The game's data folder: $XDG_DATA_HOME/cloudrail, else ~/.local/share/cloudrail.</summary>
    public static string DataFolder => DataFolderFor(
        Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The preferences file used when none is named on the command line.</summary>
    public static string DefaultPrefsFile => Path.Combine(DataFolder, "prefs.json");

    /// <summary>The data folder for these environment values; a relative XDG_DATA_HOME is ignored, as the XDG rules say.</summary>
    internal static string DataFolderFor(string? xdgDataHome, string home)
    {
        string root = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "cloudrail");
    }
}
