namespace Cloudrail.Raylib;

/// <summary>Where F12 screenshots go: the game's data folder, one new file name per shot.</summary>
internal static class ScreenshotFiles
{
    /// <summary>$XDG_DATA_HOME/cloudrail, else ~/.local/share/cloudrail.</summary>
    public static string DataFolder()
    {
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "cloudrail");
    }

    /// <summary>A file name in the data folder that does not exist yet.</summary>
    public static string NextInDataFolder()
    {
        string folder = DataFolder();
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss");
        string path = Path.Combine(folder, $"screenshot-{stamp}.png");
        for (int i = 2; File.Exists(path); i++) path = Path.Combine(folder, $"screenshot-{stamp}-{i}.png");
        return path;
    }
}
