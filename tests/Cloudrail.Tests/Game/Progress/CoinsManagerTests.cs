/*
 * Checks the coin balance kept in the preference store: what an award pays, where it stops, when a
 * removal is refused and which labels follow it. CoinsManager's static calls work on PrefsStore
 * without a started manager, so the arithmetic tests seed a bare TestEngine and call them
 * directly. Tests about labels or first launch use StoreScene.WithManagers, which places the
 * managers and runs a frame. The static store serves the engine created last, which two tests rely
 * on when they open a second engine beside the first.
 */
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Progress;

public class CoinsManagerTests
{
    /// <summary>
    /// Null leaves the key unwritten, and 2 shows that the flag is compared with exactly 1 rather
    /// than with "not zero". With the flag at 1, a balance of 5 becomes 7.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    [InlineData(null, 1)]
    [InlineData(2, 1)]
    public void A_coin_pays_two_only_while_doubling_holds_one(int? doubling, int paid)
    {
        using var engine = new TestEngine();
        PrefsStore.SetInt(CoinsManager.COINS, 5);
        if (doubling is { } flag) PrefsStore.SetInt(CoinsManager.DOUBLECOINS, flag);

        CoinsManager.AddCoins(1);

        Assert.Equal(5 + paid, CoinsManager.GetCoins());
    }

    /// <summary>
    /// In the first two rows the sum passes the int range. In the third, doubling int.MaxValue
    /// overflows by itself before the balance of 10 is added.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 0, 5)]
    [InlineData(int.MaxValue - 1, 1, 5)]
    [InlineData(10, 1, int.MaxValue)]
    public void Awards_stop_at_the_largest_balance_instead_of_turning_negative(int balance, int doubling, int coins)
    {
        using var engine = new TestEngine();
        PrefsStore.SetInt(CoinsManager.COINS, balance);
        PrefsStore.SetInt(CoinsManager.DOUBLECOINS, doubling);

        CoinsManager.AddCoins(coins);

        Assert.Equal(int.MaxValue, CoinsManager.GetCoins());
    }

    [Fact]
    public void Removing_exactly_the_balance_leaves_zero_and_one_more_changes_nothing()
    {
        // The text "old" is a marker: it must survive the refused removal of 41 from 40 and give
        // way to "0" only when coins are really taken.
        using var engine = StoreScene.WithManagers(() => StoreScene.Label(CoinsManager.CoinTextName, "old"));
        var label = GameObject.Find(CoinsManager.CoinTextName)!.GetComponent<Text>()!;
        PrefsStore.SetInt(CoinsManager.COINS, 40);

        Assert.False(CoinsManager.RemoveCoins(41));
        Assert.Equal(40, CoinsManager.GetCoins());
        Assert.Equal("old", label.Value);

        Assert.True(CoinsManager.RemoveCoins(40));
        Assert.Equal(0, CoinsManager.GetCoins());
        Assert.Equal("0", label.Value);
    }

    [Fact]
    public void An_award_refreshes_the_coin_counter_and_a_scene_without_one_is_left_alone()
    {
        using var engine = StoreScene.WithManagers(() => StoreScene.Label(CoinsManager.CoinTextName));
        CoinsManager.AddCoins(7);
        Assert.Equal("7", StoreScene.LabelText(CoinsManager.CoinTextName));

        // The new engine brings an empty store, so the balance below is 7 and not 14.
        using var bare = StoreScene.WithManagers();
        // The log length is compared so that a missing counter label is not only harmless but also
        // goes unreported.
        int lines = bare.Context.Log.Entries.Count;
        CoinsManager.AddCoins(7);
        CoinsManager.UpdateUiCoins();
        Assert.Equal(7, CoinsManager.GetCoins());
        Assert.Equal(lines, bare.Context.Log.Entries.Count);
    }

    [Fact]
    public void First_launch_writes_doubling_only_together_with_the_balance()
    {
        using var fresh = StoreScene.WithManagers();
        Assert.Equal(0, PrefsStore.GetInt(CoinsManager.COINS));
        Assert.True(PrefsStore.HasKey(CoinsManager.DOUBLECOINS));

        using var earlier = new TestEngine();
        // A balance already exists when FirstLaunch runs, so it writes nothing, not even the
        // doubling key that is still absent.
        PrefsStore.SetInt(CoinsManager.COINS, 12);
        CoinsManager.FirstLaunch();
        Assert.Equal(12, CoinsManager.GetCoins());
        Assert.False(PrefsStore.HasKey(CoinsManager.DOUBLECOINS));
    }

    [Fact]
    public void A_balance_label_shows_the_coins_as_its_screen_opened()
    {
        using var engine = StoreScene.WithManagers(() =>
        {
            // The balance is set while the scene is being built, before the first frame, so it is
            // there when the label's component reads it.
            PrefsStore.SetInt(CoinsManager.COINS, 80);
            StoreScene.Label("Balance").GameObject.AddComponent<CoinsUpdate>();
        });
        Assert.Equal("80", StoreScene.LabelText("Balance"));

        // CAR1 costs 50, so 30 coins remain in the store. The label still shows 80 because
        // CoinsUpdate does not follow later changes.
        Assert.True(ShopManager.BuyItem("CAR1"));
        engine.Frames(1);

        Assert.Equal("80", StoreScene.LabelText("Balance"));
    }
}
