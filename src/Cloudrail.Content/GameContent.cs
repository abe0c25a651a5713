using Cloudrail.Content.Ads;
using Cloudrail.Content.Levels;
using Cloudrail.Content.Players;
using Cloudrail.Content.ProvingGround;
using Cloudrail.Content.Screens;
using Cloudrail.Content.Sounds;
using Cloudrail.Engine;
using Cloudrail.Game.Control;

namespace Cloudrail.Content;

/// <summary>Everything a game holds: the scenes in build order and the named resources.</summary>
public static class GameContent
{
    /// <summary>Fills a fresh engine with the game's scenes and resources; the splash is first, so a plain launch starts there.</summary>
    public static void Register(EngineContext context)
    {
        context.Resources.Add(KitSettings.ResourceName, KitSettingsResource.Create());
        GameSounds.Register(context);
        context.Scenes.Add(SplashScene.Definition);
        context.Scenes.Add(MenuMainScene.Definition);
        context.Scenes.Add(MenuLevelsScene.Definition);
        context.Scenes.Add(GarageScene.Definition);
        context.Scenes.Add(TasksScene.Definition);
        context.Scenes.Add(ShopScene.Definition);
        context.Scenes.Add(LanguagePickerScene.Definition);
        context.Scenes.Add(LoaderScene.Definition);
        foreach (var level in LevelScenes.Definitions) context.Scenes.Add(level);
        context.Scenes.Add(ProvingGroundScene.Definition);
        context.Scenes.Add(DemoScene.Definition);
        context.Scenes.Add(SettingsScreen.Definition);
        HouseAdCatalog.Register(context);
    }
}
