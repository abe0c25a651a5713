using Cloudrail.Engine;
using Cloudrail.Game.Names;

namespace Cloudrail.Game.Ui;

/// <summary>The first scene's one job: it opens the main menu as soon as it starts.</summary>
public sealed class Splash : Behaviour
{
    /// <summary>Asks for "MenuMain" in the first frame; the menu is built at the start of the next.</summary>
    protected override void Start() => SceneManager.LoadScene(SceneNames.MenuMain);
}
