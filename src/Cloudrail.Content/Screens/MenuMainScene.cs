using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>
/// "MenuMain": the coins, the store links, the sound and the language along the top; a strip of
/// cards, the three levels and the three sister games, that scrolls sideways; the level select,
/// garage, tasks, shop and the rewarded video along the bottom. On a desktop a Quit button, and
/// Escape, ask before quitting.
/// </summary>
internal static partial class MenuMainScene
{
    public const string Name = SceneNames.MenuMain;

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var (canvas, buttons) = MenuScreen.Open();
        var quit = new GameObject("QuitDialog").AddComponent<QuitDialog>();
        MenuScreen.OnBack(canvas, quit.Ask);
        var init = canvas.GameObject.AddComponent<MenuMainInit>();
        init.langs = FlagSprites.All;
        TopBar(canvas.Transform, buttons, quit);
        CardStrip(canvas.Transform, buttons);
        BottomBar(canvas.Transform, buttons);
        quit.dialog = QuitQuestion(quit);
    }
}
