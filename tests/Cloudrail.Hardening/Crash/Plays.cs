using Cloudrail.Game.Names;

namespace Cloudrail.Hardening.Crash;

/// <summary>
/// The plays a crash may cut short, between them every kind of write the game makes: settings
/// changes, purchases and car choices, coin pickups, fire rings, task completions, run ends,
/// level starts, the daily best and the daily ghost.
/// </summary>
internal static class Plays
{
    /// <summary>
    /// From the splash: the settings screen (volume, sound, HUD), the garage (every car in turn is
    /// bought when the coins cover it, else chosen when owned), then the first level off the road and
    /// back to the main menu by the dialog. The garage's cards run DEFAULT to CAR5 along the top row
    /// and CAR11 back to CAR6 along the bottom one.
    /// </summary>
    public static readonly Play Menus = new("menus", null, false, """
        # The settings screen: the volume a step down, the sound and the HUD switched; back.
        5 tap <Gamepad>/dpad/up
        15 tap <Gamepad>/buttonSouth
        30 tap <Gamepad>/dpad/down
        40 tap <Gamepad>/dpad/down
        50 tap <Gamepad>/dpad/left
        60 tap <Gamepad>/dpad/down
        70 tap <Gamepad>/dpad/right
        80 tap <Gamepad>/dpad/down
        90 tap <Gamepad>/dpad/right
        100 tap <Gamepad>/buttonEast
        # The garage, car by car (back from the settings the focus is on their gear button, above the cards).
        110 tap <Gamepad>/dpad/down
        120 tap <Gamepad>/dpad/down
        130 tap <Gamepad>/dpad/right
        140 tap <Gamepad>/buttonSouth
        160 tap <Gamepad>/dpad/down
        170 tap <Gamepad>/dpad/right
        180 tap <Gamepad>/buttonSouth
        190 tap <Gamepad>/dpad/right
        200 tap <Gamepad>/buttonSouth
        210 tap <Gamepad>/dpad/right
        220 tap <Gamepad>/buttonSouth
        230 tap <Gamepad>/dpad/right
        240 tap <Gamepad>/buttonSouth
        250 tap <Gamepad>/dpad/right
        260 tap <Gamepad>/buttonSouth
        270 tap <Gamepad>/dpad/down
        280 tap <Gamepad>/buttonSouth
        290 tap <Gamepad>/dpad/left
        300 tap <Gamepad>/buttonSouth
        310 tap <Gamepad>/dpad/left
        320 tap <Gamepad>/buttonSouth
        330 tap <Gamepad>/dpad/left
        340 tap <Gamepad>/buttonSouth
        350 tap <Gamepad>/dpad/left
        360 tap <Gamepad>/buttonSouth
        370 tap <Gamepad>/dpad/left
        380 tap <Gamepad>/buttonSouth
        390 tap <Gamepad>/buttonEast
        # The first level through the Loader (back from the garage the focus is on its button: up and left
        # to the first card), off the road to the right, and the dialog's main-menu button.
        400 tap <Gamepad>/dpad/up
        405 tap <Gamepad>/dpad/left
        410 tap <Gamepad>/buttonSouth
        430 press <Keyboard>/w
        680 press <Keyboard>/d
        740 release <Keyboard>/d
        830 release <Keyboard>/w
        840 tap <Keyboard>/rightArrow
        850 tap <Keyboard>/enter
        """, 900);

    /// <summary>Four runs of a level: full throttle, off the road to the right after a while, and the dialog's restart.</summary>
    public static readonly Play Parkour = new("parkour", SceneNames.Parkour2, false, Runs, 2200);

    /// <summary>The same four runs on the daily route: the day's best and its ghost are written as the runs improve.</summary>
    public static readonly Play Daily = new("daily", null, true, Runs, 2200);

    public static readonly IReadOnlyList<Play> All = [Menus, Parkour, Daily];

    private const string Runs = """
        1 press <Keyboard>/w
        250 press <Keyboard>/d
        340 release <Keyboard>/d
        520 tap <Keyboard>/enter
        800 press <Keyboard>/d
        890 release <Keyboard>/d
        1070 tap <Keyboard>/enter
        1350 press <Keyboard>/d
        1440 release <Keyboard>/d
        1620 tap <Keyboard>/enter
        1900 press <Keyboard>/d
        1990 release <Keyboard>/d
        2170 tap <Keyboard>/enter
        """;
}
