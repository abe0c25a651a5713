using Cloudrail.Engine;

namespace Cloudrail.Content;

/// <summary>Everything a game holds: the scenes in build order and the named resources.</summary>
public static class GameContent
{
    /// <summary>Fills a fresh engine with the game's scenes and resources.</summary>
    public static void Register(EngineContext context)
    {
        context.Scenes.Add(DemoScene.Definition);
    }
}
