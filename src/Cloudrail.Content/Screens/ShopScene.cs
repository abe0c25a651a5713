/*
 * Builds the shop: a title, a row of three game cards and a button for the rewarded video. Build
 * takes the page's body and its button handlers from MenuScreen.SubScreen, then gives each card
 * from GameCard the store action of the same number. Labels are made empty and passed to
 * MenuScreen.Translate with their words.
 */
using System.Globalization;
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>"Shop": our three sister games as cards that open their store pages, and the rewarded video.</summary>
internal static class ShopScene
{
    public const string Name = SceneNames.Shop;

    /// <summary>
    /// Three cards and two gaps take 3 × 440 + 2 × 32 = 1384, which just fits the row's 1400; a
    /// wider card or a fourth one needs a new row width.
    /// </summary>
    private static readonly Vector2 CardSize = new(440, 480);

    /// <summary>
    /// In card order: the title at index 0 belongs to card 1, as does the first store action in
    /// Build.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, string>[] Titles =
        [TextTranslations.MenuCardNewGame1, TextTranslations.MenuCardNewGame2, TextTranslations.MenuCardNewGame3];

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var ui = MenuScreen.Ui;
        var (body, buttons) = MenuScreen.SubScreen(ScreenTexts.Shop, coins: true);
        var column = ui.Column(body, "ShopColumn", UiPlace.Fill());
        column.ChildAlignment = TextAlignment.MiddleCenter;
        MenuScreen.Translate(ui.Label(column.Transform, "OtherGamesTitle", "", UiPlace.Sized(1400, 72), TextRole.Title, TextAlignment.MiddleCenter), ScreenTexts.OtherGames);
        var row = ui.Row(column.Transform, "GameCards", UiPlace.Sized(1400, CardSize.Y), spacing: 32f);
        row.ChildAlignment = TextAlignment.MiddleCenter;
        Action[] stores = [buttons.OpenGameMarket1, buttons.OpenGameMarket2, buttons.OpenGameMarket3];
        // Games count from 1, as their object names and art do, while the arrays count from 0.
        for (int game = 1; game <= 3; game++) GameCard(row.Transform, game).OnClick.AddListener(stores[game - 1]);
        var video = MenuScreen.Button(column.Transform, "RewardButton", UiPlace.Sized(640, ui.Style.ButtonHeight), ScreenIcons.For(ScreenIcon.Video));
        MenuScreen.Translate(MenuScreen.Caption(video), ScreenTexts.WatchVideo);
        video.OnClick.AddListener(buttons.ShowReward);
    }

    /// <summary>
    /// Stacks art, title and invitation in one card and returns its button for Build to connect.
    /// The art is 0.6 as high as it is wide: with a padding of 20 it would be 400 by 240, the title
    /// would run from 280 to 380 below the top, and the invitation from 400 to 460 of the card's
    /// 480.
    /// </summary>
    private static Button GameCard(Transform row, int number)
    {
        var ui = MenuScreen.Ui;
        float pad = ui.Style.Padding;
        string n = number.ToString(CultureInfo.InvariantCulture);
        var card = ui.Card(row, "ShopCardPromoGame" + n, UiPlace.Sized(CardSize.X, CardSize.Y));
        float width = CardSize.X - 2 * pad;
        // The picture ignores the pointer, so a press on it reaches the card.
        UiBuilder.Image(card.Transform, "PromoArt" + n, UiPlace.At(UiPlace.Top, new Vector2(0, -pad), new Vector2(width, width * 0.6f)), ScreenArt.ForGame(number), Color.White, ui.Style.PanelRadius).RaycastTarget = false;
        MenuScreen.Translate(ui.Label(card.Transform, "ShopCardPromoGame" + n + "Title", "", UiPlace.At(UiPlace.Top, new Vector2(0, -2 * pad - width * 0.6f), new Vector2(width, 100)), TextRole.Title, TextAlignment.MiddleCenter), Titles[number - 1]);
        var invitation = ui.Label(card.Transform, "PromoPlay" + n, "", UiPlace.At(UiPlace.Bottom, new Vector2(0, pad), new Vector2(width, 60)), TextRole.Body, TextAlignment.MiddleCenter);
        invitation.Color = ui.Style.Accent;
        MenuScreen.Translate(invitation, TextTranslations.playThisGame);
        return card;
    }
}
