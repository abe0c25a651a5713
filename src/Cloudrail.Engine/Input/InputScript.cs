/*
 * Turns script text into a checked, ordered list of input events. Parse cuts the text into lines
 * and strips comments, ParseLine picks a builder by the command word, and Button, Set and Touch
 * each check their words and produce events. Paths are checked against the reference devices of
 * InputControlPath, so a misspelled control fails while parsing and not during play. The helpers
 * throw a FormatException with only the reason, and Parse adds the line number and text.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Cloudrail.Engine;

/// <summary>
/// Scripted input, one event a line:
/// <c>&lt;frame&gt; press &lt;path&gt;</c>, <c>&lt;frame&gt; release &lt;path&gt;</c>,
/// <c>&lt;frame&gt; tap &lt;path&gt;</c> (down this frame, up the next),
/// <c>&lt;frame&gt; set &lt;path&gt; &lt;value&gt;</c> (sticks and positions as <c>x,y</c>),
/// <c>&lt;frame&gt; touch &lt;slot&gt; &lt;down|move|up&gt; x y</c>. <c>#</c> starts a comment.
/// Events of one frame apply in line order.
/// </summary>
public sealed partial class InputScript
{
    /// <summary>
    /// Must stay sorted by frame: InputScriptPlayer walks it with one forward index and stops at
    /// the first event of a later frame.
    /// </summary>
    private readonly InputScriptEvent[] events;

    private InputScript(InputScriptEvent[] events) => this.events = events;

    /// <summary>The events by frame, then by line.</summary>
    public IReadOnlyList<InputScriptEvent> Events => events;

    /// <summary>Reads a whole script; a bad line is a <see cref="FormatException"/> naming its number and text.</summary>
    public static InputScript Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var events = new List<InputScriptEvent>();
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            // The first # cuts the line wherever it stands, even inside a word. Blank and
            // comment-only lines produce nothing but still count in line numbers.
            int comment = line.IndexOf('#');
            string content = (comment >= 0 ? line[..comment] : line).Trim();
            if (content.Length == 0) continue;
            try
            {
                ParseLine(content, i + 1, events);
            }
            catch (FormatException e)
            {
                // Printable gets the finished message, because both the quoted line and the inner
                // reason can repeat script text.
                throw new FormatException(Printable($"Input script line {i + 1}: \"{line.Trim()}\": {e.Message}"), e);
            }
        }
        // Stable: events of one frame keep their line order.
        return new InputScript(events.OrderBy(e => e.Frame).ThenBy(e => e.Line).ToArray());
    }

    /// <summary>The message with control characters written as \uXXXX, so a script line cannot send escape codes to a terminal.</summary>
    private static string Printable(string message)
    {
        if (!message.Any(char.IsControl)) return message;
        var printable = new StringBuilder(message.Length + 16);
        foreach (char c in message)
        {
            if (char.IsControl(c)) printable.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            else printable.Append(c);
        }
        return printable.ToString();
    }

    private static void ParseLine(string content, int line, List<InputScriptEvent> events)
    {
        // Splits on any run of whitespace, so a value must be written "0.5,1"; "0.5, 1" becomes
        // two words and fails the word count.
        string[] words = content.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2) throw new FormatException("a line is <frame> <command> ...");
        // NumberStyles.None refuses signs, and a number too large for an int fails as well, so the
        // frame is never negative.
        if (!int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame))
            throw new FormatException($"the frame \"{words[0]}\" is not a whole number of at least 0");
        // Command words match in lower case only, unlike control paths.
        switch (words[1])
        {
            case "press": events.Add(Button(frame, InputScriptCommand.Press, words, line)); break;
            case "release": events.Add(Button(frame, InputScriptCommand.Release, words, line)); break;
            case "tap":
                // The release lands a frame later, which the last frame does not have.
                if (frame == int.MaxValue) throw new FormatException($"a tap lets go a frame later, so its frame is at most {int.MaxValue - 1}");
                events.Add(Button(frame, InputScriptCommand.Press, words, line));
                events.Add(Button(frame + 1, InputScriptCommand.Release, words, line));
                break;
            case "set": events.Add(Set(frame, words, line)); break;
            case "touch": events.Add(Touch(frame, words, line)); break;
            default: throw new FormatException($"unknown command \"{words[1]}\"; the commands are press, release, tap, set and touch");
        }
    }

    /// <summary>
    /// Builds press and release events, and both halves of a tap. The value stays zero because the
    /// player writes 1 or 0 by command, and slot -1 marks an event without a touch.
    /// </summary>
    private static InputScriptEvent Button(int frame, InputScriptCommand command, string[] words, int line)
    {
        Expect(words, 3, $"<frame> {words[1]} <path>");
        if (Control(words[2]).IsVector) throw new FormatException($"{words[2]} gives two floats; use set <path> x,y");
        return new InputScriptEvent(frame, command, words[2], Vector2.Zero, -1, line);
    }

    /// <summary>
    /// The control decides the form of the value: a stick takes "0.5,-1", while one of its axes
    /// takes "0.5", stored as (0.5, 0). No range is checked.
    /// </summary>
    private static InputScriptEvent Set(int frame, string[] words, int line)
    {
        Expect(words, 4, "<frame> set <path> <value>");
        bool vector = Control(words[2]).IsVector;
        string[] parts = words[3].Split(',');
        if (parts.Length != (vector ? 2 : 1))
            throw new FormatException(vector ? $"{words[2]} takes two floats, x,y" : $"{words[2]} takes one float");
        var value = new Vector2(Number(parts[0]), vector ? Number(parts[1]) : 0f);
        return new InputScriptEvent(frame, InputScriptCommand.Set, words[2], value, -1, line);
    }

    private static InputScriptEvent Touch(int frame, string[] words, int line)
    {
        Expect(words, 6, "<frame> touch <slot> <down|move|up> x y");
        // The parse already refuses a minus sign, so only the upper bound needs a test.
        if (!int.TryParse(words[2], NumberStyles.None, CultureInfo.InvariantCulture, out int slot) || slot >= Touchscreen.SlotCount)
            throw new FormatException($"the touch slot \"{words[2]}\" is not 0..{Touchscreen.SlotCount - 1}");
        var command = words[3] switch
        {
            "down" => InputScriptCommand.TouchDown,
            "move" => InputScriptCommand.TouchMove,
            "up" => InputScriptCommand.TouchUp,
            _ => throw new FormatException($"a touch goes \"down\", \"move\" or \"up\", not \"{words[3]}\""),
        };
        // The path only marks the device; the player finds the finger by its slot.
        return new InputScriptEvent(frame, command, "<Touchscreen>", new Vector2(Number(words[4]), Number(words[5])), slot, line);
    }

    /// <summary>
    /// Returns the reference control, used here only to ask whether it is a vector. Parse gives the
    /// layout in its standard spelling, so the exact comparison also catches "&lt;touchscreen&gt;".
    /// </summary>
    private static InputControl Control(string path)
    {
        var (layout, control) = InputControlPath.Parse(path);
        if (layout == "Touchscreen") throw new FormatException("fingers are scripted with <frame> touch <slot> <down|move|up> x y");
        return InputControlPath.Prototype(layout, control);
    }

    /// <summary>
    /// Extra words fail as well as missing ones, so callers can index the words freely afterwards.
    /// </summary>
    private static void Expect(string[] words, int count, string form)
    {
        if (words.Length != count) throw new FormatException($"expected {form}");
    }

    /// <summary>
    /// NaN and infinities parse as floats, hence the finite check. An empty part, as in "1,", fails
    /// too.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");
}
