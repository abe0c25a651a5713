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
        var camera = CameraRigTemplate.Build(root.Transform);
        player.InitializeObjects = [input, camera];
        return player;
    }
}
