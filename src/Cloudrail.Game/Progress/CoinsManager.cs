using System.Globalization;
using Cloudrail.Engine;

namespace Cloudrail.Game.Progress;

/// <summary>The coin balance in the preferences store and the scene's coin counter.</summary>
public sealed class CoinsManager : Behaviour
{
    /// <summary>Store key of the coin balance.</summary>
    public const string COINS = "COINS";

    /// <summary>Store key of the coin doubling flag (on only when it holds 1).</summary>
    public const string DOUBLECOINS = "DOUBLECOINS";

    /// <summary>Name of the scene's coin counter label.</summary>
    public const string CoinTextName = "CoinText";

    /// <summary>The stored balance; 0 when none is stored.</summary>
    public static int GetCoins() => PrefsStore.HasKey(COINS) ? PrefsStore.GetInt(COINS) : 0;

    /// <summary>Shows the balance in the scene's "CoinText" label; a scene without one is left alone.</summary>
    public static void UpdateUiCoins()
    {
        var label = GameObject.Find(CoinTextName)?.GetComponent<Text>();
        if (label is not null) label.Value = GetCoins().ToString(CultureInfo.InvariantCulture);
    }
}
