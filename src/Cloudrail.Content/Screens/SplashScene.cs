using System.Numerics;
using Cloudrail.Content.Managers;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>
/// The first scene: the game's name over the sky, drawn in the first frame while <see cref="Splash"/>
/// asks for the main menu, which replaces it at the start of the second.
/// </summary>
internal static class SplashScene
{
    public const string Name = SceneNames.Splash;

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        ManagersTemplate.Place();
        var canvas = Canvas.Create();
        var ui = MenuScreen.Ui;
        UiBuilder.Image(canvas.Transform, "Sky", UiPlace.Fill(), ScreenSprites.Backdrop, Color.White);
        var title = ui.Label(canvas.Transform, "SplashTitle", "Cloudrail", UiPlace.At(UiPlace.Centre, new Vector2(0, 40), new Vector2(1200, 200)), TextRole.Title, TextAlignment.MiddleCenter);
        title.FontSize = 144f;
        UiBuilder.Image(canvas.Transform, "SplashIcon", UiPlace.At(UiPlace.Centre, new Vector2(0, -120), new Vector2(128)), ScreenIcons.For(ScreenIcon.Car), ui.Style.Accent);
        new GameObject("Splash").AddComponent<Splash>();
    }
}
