/*
 * Builds the daily route's card, which CardStrip places between the levels and the games; a
 * DailyCard on the card's own object takes the click and holds the two labels left empty here.
 */
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.Daily;

namespace Cloudrail.Content.Screens;

internal static partial class MenuMainScene
{
    public const string DailyCardName = "DailyRouteCard";

    /// <summary>The daily route's card: its picture, its title, today's date and the day's best.</summary>
    private static void DailyRouteCard(Transform content)
    {
        var card = Ui.Card(content, DailyCardName, UiPlace.Sized(LevelCardWidth, CardHeight));
        // Its label fields are set only further down, so they are still unset while the component
        // is being added.
        var daily = card.GameObject.AddComponent<DailyCard>();
        card.OnClick.AddListener(daily.Open);
        Picture(card, "DailyRouteArt", DailyArt.Sprite, LevelCardWidth);
        MenuScreen.Translate(Ui.Label(card.Transform, "DailyRouteTitle", "", CardTitlePlace(LevelCardWidth), TextRole.Title, TextAlignment.MiddleCenter), DailyTexts.DailyRoute);
        float width = LevelCardWidth - 2 * Ui.Style.Padding;
        daily.bestLabel = Ui.Label(card.Transform, "DailyRouteBest", "", UiPlace.At(UiPlace.Bottom, new Vector2(0, Ui.Style.Padding), new Vector2(width, 48)), TextRole.Body, TextAlignment.MiddleCenter);
        daily.bestLabel.Color = Ui.Style.Accent;
        // The best label is 48 high from the same padding, so an offset of 52 puts the date above
        // it with a gap of 4.
        daily.dateLabel = Ui.Label(card.Transform, "DailyRouteDate", "", UiPlace.At(UiPlace.Bottom, new Vector2(0, Ui.Style.Padding + 52), new Vector2(width, 36)), TextRole.Small, TextAlignment.MiddleCenter);
        daily.dateLabel.Color = Ui.Style.TextSecondary;
    }
}
