namespace Cloudrail.Game.Input;

/// <summary>
/// The keys and buttons the game reads for itself (the menu, the help, the level's keys, the window's),
/// which no action may take, each with what it does there.
/// </summary>
internal static class ReservedControls
{
    private static readonly Dictionary<string, string> Uses = new(StringComparer.OrdinalIgnoreCase)
    {
        ["<Keyboard>/escape"] = "Menu",
        ["<Keyboard>/f1"] = "Help",
        ["<Keyboard>/tab"] = "Help",
        ["<Keyboard>/f2"] = "New car",
        ["<Keyboard>/n"] = "Next car",
        ["<Keyboard>/f3"] = "Restart",
        ["<Keyboard>/backspace"] = "Restart",
        ["<Keyboard>/numpadPlus"] = "Time scale",
        ["<Keyboard>/numpadMinus"] = "Time scale",
        ["<Keyboard>/f11"] = "Fullscreen",
        ["<Keyboard>/f12"] = "Screenshot",
        ["<Gamepad>/start"] = "Menu",
        ["<Gamepad>/select"] = "Restart",
    };

    /// <summary>What the game does with the control at this path, or null when an action may have it.</summary>
    public static string? UseOf(string path) => Uses.GetValueOrDefault(path);
}
