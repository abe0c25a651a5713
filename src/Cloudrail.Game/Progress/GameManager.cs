using Cloudrail.Engine;
using Cloudrail.Game.Core;

namespace Cloudrail.Game.Progress;

/// <summary>The best distance of any run, and a plain (never doubled) set of coin operations over the same balance.</summary>
public sealed class GameManager : Manager<GameManager>
{
    /// <summary>Store key of the best distance, in metres.</summary>
    public const string DISTANCE = "DISTANCE";

    /// <summary>Store key of the coin balance, shared with <see cref="CoinsManager"/>.</summary>
    public const string COINS = "COINS";

    /// <inheritdoc/>
    protected override string StartLine => "!!!!DELETEME";

    /// <inheritdoc/>
    protected override void Initialize() => InitializeManager();

    /// <summary>Balance and best distance 0 where absent; always saves.</summary>
    public static void InitializeManager()
    {
        if (!PrefsStore.HasKey(COINS)) PrefsStore.SetInt(COINS, 0);
        if (!PrefsStore.HasKey(DISTANCE)) PrefsStore.SetInt(DISTANCE, 0);
        PrefsStore.Save();
    }

    /// <summary>Keeps the distance when it beats the stored best, and saves; anything else writes nothing.</summary>
    public static void saveDistance(int dist)
    {
        if (getDistance() >= dist) return;
        PrefsStore.SetInt(DISTANCE, dist);
        PrefsStore.Save();
    }

    /// <summary>The best distance; 0 when none is stored.</summary>
    public static int getDistance() => PrefsStore.GetInt(DISTANCE);

    /// <summary>Adds the coins as they are and saves; the coin counter is not refreshed.</summary>
    public static void addCoins(int coins)
    {
        PrefsStore.SetInt(COINS, CoinsManager.Saturate((long)getCoins() + coins));
        PrefsStore.Save();
    }

    /// <summary>The stored balance; 0 when none is stored.</summary>
    public static int getCoins() => PrefsStore.GetInt(COINS);

    /// <summary>Takes the coins and saves when the balance covers them; false writes nothing. The counter is not refreshed.</summary>
    public static bool rmoveCoins(int coins)
    {
        long rest = (long)getCoins() - coins;
        if (rest < 0) return false;
        PrefsStore.SetInt(COINS, CoinsManager.Saturate(rest));
        PrefsStore.Save();
        return true;
    }
}
