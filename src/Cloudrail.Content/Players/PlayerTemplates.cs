using Cloudrail.Content.CameraRig;
using Cloudrail.Engine;
using Cloudrail.Game.Control;
using Cloudrail.Game.Input;

namespace Cloudrail.Content.Players;

/// <summary>
/// The player objects the game controller binds to the driven car: input and chase camera, and
/// on phones the on-screen driving buttons as well.
/// </summary>
internal static class PlayerTemplates
{
    /// <summary>
    /// Steering slew of the player's input, units per second: a key takes a sixth of a second to
    /// full lock, so a short tap at speed is a small correction; the cars' own curves do the rest.
    /// </summary>
    public const float KeyboardSteerSlew = 6f;

    /// <summary>The player for keyboard, mouse and gamepad.</summary>
    public static PlayerController CreateDesktop() => Create("Player");

    /// <summary>The player for phones: the desktop one plus on-screen buttons.</summary>
    public static PlayerController CreateMobile()
    {
        var player = Create("MobilePlayer");
        OnScreenControls.Build(player.Transform);
        return player;
    }

    private static PlayerController Create(string name)
    {
        var root = GameObject.CreateTemplate(name);
        var player = root.AddComponent<PlayerController>();
        var input = root.AddComponent<UserInput>();
        input.HorizontalChangeSpeed = KeyboardSteerSlew;
        var camera = CameraRigTemplate.Build(root.Transform);
        player.InitializeObjects = [input, camera];
        return player;
    }
}
