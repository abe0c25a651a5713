/*
 * Builds the garage screen: a coin-showing sub-screen, an ItemsController and a grid with one card
 * per entry of ShopManager.ITEMS. Position ties everything together: the item, its tap handler,
 * its portrait and its CarCatalog entry must all stand at the same index. Cards are made in a
 * neutral state, with no price text and the empty marker, and their objects are handed to the
 * controller through itemCards. The controller also receives the marker sprites and the feedback
 * box for a purchase that lacks coins.
 */
using System.Numerics;
using Cloudrail.Content.Cars;
using Cloudrail.Content.Ui;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Content.Screens;

/// <summary>
/// "Garage": one card per car, in item order, with its name and a picture drawn from its model; a car not owned shows a
/// lock with its price, the selected one a tick. Tapping a card selects or buys the car.
/// </summary>
internal static class GarageScene
{
    public const string Name = SceneNames.Garage;

    private const int Columns = 6;
    private static readonly Vector2 CardSize = new(240, 320);

    public static SceneDefinition Definition => new(Name, Build);

    public static void Build()
    {
        var (body, _) = MenuScreen.SubScreen(TextTranslations.MenuGarage, coins: true);
        var items = new GameObject("Items").AddComponent<ItemsController>();
        items.feedback = Feedback(items.GameObject, body);
        items.spriteCurrent = ScreenSprites.MarkerSelected;
        items.spriteNone = ScreenSprites.MarkerNone;
        var grid = MenuScreen.Ui.Grid(body, "CarGrid", UiPlace.Fill(), CardSize, Columns);
        grid.ChildAlignment = TextAlignment.MiddleCenter;
        // Handlers are listed in item order, one per car. The loop below indexes this list by
        // position, so a thirteenth item needs a handler here or Build throws.
        Action[] taps =
        [
            items.GarageCar0, items.GarageCar1, items.GarageCar2, items.GarageCar3, items.GarageCar4, items.GarageCar5,
            items.GarageCar6, items.GarageCar7, items.GarageCar8, items.GarageCar9, items.GarageCar10, items.GarageCar11,
        ];
        // The array's length also drives the loop, so portraits and CarCatalog.Cars need at least
        // as many entries as ITEMS.
        items.itemCards = new GameObject[ShopManager.ITEMS.Count];
        var portraits = CarPortraits.Build();
        for (int position = 0; position < items.itemCards.Length; position++)
        {
            var card = Card(grid.Transform, position, portraits[position]);
            card.OnClick.AddListener(taps[position]);
            items.itemCards[position] = card.GameObject;
        }
    }

    /// <summary>The coins-missing box over the foot of the cards, hidden until a tap needs it.</summary>
    private static GarageFeedback Feedback(GameObject owner, Transform body)
    {
        var ui = MenuScreen.Ui;
        var feedback = owner.AddComponent<GarageFeedback>();
        var box = ui.Panel(body, "CoinsMissingBox", UiPlace.At(UiPlace.Bottom, new Vector2(0, ui.Style.Spacing), new Vector2(760, 88)));
        // Full opacity keeps the cards from showing through the notice. The panel must carry an
        // Image, or this line throws.
        box.GetComponent<Image>()!.Color = ui.Style.Panel with { A = 1f };
        ui.Icon(box, "CoinsMissingCoin", UiIcon.Coin, UiPlace.At(UiPlace.Left, new Vector2(24, 0), new Vector2(48)), ui.Style.Coin);
        // The left padding of 88 clears the coin, which ends at 24 + 48 = 72, and leaves a gap of
        // 16.
        feedback.notice = ui.Label(box, "CoinsMissingText", "", UiPlace.Fill(new Padding(88, 24, 0, 0)), TextRole.Body, TextAlignment.MiddleCenter);
        feedback.noticeBox = box.GameObject;
        // Looked up once, so the notice stays in the language that was current when the scene was
        // built.
        feedback.missingText = LanguageManager.GetString(ScreenTexts.CoinsMissing);
        box.GameObject.SetActive(false);
        return feedback;
    }

    /// <summary>A car's card: name, "CarImage" with its marker "ImageSelected", and "LockIndicator" with "LockPrice".</summary>
    private static Button Card(Transform grid, int position, Sprite portrait)
    {
        var ui = MenuScreen.Ui;
        float pad = ui.Style.Padding;
        var card = ui.Card(grid, ShopManager.ITEMS[position] + "Card", UiPlace.Sized(CardSize.X, CardSize.Y));
        ui.Label(card.Transform, "CarName", CarCatalog.Cars[position].Name, UiPlace.At(UiPlace.Top, new Vector2(0, -pad * 0.5f), new Vector2(CardSize.X - pad, 56)), TextRole.Body, TextAlignment.MiddleCenter).Bold = true;
        // The picture is twice as wide as it is high: a padding of 24, for example, gives 216 by
        // 108.
        var picture = UiBuilder.Image(card.Transform, "CarImage", UiPlace.At(UiPlace.Top, new Vector2(0, -72), new Vector2(CardSize.X - pad, (CardSize.X - pad) / 2f)), portrait, Color.White);
        // Pictures laid over the card ignore the pointer, so that a tap on them still reaches the
        // card's button.
        picture.RaycastTarget = false;
        // Parented to the picture, so the marker keeps to the picture's corner rather than the
        // card's.
        UiBuilder.Image(picture.Transform, "ImageSelected", UiPlace.At(UiPlace.TopRight, Vector2.Zero, new Vector2(44)), ScreenSprites.MarkerNone, Color.White).RaycastTarget = false;
        var lockIndicator = UiBuilder.Image(card.Transform, "LockIndicator", UiPlace.At(UiPlace.Bottom, new Vector2(0, pad * 0.5f), new Vector2(CardSize.X - pad, 84)), null, ui.Style.Panel, ui.Style.ButtonRadius);
        lockIndicator.RaycastTarget = false;
        var lockPart = lockIndicator.Transform;
        ui.Icon(lockPart, "LockIcon", UiIcon.Lock, UiPlace.At(UiPlace.Left, new Vector2(16, 0), new Vector2(44)), ui.Style.TextSecondary);
        ui.Icon(lockPart, "PriceCoin", UiIcon.Coin, UiPlace.At(UiPlace.Left, new Vector2(72, 0), new Vector2(36)), ui.Style.Coin);
        // Starts after the lock and the coin: the coin ends at 72 + 36 = 108, and 8 more makes
        // 116.
        var price = ui.Label(lockPart, "LockPrice", "", UiPlace.Fill(new Padding(116, 12, 0, 0)), TextRole.Body);
        price.Bold = true;
        price.Color = ui.Style.Accent;
        // Shown for a moment when the car is bought: the lock springs open where it was.
        var opened = ui.Icon(card.Transform, GarageFeedback.OpenedLockName, UiIcon.Unlock, UiPlace.At(UiPlace.Bottom, new Vector2(0, pad * 0.5f + 12), new Vector2(64)), ui.Style.Accent);
        opened.RaycastTarget = false;
        // Hidden from the start, since it shares the foot of the card with the lock indicator.
        opened.GameObject.SetActive(false);
        return card;
    }
}
