/*
 * Builds the level select: a sub-screen without coins, a LevelsController and one card for each
 * level that LevelManager counts in group 0. Every card starts out the same, with a blank number,
 * a lock and three earned stars, whatever the player's progress. A LevelCard component on each
 * card holds its level, and its Open method handles the click.
 */
using System.Globalization;
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>
/// "MenuLevels": the 21 levels of group 0 as a grid of cards, each with its number, a lock while
/// locked and three stars; an unlocked card opens its level.
/// </summary>
internal static class MenuLevelsScene
{
    public const string Name = SceneNames.MenuLevels;

    private const int Columns = 7;
    private static readonly Vector2 CardSize = new(184, 224);

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var (body, _) = MenuScreen.SubScreen(ScreenTexts.Levels, coins: false);
        var levels = new GameObject("Levels").AddComponent<LevelsController>();
        levels.blackStar = ScreenSprites.StarDark;
        var grid = MenuScreen.Ui.Grid(body, "LevelGrid", UiPlace.Fill(), CardSize, Columns);
        grid.ChildAlignment = TextAlignment.MiddleCenter;
        // Levels count from zero; 21 of them fill three rows of seven.
        for (int level = 0; level < LevelManager.GetLevelCount(0); level++) Card(grid.Transform, levels, level);
    }

    private static void Card(Transform grid, LevelsController levels, int level)
    {
        var ui = MenuScreen.Ui;
        // The name is put together from the controller's own two parts, so a change to them
        // carries over to the cards.
        var card = ui.Card(grid, levels.LEVELNAME + level.ToString(CultureInfo.InvariantCulture) + levels.LEVELNAME2, UiPlace.Sized(CardSize.X, CardSize.Y));
        ui.Label(card.Transform, "Number", "", UiPlace.At(UiPlace.Top, new Vector2(0, -16), new Vector2(CardSize.X, 72)), TextRole.Title, TextAlignment.MiddleCenter);
        ui.Icon(card.Transform, "Lock", UiIcon.Lock, UiPlace.At(UiPlace.Bottom, new Vector2(0, 36), new Vector2(72)), ui.Style.TextSecondary);
        // Three stars of 48 with two gaps of 4 take 152 of the card's 184.
        var stars = ui.Row(card.Transform, "Stars", UiPlace.At(UiPlace.Bottom, new Vector2(0, 40), new Vector2(CardSize.X, 48)), spacing: 4f);
        stars.ChildAlignment = TextAlignment.MiddleCenter;
        // Star names count from one, unlike the levels.
        for (int star = 1; star <= 3; star++)
            UiBuilder.Image(stars.Transform, "Star " + star.ToString(CultureInfo.InvariantCulture), UiPlace.Sized(48, 48), ScreenSprites.StarEarned, Color.White).RaycastTarget = false;
        var opener = card.GameObject.AddComponent<LevelCard>();
        opener.level = level;
        card.OnClick.AddListener(opener.Open);
    }
}
