/*
 * Plays the garage screen headless through MenuRig and checks what taps do to locks, the selection
 * marker, the coins and the stored choice. Each test fills the store in the action given to the
 * rig, because that runs before the scene is built, then clicks a card and compares the screen
 * with what CoinsManager and ShopManager report. Cards are addressed by position 0 to 11 through
 * three small helpers, so a renamed child object shows up as an exception from the rig and not as
 * a failed assertion.
 */
using Cloudrail.Content.Screens;
using Cloudrail.Engine;
using Cloudrail.Game.I18n;
using Cloudrail.Game.Names;
using Cloudrail.Game.Progress;
using Cloudrail.Game.Ui;

namespace Cloudrail.Tests.Content.Screens;

public class GarageTests
{
    /// <summary>
    /// Prices of cards 1 to 11 as the lock prints them. The first car has no price, so position p
    /// reads index p - 1: card 6 is Prices[5], "500".
    /// </summary>
    private static readonly string[] Prices = ["50", "100", "200", "300", "400", "500", "500", "500", "500", "500", "500"];

    private static string Card(int position) => ShopManager.ITEMS[position] + "Card";

    /// <summary>
    /// Reads the lock's own active flag through Child, which finds inactive parts too; a lock that
    /// is switched off is still found and gives false.
    /// </summary>
    private static bool Locked(MenuRig garage, int position) => garage.Child(Card(position), "LockIndicator").ActiveSelf;

    /// <summary>
    /// The sprite tells selected from unselected: the image object stays, and spriteCurrent or
    /// spriteNone is put into it.
    /// </summary>
    private static Sprite? Marker(MenuRig garage, int position) => garage.ChildSprite(Card(position), "CarImage/ImageSelected");

    [Fact]
    public void A_fresh_store_shows_the_first_car_selected_and_the_others_locked_with_their_prices()
    {
        using var garage = new MenuRig(SceneNames.Garage);
        var items = garage.Component<ItemsController>();

        Assert.False(Locked(garage, 0));
        Assert.Same(items.spriteCurrent, Marker(garage, 0));
        for (int position = 1; position < 12; position++)
        {
            Assert.True(Locked(garage, position));
            Assert.Equal(Prices[position - 1], garage.ChildText(Card(position), "LockIndicator/LockPrice"));
            Assert.Same(items.spriteNone, Marker(garage, position));
        }
    }

    [Fact]
    public void Without_the_whole_price_a_tap_only_logs_and_changes_nothing()
    {
        // 49 is one coin below card 1's price of 50, the closest a purchase can come and still be
        // refused.
        using var garage = new MenuRig(SceneNames.Garage, () => PrefsStore.SetInt(CoinsManager.COINS, 49));
        garage.Click(Card(1));

        Assert.True(garage.Context.Log.Contains("!!!!!TODO:dialog"));
        Assert.Equal(49, CoinsManager.GetCoins());
        Assert.Equal("49", garage.Text(CoinsManager.CoinTextName));
        Assert.True(Locked(garage, 1));
        Assert.Same(garage.Component<ItemsController>().spriteCurrent, Marker(garage, 0));
        Assert.Equal(0, ShopManager.GetCurrentItemPos());
    }

    [Fact]
    public void With_the_price_a_tap_buys_the_car_and_moves_the_marker_to_it()
    {
        using var garage = new MenuRig(SceneNames.Garage, () => PrefsStore.SetInt(CoinsManager.COINS, 50));
        var items = garage.Component<ItemsController>();
        garage.Click(Card(1));

        Assert.Equal(0, CoinsManager.GetCoins());
        // The counter counts down to what is left while the lock springs open, then both settle.
        var counted = new List<int>();
        // Sixty frames of 0.02 s give the animation 1.2 s. Each pass reads before it steps, so
        // counted[0] is the label as the click left it.
        for (int frame = 0; frame < 60; frame++)
        {
            counted.Add(int.Parse(garage.Text(CoinsManager.CoinTextName), System.Globalization.CultureInfo.InvariantCulture));
            garage.Frames();
        }
        // Sorting must leave the list as it was, so the counter may pause on a number but never
        // rise.
        Assert.Equal(counted.OrderDescending(), counted);
        // The store already holds 0 here, so a first reading above 0 proves the label lags behind
        // it, and more than five different values prove it runs down and does not jump.
        Assert.True(counted[0] > 0 && counted.Distinct().Count() > 5, $"the counter showed {string.Join(", ", counted)}");
        Assert.Equal("0", garage.Text(CoinsManager.CoinTextName));
        Assert.False(garage.Child(Card(1), GarageFeedback.OpenedLockName).ActiveSelf);
        Assert.False(Locked(garage, 1));
        Assert.Same(items.spriteCurrent, Marker(garage, 1));
        Assert.Same(items.spriteNone, Marker(garage, 0));
        Assert.Equal(1, ShopManager.GetCurrentItemPos());
        Assert.True(ShopManager.IsItemBuy("CAR1"));
    }

    [Theory]
    [InlineData(0, 1, "Coins missing: 50")]
    [InlineData(49, 1, "Coins missing: 1")]
    [InlineData(120, 6, "Coins missing: 380")]
    public void A_car_the_coins_do_not_cover_says_how_many_are_missing_for_a_while(int coins, int position, string notice)
    {
        // The notice is price minus coins: 120 coins against card 6's 500 leaves 380 missing, and
        // 49 against card 1's 50 leaves 1.
        using var garage = new MenuRig(SceneNames.Garage, () => PrefsStore.SetInt(CoinsManager.COINS, coins));
        Assert.False(garage.Child("Body", "CoinsMissingBox").ActiveSelf);
        garage.Click(Card(position));

        Assert.True(garage.Context.Log.Contains("!!!!!TODO:dialog"));
        Assert.Equal(notice, garage.ChildText("Body", "CoinsMissingBox/CoinsMissingText"));
        Assert.True(garage.Child("Body", "CoinsMissingBox").ActiveSelf);
        // Seconds times 50 gives frames at the rig's rate; the two extra frames keep rounding from
        // ending the wait early.
        garage.Frames((int)(GarageFeedback.NoticeSeconds * 50) + 2);
        Assert.False(garage.Child("Body", "CoinsMissingBox").ActiveSelf);
    }

    [Fact]
    public void The_missing_coins_speak_the_players_language()
    {
        using var garage = new MenuRig(SceneNames.Garage, () =>
        {
            // Coins and language both go in before the scene opens; 50 - 10 gives the 40 in the
            // Russian line.
            PrefsStore.SetInt(CoinsManager.COINS, 10);
            LanguageManager.SetLanguage(TextTranslations.RU);
        });
        garage.Click(Card(1));
        Assert.Equal("Не хватает монет: 40", garage.ChildText("Body", "CoinsMissingBox/CoinsMissingText"));
    }

    [Fact]
    public void Tapping_the_selected_owned_car_twice_changes_nothing()
    {
        using var garage = new MenuRig(SceneNames.Garage, () => PrefsStore.SetInt(CoinsManager.COINS, 70));
        var before = Snapshot(garage);
        garage.Click(Card(0));
        garage.Click(Card(0));

        Assert.Equal(before, Snapshot(garage));
        Assert.Equal(70, CoinsManager.GetCoins());
        Assert.False(garage.Context.Log.Contains("!!!!!TODO:dialog"));
    }

    [Fact]
    public void A_card_without_its_picture_never_shows_a_marker_and_the_rest_still_works()
    {
        // The garage with card 2's picture taken off before the screen starts.
        GameObject? picture = null;
        // The scene has its own name, so it is registered next to the real garage. The closure
        // fills picture only when the scene is built, inside the rig's constructor, so picture is
        // null until the rig exists.
        var scene = new SceneDefinition("Garage without a picture", () =>
        {
            GarageScene.Build();
            picture = GameObject.Find(Card(2))!.Transform.Find("CarImage")!.GameObject;
            picture.Transform.SetParent(null);
        });
        // 100 coins pay for card 2 exactly, so the closing check for 0 coins also shows that
        // returning to the owned first car costs nothing.
        using var garage = new MenuRig(scene.Name, () => PrefsStore.SetInt(CoinsManager.COINS, 100), extra: scene);
        var items = garage.Component<ItemsController>();
        // The marker is reached through the detached picture, since Marker(garage, 2) would throw
        // now that the card has no CarImage child.
        var marker = picture!.Transform.Find("ImageSelected")!.GetComponent<Image>()!;
        var untouched = marker.Sprite;

        garage.Click(Card(2));
        Assert.False(Locked(garage, 2));
        Assert.Equal(2, ShopManager.GetCurrentItemPos());
        // The purchase went through, yet the detached marker keeps its sprite, while the first
        // car's marker is still cleared.
        Assert.Same(untouched, marker.Sprite);
        Assert.Same(items.spriteNone, Marker(garage, 0));

        garage.Click(Card(0));
        Assert.Same(items.spriteCurrent, Marker(garage, 0));
        Assert.Equal(0, CoinsManager.GetCoins());
    }

    /// <summary>
    /// Flattens lock state and marker sprite name of the twelve cards into one string, so two
    /// moments can be compared by value and a failure prints the card that differs.
    /// </summary>
    private static string Snapshot(MenuRig garage) => string.Join(";", Enumerable.Range(0, 12).Select(p => $"{Locked(garage, p)}{Marker(garage, p)?.Name}"));
}
