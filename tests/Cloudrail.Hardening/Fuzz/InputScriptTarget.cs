using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Cloudrail.Engine;

namespace Cloudrail.Hardening.Fuzz;

/// <summary>
/// The scripted-input parser: scripts put together from good and bad words, and damaged copies of
/// good scripts. The rules: only a <see cref="FormatException"/> leaves the parser, its message
/// names the first bad line (the lines before it parse, that line alone does not) and prints no
/// control characters; a script it takes has every event at a frame of 0 or later, in order, and
/// plays into the devices; no script takes long.
/// </summary>
internal sealed partial class InputScriptTarget : FuzzTarget
{
    // Each word is one of the good ones mostly, now and then one of the bad.
    private static readonly (string[] Good, string[] Bad) Frames = (["0", "1", "5", "60", "300", "2147483646", "2147483647"], ["2147483648", "-1", "1.5", "+3", "0x10", "", "٣", "99999999999999999999"]);
    private static readonly (string[] Good, string[] Bad) Commands = (["press", "release", "tap", "set", "touch"], ["PRESS", "hold", "", "press press"]);
    private static readonly (string[] Good, string[] Bad) Buttons = (
        ["<Keyboard>/w", "<Keyboard>/space", "<keyboard>/W", "<Gamepad>/leftStick/x", "<Gamepad>/rightTrigger", "<Mouse>/leftButton", "<Gamepad>/dpad/up"],
        ["<Touchscreen>/press", "<Keyboard>/", "<Keyboard>", "<Nope>/x", "Keyboard/w", "<>/w", "<Keyboard>/zz", "<Gamepad>/leftStick/q", "<<Keyboard>>/w", "<Gamepad>/leftStick", "<Mouse>/position"]);
    private static readonly (string[] Good, string[] Bad) Sticks = (["<Gamepad>/leftStick", "<Mouse>/position", "<Mouse>/delta", "<Gamepad>/dpad"], ["<Gamepad>/leftStick/x", "<Touchscreen>/delta"]);
    private static readonly (string[] Good, string[] Bad) Numbers = (["1", "0.5", "-1", "3e38", "1e-50", "-0", "640"], ["NaN", "Infinity", "-Infinity", "1e39", ",", "0x1", "١", ""]);
    private static readonly (string[] Good, string[] Bad) Slots = (["0", "1", "9"], ["10", "-1", "99999999999", "a"]);
    private static readonly (string[] Good, string[] Bad) Phases = (["down", "move", "up"], ["tap", "DOWN"]);
    private static readonly string[] Odd = ["\t", "\r", "\u00A0", "\u2003", "\u0000", "\u001B[31m", "\u2028", "\uD800", "\uDFFF", "#", ",", "\u0301", "\u202E", "  "];
    private static readonly string[] Drives =
    [
        "0 press <Keyboard>/w\n700 press <Keyboard>/a\n760 release <Keyboard>/a\n898 set <Mouse>/position 532,269\n900 press <Mouse>/leftButton\n902 release <Mouse>/leftButton\n",
        "# menu\n5 tap <Keyboard>/enter\r\n330 tap <Gamepad>/dpad/down\n350 tap <Gamepad>/buttonSouth # buy\n400 set <Gamepad>/leftStick 0.5,-1\n410 touch 2 down 100 200\n412 touch 2 move 120.5 200\n414 touch 2 up 120 200\n",
    ];

    private readonly EngineContext context = new();
    private readonly GameHost host;

    public InputScriptTarget()
    {
        host = new GameHost(context, new HeadlessBackend(), 0.02f);
        context.Scenes.Add(new SceneDefinition("Empty", () => { }));
        context.Scenes.RequestLoad("Empty");
        host.RunFrame();
    }

    public override string Name => "input script";

    public override bool Check(Random random) => CheckText(random.Next(2) == 0 ? Compose(random) : Damage(random));

    /// <summary>One script: true when the parser took it.</summary>
    public bool CheckText(string text)
    {
        var watch = Stopwatch.StartNew();
        InputScript script;
        try
        {
            script = InputScript.Parse(text);
        }
        catch (FormatException e)
        {
            CheckRefusal(text, e.Message);
            return false;
        }
        finally
        {
            if (watch.Elapsed > TimeSpan.FromSeconds(1)) throw Fault(text, $"parsing took {watch.Elapsed.TotalSeconds:0.0} s");
        }
        CheckScript(text, script);
        return true;
    }

    private static void CheckRefusal(string text, string message)
    {
        var named = NamedLine().Match(message);
        string[] lines = text.Split('\n');
        if (!named.Success) throw Fault(text, $"the message names no line: {message}");
        int line = int.Parse(named.Groups[1].Value);
        if (line < 1 || line > lines.Length) throw Fault(text, $"the message names line {line} of {lines.Length}");
        if (message.Any(char.IsControl)) throw Fault(text, "the message prints a control character");
        if (!Parses(string.Join('\n', lines[..(line - 1)]))) throw Fault(text, $"line {line} is named, but a line before it is bad too");
        if (Parses(lines[line - 1])) throw Fault(text, $"line {line} is named, but it parses on its own: {message}");
    }

    private void CheckScript(string text, InputScript script)
    {
        var events = script.Events;
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Frame < 0) throw Fault(text, $"an event of line {events[i].Line} is at frame {events[i].Frame}");
            if (i > 0 && (events[i].Frame, events[i].Line).CompareTo((events[i - 1].Frame, events[i - 1].Line)) < 0) throw Fault(text, "the events are out of order");
        }
        // Every event due by now plays at the next frame.
        context.Input.Play(script);
        host.RunFrame();
    }

    private static bool Parses(string text)
    {
        try
        {
            InputScript.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>A script of lines put together from good and bad words, now and then a very long one.</summary>
    private static string Compose(Random random)
    {
        int count = random.Next(200) == 0 ? 20000 : random.Next(1, 8);
        var text = new StringBuilder();
        for (int i = 0; i < count; i++) text.Append(Line(random)).Append(random.Next(10) == 0 ? "\r\n" : "\n");
        return text.ToString();
    }

    private static string Line(Random random)
    {
        string frame = random.Next(2) == 0 ? random.Next(1000).ToString() : Pick(Frames, random);
        string line = Pick(Commands, random) switch
        {
            "set" when random.Next(2) == 0 => $"{frame} set {Pick(Buttons, random)} {Pick(Numbers, random)}",
            "set" => $"{frame} set {Pick(Sticks, random)} {Pick(Numbers, random)},{Pick(Numbers, random)}",
            "touch" => $"{frame} touch {Pick(Slots, random)} {Pick(Phases, random)} {Pick(Numbers, random)} {Pick(Numbers, random)}",
            var command => $"{frame} {command} {Pick(Buttons, random)}",
        };
        if (random.Next(10) == 0) line = line.Insert(random.Next(line.Length + 1), Pick(Odd, random));
        if (random.Next(8) == 0) line += " # " + Pick(Odd, random);
        return line;
    }

    /// <summary>A good script damaged as bytes, read back as UTF-8 the way a file is read.</summary>
    private static string Damage(Random random) => Encoding.UTF8.GetString(Mutator.Damage(Encoding.UTF8.GetBytes(Pick(Drives, random)), random));

    private static string Pick(string[] words, Random random) => words[random.Next(words.Length)];

    private static string Pick((string[] Good, string[] Bad) words, Random random) => Pick(random.Next(12) == 0 ? words.Bad : words.Good, random);

    private static FuzzFault Fault(string text, string what) => new($"{what}; script: {Mutator.Show(Encoding.UTF8.GetBytes(text))}");

    [GeneratedRegex(@"^Input script line (\d+): ")]
    private static partial Regex NamedLine();

    public override void Dispose()
    {
        host.Dispose();
        context.Dispose();
    }
}
