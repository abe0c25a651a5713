namespace Cloudrail.Engine;

/// <summary>
/// Which of the game's files could not be saved at their last try: the preferences, the settings
/// and the files beside them report every save here, so the game can tell the player once, with
/// the path, and stop telling once a save of that file works again.
/// </summary>
public sealed class SaveWatch
{
    private readonly List<(string Path, string Reason)> failing = [];

    /// <summary>Goes up by one whenever a file starts or stops failing, so a reader redraws only then.</summary>
    public int Changes { get; private set; }

    /// <summary>The file that failed first of those failing now, and why; null while every save works.</summary>
    public (string Path, string Reason)? Problem => failing.Count == 0 ? null : failing[0];

    /// <summary>A save of the file failed; true when it had not been failing (the moment to say so).</summary>
    public bool Failed(string path, string reason)
    {
        if (IndexOf(path) >= 0) return false;
        failing.Add((path, reason));
        Changes++;
        return true;
    }

    /// <summary>A save of the file worked; true when it had been failing.</summary>
    public bool Worked(string path)
    {
        int i = IndexOf(path);
        if (i < 0) return false;
        failing.RemoveAt(i);
        Changes++;
        return true;
    }

    private int IndexOf(string path)
    {
        for (int i = 0; i < failing.Count; i++)
            if (failing[i].Path == path) return i;
        return -1;
    }
}
