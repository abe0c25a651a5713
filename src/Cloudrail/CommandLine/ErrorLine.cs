using System.Globalization;
using System.Text;

namespace Cloudrail;

/// <summary>
/// One line on standard error. Control characters from arguments and files are written as \xNN,
/// so they cannot move the terminal's cursor or change its colours, and the line is cut short, so
/// a huge script line is not echoed whole.
/// </summary>
internal static class ErrorLine
{
    /// <summary>The longest line written, in characters, the "cloudrail: " in front included.</summary>
    public const int MaxLength = 400;

    /// <summary>The longest value <see cref="Quote"/> echoes, in characters, before its quotes.</summary>
    public const int MaxQuoted = 80;

    private const string Prefix = "cloudrail: ", Cut = " [...]";

    public static void Write(TextWriter error, string message) => error.WriteLine(Format(message));

    public static string Format(string message) => Prefix + Escaped(message, MaxLength - Prefix.Length);

    /// <summary>A value the player gave, in quotes, escaped and cut short so the rest of the line still fits.</summary>
    public static string Quote(string value) => $"\"{Escaped(value, MaxQuoted)}\"";

    private static string Escaped(string text, int max)
    {
        var line = new StringBuilder(Math.Min(text.Length, max) + 8);
        foreach (char c in text)
        {
            if (char.IsControl(c)) line.Append("\\x").Append(((int)c).ToString("X2", CultureInfo.InvariantCulture));
            else line.Append(c);
            if (line.Length > max) return line.ToString(0, max - Cut.Length) + Cut;
        }
        return line.ToString();
    }
}
