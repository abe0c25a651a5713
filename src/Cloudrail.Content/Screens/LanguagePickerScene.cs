/*
 * Builds the language screen: a grid of cards, each wired to one method of a LanguagePick
 * component. Flag codes, native names and pick methods are three separate lists matched only by
 * position, so a change to one has to be made in all of them.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>"LanguagePicker": a card per language with its flag and its own name; picking one returns to the main menu in it.</summary>
public static class LanguagePickerScene
{
    public const string Name = SceneNames.LanguagePicker;

    private static readonly Vector2 CardSize = new(340, 220);

    /// <summary>Each language in its own words, in the flag order.</summary>
    public static readonly string[] NativeNames = ["English", "Italiano", "Français", "Español", "Português", "Русский", "Deutsch"];

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var (body, _) = MenuScreen.SubScreen(ScreenTexts.Language, coins: false);
        var pick = new GameObject("LanguagePick").AddComponent<LanguagePick>();
        // With four columns, the seven cards fall into a row of four and a row of three.
        var grid = MenuScreen.Ui.Grid(body, "LanguageGrid", UiPlace.Fill(), CardSize, 4);
        grid.ChildAlignment = TextAlignment.MiddleCenter;
        // Same order as the flags: index 3 pairs PickEs with the code "ES" and the name "Español".
        // The length of this list decides how many cards are built.
        Action[] picks = [pick.PickEn, pick.PickIt, pick.PickFr, pick.PickEs, pick.PickPt, pick.PickRu, pick.PickDe];
        for (int i = 0; i < picks.Length; i++) Card(grid.Transform, i).OnClick.AddListener(picks[i]);
    }

    private static Button Card(Transform grid, int position)
    {
        var ui = MenuScreen.Ui;
        string code = FlagSprites.FlagOrder[position];
        var card = ui.Card(grid, "Language" + code, UiPlace.Sized(CardSize.X, CardSize.Y));
        // The flag ignores raycasts so that a tap on it still presses the card.
        UiBuilder.Image(card.Transform, "Flag" + code, UiPlace.At(UiPlace.Top, new Vector2(0, -28), new Vector2(150, 100)), FlagSprites.For(code), Color.White, 10f).RaycastTarget = false;
        ui.Label(card.Transform, "LanguageName" + code, NativeNames[position], UiPlace.At(UiPlace.Bottom, new Vector2(0, 20), new Vector2(CardSize.X - 32, 64)), TextRole.Body, TextAlignment.MiddleCenter).Bold = true;
        return card;
    }
}
