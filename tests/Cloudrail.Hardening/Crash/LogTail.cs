using System.Text;

namespace Cloudrail.Hardening.Crash;

/// <summary>The game's log file, read on from where the last look stopped.</summary>
internal sealed class LogTail(string path)
{
    private long read;

    /// <summary>The error lines written since the last call.</summary>
    public List<string> NewErrors()
    {
        if (!File.Exists(path)) return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        stream.Seek(read, SeekOrigin.Begin);
        using var reader = new StreamReader(stream, Encoding.UTF8);
        string text = reader.ReadToEnd();
        read = stream.Length;
        return [.. text.Split('\n').Where(line => line.Contains(" ERROR "))];
    }
}
