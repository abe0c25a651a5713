namespace Cloudrail.Content.Players;

/// <summary>The keys a desktop's help lists, in the order a driver needs them; a phone's help lists the on-screen buttons instead.</summary>
internal static class HelpLines
{
    public static readonly (string Keys, string Action)[] Desktop =
    [
        ("W / Up", "Throttle"),
        ("S / Down", "Brake, reverse"),
        ("A D / Left Right", "Steer"),
        ("Space", "Hand brake"),
        ("Shift / Ctrl", "Gear up / down"),
        ("L", "Lights"),
        ("Q / E / X", "Signals, hazards"),
        ("T", "Couple trailer"),
        ("R", "Reset the car"),
        ("C", "Change view"),
        ("Left mouse", "Turn the camera"),
        ("F2 / N", "New car / next car"),
        ("Num + / -", "Time scale"),
        ("F3", "Restart"),
        ("F1 / Esc", "Help / menu"),
    ];
}
