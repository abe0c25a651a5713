using System.Globalization;
using System.Numerics;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

internal static partial class MenuMainScene
{
    /// <summary>Where the strip sits above the canvas's bottom edge, and how tall it is.</summary>
    public const float StripBottom = 184f;

    public const float StripHeight = 560f;

    private const float LevelCardWidth = 440f;
    private const float GameCardWidth = 400f;
    private const float CardHeight = 520f;
    private const float StripPadding = 64f;

    /// <summary>A card picture's height as a share of its width.</summary>
    private const float PictureShare = 0.5f;

    /// <summary>
    /// The strip's full width: four level-sized cards (the three levels and the daily route) and three
    /// game cards. It spans the canvas from its left edge, so its content's world x is 0 at rest; the
    /// leftmost stop leaves the last card in view on the narrowest canvas (1600 wide).
    /// </summary>
    public static float StripWidth => 4 * LevelCardWidth + 3 * GameCardWidth + 6 * Ui.Style.Spacing + 2 * StripPadding;

    private static void CardStrip(Transform canvas, MenuMainButtons buttons)
    {
        var place = new UiPlace(Vector2.Zero, new Vector2(1f, 0f), Vector2.Zero, new Vector2(0, StripBottom), new Vector2(0, StripHeight));
        var scroll = Ui.ScrollView(canvas, "CardStrip", place, vertical: false);
        var content = scroll.Content!;
        var row = content.GameObject.GetComponent<HorizontalLayoutGroup>()!;
        row.Padding = new Padding(StripPadding, StripPadding, (StripHeight - CardHeight) / 2f, 0);
        scroll.GameObject.AddComponent<ScrollToFocus>();
        var clamp = scroll.GameObject.AddComponent<ScrollViewScript>();
        clamp.content = content;
        clamp.yPos = StripBottom + StripHeight;
        clamp.maxxPos = 1600f - StripWidth;
        var first = LevelCard(content, 1, UiIcon.Play);
        first.OnClick.AddListener(buttons.LoadLevel1);
        // The keyboard and the gamepad start on the first level, the game's main way on; back from
        // another screen they start where the player left.
        var focus = scroll.GameObject.AddComponent<FirstFocus>();
        focus.target = first;
        focus.remember = true;
        LevelCard(content, 2, UiIcon.Play).OnClick.AddListener(buttons.LoadLevel2);
        LevelCard(content, 3, UiIcon.Flag).OnClick.AddListener(buttons.LoadLevel3);
        DailyRouteCard(content);
        Action[] stores = [buttons.OpenGameMarket1, buttons.OpenGameMarket2, buttons.OpenGameMarket3];
        for (int game = 1; game <= 3; game++) GameCard(content, game).OnClick.AddListener(stores[game - 1]);
    }

    /// <summary>A level's card: its picture and the title "LevelText" + number.</summary>
    private static Button LevelCard(Transform content, int number, UiIcon icon)
    {
        string n = number.ToString(CultureInfo.InvariantCulture);
        var card = Ui.Card(content, "LevelButton" + n, UiPlace.Sized(LevelCardWidth, CardHeight));
        Picture(card, "LevelArt" + n, ScreenArt.ForLevel(number), LevelCardWidth);
        Ui.Label(card.Transform, "LevelText" + n, "", CardTitlePlace(LevelCardWidth), TextRole.Title, TextAlignment.MiddleCenter);
        var badge = UiBuilder.Image(card.Transform, "LevelPlay" + n, UiPlace.At(UiPlace.Bottom, new Vector2(0, Ui.Style.Padding), new Vector2(88)), null, Ui.Style.Accent, 44f);
        badge.RaycastTarget = false;
        Ui.Icon(badge.Transform, "LevelPlayIcon" + n, icon, UiPlace.At(UiPlace.Centre, new Vector2(4, 0), new Vector2(48)), Ui.Style.Panel with { A = 1f });
        return card;
    }

    /// <summary>A sister game's card: its picture, the title "ShopCardPromoGame" + number + "Title", and an invitation.</summary>
    private static Button GameCard(Transform content, int number)
    {
        string n = number.ToString(CultureInfo.InvariantCulture);
        var card = Ui.Card(content, "ShopCardPromoGame" + n, UiPlace.Sized(GameCardWidth, CardHeight));
        Picture(card, "PromoArt" + n, ScreenArt.ForGame(number), GameCardWidth);
        Ui.Label(card.Transform, "ShopCardPromoGame" + n + "Title", "", CardTitlePlace(GameCardWidth), TextRole.Title, TextAlignment.MiddleCenter);
        var invitation = Ui.Label(card.Transform, "PromoPlay" + n, "", UiPlace.At(UiPlace.Bottom, new Vector2(0, Ui.Style.Padding), new Vector2(GameCardWidth - 2 * Ui.Style.Padding, 88)), TextRole.Body, TextAlignment.MiddleCenter);
        invitation.Color = Ui.Style.Accent;
        MenuScreen.Translate(invitation, TextTranslations.playThisGame);
        return card;
    }

    private static void Picture(Button card, string name, Sprite art, float cardWidth)
    {
        float width = cardWidth - 2 * Ui.Style.Padding;
        var image = UiBuilder.Image(card.Transform, name, UiPlace.At(UiPlace.Top, new Vector2(0, -Ui.Style.Padding), new Vector2(width, width * PictureShare)), art, Color.White, Ui.Style.PanelRadius);
        image.RaycastTarget = false;
    }

    private static UiPlace CardTitlePlace(float cardWidth)
    {
        float picture = cardWidth - 2 * Ui.Style.Padding;
        // Narrower than the picture, so a long word ("Himmelsläufer") shrinks before it meets the card's edges.
        float width = cardWidth - 4 * Ui.Style.Padding;
        return UiPlace.At(UiPlace.Top, new Vector2(0, -2 * Ui.Style.Padding - picture * PictureShare), new Vector2(width, 140));
    }
}
