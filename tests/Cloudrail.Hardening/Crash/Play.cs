using System.Globalization;

namespace Cloudrail.Hardening.Crash;

/// <summary>
/// A stretch of real play as scripted input: the scene it starts in (or the daily route), the
/// script, and how many frames it lasts at 50 frames a second.
/// </summary>
internal sealed record Play(string Name, string? Scene, bool Daily, string Script, int Frames)
{
    public const float FrameTime = 0.02f;

    /// <summary>The game's command line for this play on a data folder, its script written beside it.</summary>
    public List<string> Arguments(string folder, int seed, DateOnly date)
    {
        string script = Path.Combine(folder, Name + ".txt");
        File.WriteAllText(script, Script);
        var args = new List<string>
        {
            "--headless", "--offline", "--frame-time", FrameTime.ToString(CultureInfo.InvariantCulture), "--frames", Frames.ToString(CultureInfo.InvariantCulture),
            "--seed", seed.ToString(CultureInfo.InvariantCulture), "--prefs", Path.Combine(folder, "prefs.json"), "--input", script,
            "--date", date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        };
        if (Daily) args.Add("--daily");
        else if (Scene is not null) args.AddRange(["--scene", Scene]);
        return args;
    }
}
