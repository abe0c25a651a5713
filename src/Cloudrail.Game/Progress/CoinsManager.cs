using Cloudrail.Engine;
using Cloudrail.Game.Core;

namespace Cloudrail.Game.Progress;

/// <summary>
/// The coin balance in the preferences store as the game uses it: awards (doubled while coin
/// doubling is on), spending, and the scene's coin counter.
/// </summary>
public sealed class CoinsManager : Manager<CoinsManager>
{
    /// <summary>Store key of the coin balance.</summary>
    public const string COINS = "COINS";

    /// <summary>Store key of the coin doubling flag (on only when it holds 1).</summary>
    public const string DOUBLECOINS = "DOUBLECOINS";

    /// <summary>Name of the scene's coin counter label.</summary>
    public const string CoinTextName = "CoinText";

    /// <inheritdoc/>
    protected override void Initialize() => InitializeManager();

    /// <summary>Writes the first-launch defaults.</summary>
    public static void InitializeManager() => FirstLaunch();

    /// <summary>On a store without a balance: balance 0 and doubling off, saved.</summary>
    public static void FirstLaunch()
    {
        if (PrefsStore.HasKey(COINS)) return;
        PrefsStore.SetInt(COINS, 0);
        PrefsStore.SetInt(DOUBLECOINS, 0);
        PrefsStore.Save();
    }

    /// <summary>Adds the coins (twice as many while doubling is on), saves and refreshes the counter.</summary>
    public static void AddCoins(int coins)
    {
        int balance = GetCoins();
        long award = IsDoubleCoins() ? (long)coins << 1 : coins;
        PrefsStore.SetInt(COINS, Saturate(balance + award));
        PrefsStore.Save();
        UpdateUiCoins();
    }

    /// <summary>The stored balance; 0 when none is stored.</summary>
    public static int GetCoins() => PrefsStore.HasKey(COINS) ? PrefsStore.GetInt(COINS) : 0;

    /// <summary>
    /// Takes the coins when the balance covers them and refreshes the counter; false changes
    /// nothing. No save: the purchase that calls it saves right after.
    /// </summary>
    public static bool RemoveCoins(int coins)
    {
        long rest = (long)GetCoins() - coins;
        if (rest < 0) return false;
        PrefsStore.SetInt(COINS, Saturate(rest));
        UpdateUiCoins();
        return true;
    }

    /// <summary>True when the doubling flag holds exactly 1.</summary>
    public static bool IsDoubleCoins() => PrefsStore.GetInt(DOUBLECOINS) == 1;

    /// <summary>Shows the balance in the scene's "CoinText" label; a scene without one is left alone.</summary>
    public static void UpdateUiCoins()
    {
        var label = GameObject.Find(CoinTextName)?.GetComponent<Text>();
        if (label is not null) label.Value = NumberTexts.Of(GetCoins());
    }

    /// <summary>A balance held at the 32-bit range, so a huge award stops at the top instead of turning negative.</summary>
    internal static int Saturate(long balance) => (int)Math.Clamp(balance, int.MinValue, int.MaxValue);
}
