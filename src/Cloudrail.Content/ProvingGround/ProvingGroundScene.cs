using Cloudrail.Content.Players;
using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Content.ProvingGround;

/// <summary>
/// "Proving Ground": a flat test field in the sky with ramps, a wall for the camera, a trailer
/// to couple and a row of every garage car, driven with the level's controller, menu and help.
/// </summary>
internal static partial class ProvingGroundScene
{
    public const string Name = SceneNames.ProvingGround;

    /// <summary>The scene for the build list.</summary>
    public static SceneDefinition Definition => new(Name, Build);

    /// <summary>Creates the scene's objects.</summary>
    public static void Build()
    {
        Managers.ManagersTemplate.Place();
        BuildSky();
        BuildField();
        var start = BuildStart();
        var ui = BuildUi();
        BuildVehicles();
        ControllerRig.Build(start, ui, debugKeys: true);
    }
}
