using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Cloudrail.Engine;

public sealed partial class PlatformInfo
{
    private const string Opener = "xdg-open";

    /// <summary>
    /// Opens an https link in the desktop's browser (headless: records it only). Any other
    /// scheme, a user name or password in the link, or control characters are refused with an
    /// error line. False when the link was refused or the opener could not start.
    /// </summary>
    public bool OpenLink(string url)
    {
        if (Refusal(url, out var uri) is { } reason)
        {
            log.Error($"Refused to open the link \"{Printable(url)}\": {reason}.");
            return false;
        }
        openedLinks.Add(url);
        return !options.OpensLinks || StartOpener(uri!);
    }

    private static string? Refusal(string? url, out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrEmpty(url)) return "the link is empty";
        foreach (char c in url)
            if (char.IsControl(c) || char.IsWhiteSpace(c)) return "it contains control characters or spaces";
        if (!Uri.TryCreate(url, UriKind.Absolute, out uri)) return "it is not an absolute web address";
        if (uri.Scheme != Uri.UriSchemeHttps) return $"only https links are opened, not {uri.Scheme}";
        if (uri.UserInfo.Length > 0) return "it carries a user name or password";
        if (uri.Host.Length == 0) return "it names no host";
        return null;
    }

    // Started directly with the link as its one argument: no shell ever parses the text.
    private bool StartOpener(Uri uri)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Error($"Cannot open the link {uri.AbsoluteUri}: {e.Message}");
            return false;
        }
    }

    /// <summary>The text with control characters escaped and cut to a sane length, safe for one log line.</summary>
    private static string Printable(string? text)
    {
        if (text is null) return "";
        var sb = new StringBuilder(Math.Min(text.Length, 200));
        foreach (char c in text.AsSpan(0, Math.Min(text.Length, 200)))
            sb.Append(char.IsControl(c) ? $"\\u{(int)c:X4}" : c);
        if (text.Length > 200) sb.Append('…');
        return sb.ToString();
    }
}
