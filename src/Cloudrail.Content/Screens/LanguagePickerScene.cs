/*
 * Builds the language screen: a grid, four cards to a row, in the order of Languages.InFlagOrder.
 * The cards share one LanguagePick component, and a tap passes it the card's own language. Names
 * come from NativeName rather than from translated texts, so they read the same whichever language
 * is current.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>"LanguagePicker": a card per language with its flag and its own name; picking one returns to the main menu in it.</summary>
internal static class LanguagePickerScene
{
    public const string Name = SceneNames.LanguagePicker;

    private static readonly Vector2 CardSize = new(340, 220);

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var (body, _) = MenuScreen.SubScreen(ScreenTexts.Language, coins: false);
        var pick = new GameObject("LanguagePick").AddComponent<LanguagePick>();
        var grid = MenuScreen.Ui.Grid(body, "LanguageGrid", UiPlace.Fill(), CardSize, 4);
        grid.ChildAlignment = TextAlignment.MiddleCenter;
        // The loop variable is new on each pass, so every listener captures its own language and
        // not the last one.
        foreach (var language in Languages.InFlagOrder) Card(grid.Transform, language).OnClick.AddListener(() => pick.Pick(language));
    }

    private static Button Card(Transform grid, Language language)
    {
        var ui = MenuScreen.Ui;
        string code = language.Code;
        var card = ui.Card(grid, "Language" + code, UiPlace.Sized(CardSize.X, CardSize.Y));
        // The first card built makes FlagSprites paint the whole set; the remaining cards only
        // look theirs up.
        UiBuilder.Image(card.Transform, "Flag" + code, UiPlace.At(UiPlace.Top, new Vector2(0, -28), new Vector2(150, 100)), FlagSprites.For(language), Color.White, 10f).RaycastTarget = false;
        ui.Label(card.Transform, "LanguageName" + code, language.NativeName, UiPlace.At(UiPlace.Bottom, new Vector2(0, 20), new Vector2(CardSize.X - 32, 64)), TextRole.Body, TextAlignment.MiddleCenter).Bold = true;
        return card;
    }
}
