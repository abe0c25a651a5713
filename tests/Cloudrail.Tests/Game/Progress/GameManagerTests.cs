/*
 * Covers GameManager's static operations on the best distance and on the coin balance it shares
 * with CoinsManager. Its coin calls differ from CoinsManager's in that they ignore doubling and do
 * not touch the counter label. Where a test must tell a saved value from one that was merely set,
 * it passes in a MemoryPrefsStorage and reads its saved copy. The last test shows how the order in
 * which the two managers start decides which keys are written.
 */
using Cloudrail.Content.Managers;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;
using Cloudrail.Tests.Engine;

namespace Cloudrail.Tests.Game.Progress;

public class GameManagerTests
{
    /// <summary>
    /// An equal run of 150 is not a new best and causes no save, and a negative run cannot replace
    /// the initial 0.
    /// </summary>
    [Theory]
    [InlineData(150, 150, 150, false)]
    [InlineData(149, 150, 150, true)]
    [InlineData(0, -30, 0, false)]
    [InlineData(300, 120, 300, false)]
    public void Only_a_longer_run_replaces_the_best_distance(int best, int run, int kept, bool saved)
    {
        var storage = new MemoryPrefsStorage();
        using var engine = new TestEngine(prefs: storage);
        // SetInt alone does not reach the saved copy, so finding the key there later proves that
        // saveDistance both replaced the value and saved it.
        PrefsStore.SetInt(GameManager.DISTANCE, best);

        GameManager.saveDistance(run);

        Assert.Equal(kept, GameManager.getDistance());
        Assert.Equal(saved, storage.Saved(GameManager.DISTANCE) is not null);
    }

    [Fact]
    public void Plain_coin_operations_ignore_doubling_save_and_leave_the_counter_alone()
    {
        var storage = new MemoryPrefsStorage();
        using var engine = StoreScene.WithManagers(() => StoreScene.Label(CoinsManager.CoinTextName, "shown"), storage);
        PrefsStore.SetInt(CoinsManager.DOUBLECOINS, 1);

        GameManager.addCoins(5);
        // Doubling is on, yet 5 is stored and not 10. Reading the saved copy straight after the
        // call shows that addCoins saves by itself.
        Assert.Equal(5, storage.Saved(GameManager.COINS)?.Number);
        Assert.False(GameManager.rmoveCoins(6));
        Assert.True(GameManager.rmoveCoins(5));

        Assert.Equal(0, storage.Saved(GameManager.COINS)?.Number);
        Assert.Equal("shown", StoreScene.LabelText(CoinsManager.CoinTextName));
    }

    [Fact]
    public void Plain_awards_stop_at_the_largest_balance()
    {
        using var engine = new TestEngine();
        // Adding 3 to two below the maximum would overflow by one.
        PrefsStore.SetInt(GameManager.COINS, int.MaxValue - 2);
        GameManager.addCoins(3);
        Assert.Equal(int.MaxValue, GameManager.getCoins());
    }

    [Fact]
    public void Started_before_the_coins_manager_it_writes_the_balance_and_doubling_stays_absent()
    {
        using var engine = new TestEngine(() =>
        {
            // Components start in the order they are added. GameManager writes the zero balance
            // first, so CoinsManager finds a balance and skips its own first launch, which is the
            // only step that would write the doubling key.
            var managers = new GameObject(ManagersTemplate.Name);
            managers.AddComponent<GameManager>();
            managers.AddComponent<CoinsManager>();
        });
        engine.Frames(1);

        Assert.Equal(0, PrefsStore.GetInt(GameManager.COINS));
        Assert.Equal(0, PrefsStore.GetInt(GameManager.DISTANCE));
        Assert.False(PrefsStore.HasKey(CoinsManager.DOUBLECOINS));
        // An absent key reads as doubling switched off.
        Assert.False(CoinsManager.IsDoubleCoins());
    }
}
