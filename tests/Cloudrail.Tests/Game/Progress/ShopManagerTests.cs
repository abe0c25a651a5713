/*
 * Checks which cars are owned, what they cost and what a purchase does to the store. BuyItem links
 * two things: it takes the price from the CoinsManager balance and, only if that succeeds, marks
 * the item as owned. The tests start the managers first, so that the item keys exist, then set a
 * balance and buy. Items are named by text keys, while the current car is a position in the list.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using static Cloudrail.Game.Progress.ShopManager;

namespace Cloudrail.Tests.Game.Progress;

public class ShopManagerTests
{
    [Fact]
    public void A_fresh_garage_owns_only_the_first_car_and_selects_it()
    {
        using var engine = StoreScene.WithManagers();
        Assert.True(IsItemBuy("DEFAULT"));
        Assert.False(IsItemBuy("CAR1"));
        Assert.Equal(400, GetItemPrice("CAR5"));
        Assert.Equal(500, GetItemPrice("CAR11"));
        Assert.Equal(0, GetCurrentItemPos());
        Assert.True(IsCurrentItem(0));
        Assert.False(IsCurrentItem(1));
    }

    /// <summary>
    /// One coin short, 49 of 50 or 499 of 500, refuses the purchase and leaves both the balance and
    /// the ownership as they were.
    /// </summary>
    [Theory]
    [InlineData(60, "CAR1", true, 10)]
    [InlineData(49, "CAR1", false, 49)]
    [InlineData(50, "CAR1", true, 0)]
    [InlineData(500, "CAR11", true, 0)]
    [InlineData(499, "CAR11", false, 499)]
    public void A_purchase_needs_the_whole_price(int coins, string item, bool bought, int left)
    {
        using var engine = StoreScene.WithManagers();
        PrefsStore.SetInt(CoinsManager.COINS, coins);

        Assert.Equal(bought, BuyItem(item));

        Assert.Equal(left, CoinsManager.GetCoins());
        Assert.Equal(bought, IsItemBuy(item));
    }

    [Fact]
    public void With_60_coins_the_first_purchase_leaves_10_and_the_second_fails()
    {
        using var engine = StoreScene.WithManagers();
        PrefsStore.SetInt(CoinsManager.COINS, 60);

        // CAR1 takes 50 of the 60 coins. CAR2 costs 100, so the remaining 10 cannot pay for it.
        Assert.True(BuyItem("CAR1"));
        Assert.Equal(10, CoinsManager.GetCoins());
        Assert.False(BuyItem("CAR2"));

        Assert.Equal(10, CoinsManager.GetCoins());
        Assert.True(IsItemBuy("CAR1"));
        Assert.False(IsItemBuy("CAR2"));
    }

    [Fact]
    public void Exactly_the_price_buys_the_car_and_the_save_holds_both_sides()
    {
        var storage = new MemoryPrefsStorage();
        using var engine = StoreScene.WithManagers(prefs: storage);
        PrefsStore.SetInt(CoinsManager.COINS, 500);

        Assert.True(BuyItem("CAR11"));

        // The saved copy must hold the payment and the car together. With only one of them saved,
        // a restart could lose the car or give back the coins.
        Assert.Equal(0, storage.Saved(CoinsManager.COINS)?.Number);
        Assert.Equal(1, storage.Saved(ITEM + "CAR11")?.Number);
        Assert.Equal(500, storage.Saved(ITEMPRICE + "CAR11")?.Number);
    }

    [Fact]
    public void Buying_an_owned_car_charges_again()
    {
        using var engine = StoreScene.WithManagers();
        // BuyItem does not look at ownership: 120 less twice 50 leaves 20. Whoever calls it has to
        // ask IsItemBuy first if a second charge is unwanted.
        PrefsStore.SetInt(CoinsManager.COINS, 120);
        Assert.True(BuyItem("CAR1"));
        Assert.True(BuyItem("CAR1"));
        Assert.Equal(20, CoinsManager.GetCoins());
    }

    [Fact]
    public void An_owned_car_with_a_changed_price_keeps_both_at_the_next_start()
    {
        // The storage is filled before the engine exists, as if left by an earlier run with only
        // three keys. The start must keep these and add the missing ones item by item, which is
        // why CAR4 still gets its normal price of 300.
        using var engine = StoreScene.WithManagers(prefs: new MemoryPrefsStorage(
            new KeyValuePair<string, PrefValue>(ITEM + "CAR3", 1),
            new KeyValuePair<string, PrefValue>(ITEMPRICE + "CAR3", 999),
            new KeyValuePair<string, PrefValue>(CURRENTITEM, 3)));

        Assert.True(IsItemBuy("CAR3"));
        Assert.Equal(999, GetItemPrice("CAR3"));
        Assert.Equal(3, GetCurrentItemPos());
        Assert.Equal(300, GetItemPrice("CAR4"));
    }

    [Fact]
    public void Only_a_state_of_exactly_one_counts_as_owned()
    {
        using var engine = StoreScene.WithManagers();
        // The second argument is the state and the third the price. A state of 2 is stored but
        // does not count as owned.
        SaveItem("CAR2", 2, 100);
        Assert.False(IsItemBuy("CAR2"));
    }
}
