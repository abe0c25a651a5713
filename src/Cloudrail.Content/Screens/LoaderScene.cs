using System.Numerics;
using Cloudrail.Content.Managers;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Ads;
using Cloudrail.Game.Names;

namespace Cloudrail.Content.Screens;

/// <summary>
/// "Loader": the stop between the main menu and a level. The sky and the game's name show while
/// the interstitial is asked for; the ad covers them, and the level opens after it.
/// </summary>
internal static class LoaderScene
{
    public const string Name = SceneNames.Loader;

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        ManagersTemplate.Place();
        EngineContext.Current.Rendering.Settings = new RenderSettings();
        AddCamera();
        AddTitle();
        new GameObject("SceneLoader").AddComponent<SceneLoader>();
    }

    private static void AddCamera()
    {
        var go = new GameObject("Main Camera");
        go.Transform.Position = new Vector3(0f, 100f, 0f);
        go.Transform.LookAt(new Vector3(0f, 112f, 100f));
        go.AddComponent<Camera>();
    }

    private static void AddTitle()
    {
        var ui = new UiBuilder();
        var canvas = Canvas.Create("LoaderUi").Transform;
        var title = ui.Label(canvas, "LoaderTitle", "Cloudrail", UiPlace.At(UiPlace.Centre, new Vector2(0f, 40f), new Vector2(1200f, 140f)), TextRole.Title, TextAlignment.MiddleCenter);
        title.FontSize = 96f;
        for (int i = 0; i < 3; i++)
            UiBuilder.Image(canvas, $"LoaderDot{i}", UiPlace.At(UiPlace.Centre, new Vector2((i - 1) * 48f, -70f), new Vector2(22f)), null, ui.Style.Accent, 11f);
    }
}
