namespace Cloudrail.Engine;

/// <summary>
/// Control paths: <c>&lt;Device&gt;/control[/part]</c>, for example <c>&lt;Keyboard&gt;/w</c>,
/// <c>&lt;Gamepad&gt;/leftStick/x</c>, <c>&lt;Touchscreen&gt;/touch2/delta</c>. The device kinds
/// are Keyboard, Mouse, Gamepad and Touchscreen; names match in any letter case.
/// </summary>
public static class InputControlPath
{
    /// <summary>The device kinds a path can name.</summary>
    public static IReadOnlyList<string> Layouts => Kinds;

    private static readonly string[] Kinds = ["Keyboard", "Mouse", "Gamepad", "Touchscreen"];

    // One device of each kind, to check that a path names a real control.
    private static readonly InputDevice[] Prototypes = [new Keyboard(), new Mouse(), new Gamepad(), new Touchscreen()];

    /// <summary>
    /// Splits a path into its device kind (as spelled in <see cref="Layouts"/>) and the control
    /// within it, checking both; a bad path throws a <see cref="FormatException"/> that names it.
    /// </summary>
    public static (string Layout, string Control) Parse(string path)
    {
        var (layout, control) = ParseDevice(path, requireControl: true);
        if (Prototypes[Array.IndexOf(Kinds, layout)].FindControl(control) is null)
            throw Bad(path, $"a {layout} has no control \"{control}\".");
        return (layout, control);
    }

    /// <summary>True when the path names a button: a key, a pad button, a trigger, a d-pad direction; false for axes, sticks and bad paths.</summary>
    public static bool IsButton(string path)
    {
        try
        {
            var (layout, control) = Parse(path);
            return Prototype(layout, control) is ButtonControl;
        }
        catch (FormatException) { return false; }
    }

    /// <summary>The device kind of a path that names a whole device, such as "&lt;Gamepad&gt;".</summary>
    public static string ParseDeviceOnly(string path) => ParseDevice(path, requireControl: false).Layout;

    /// <summary>The control a checked path names, on the reference device of its kind.</summary>
    internal static InputControl Prototype(string layout, string control) => Prototypes[Array.IndexOf(Kinds, layout)].FindControl(control)!;

    /// <summary>A new real device of a kind.</summary>
    internal static InputDevice CreateDevice(string layout, string name) => layout switch
    {
        "Keyboard" => new Keyboard(name),
        "Mouse" => new Mouse(name),
        "Gamepad" => new Gamepad(name),
        "Touchscreen" => new Touchscreen(name),
        _ => throw new ArgumentException($"No device kind \"{layout}\".", nameof(layout)),
    };

    private static (string Layout, string Control) ParseDevice(string path, bool requireControl)
    {
        ArgumentNullException.ThrowIfNull(path);
        int close = path.IndexOf('>');
        if (!path.StartsWith('<') || close < 2)
            throw Bad(path, "a path is <Device>/control, for example <Keyboard>/w.");
        string kind = path[1..close];
        string? layout = null;
        foreach (var known in Kinds)
            if (string.Equals(known, kind, StringComparison.OrdinalIgnoreCase)) layout = known;
        if (layout is null) throw Bad(path, $"no device kind \"{kind}\"; the kinds are {string.Join(", ", Kinds)}.");
        string rest = path[(close + 1)..];
        if (!requireControl)
            return rest.Length == 0 ? (layout, "") : throw Bad(path, "a device path names only the device, such as <Gamepad>.");
        if (rest.Length < 2 || rest[0] != '/')
            throw Bad(path, $"the control is missing after <{kind}>, for example <{layout}>/{Example(layout)}.");
        return (layout, rest[1..]);
    }

    private static string Example(string layout) => layout switch
    {
        "Keyboard" => "w",
        "Mouse" => "delta",
        "Gamepad" => "buttonSouth",
        _ => "delta",
    };

    private static FormatException Bad(string path, string why) => new($"Bad control path \"{path}\": {why}");
}
