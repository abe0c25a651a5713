using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Hardening.Crash;

/// <summary>
/// What the crash campaign itself writes into the store between two games (never while one runs),
/// through the game's own storage: coins, and the garage's cars taken back so they can be bought
/// again. Each answers the change to the balance that the audit has to allow for.
/// </summary>
internal static class StoreGifts
{
    public static int Coins(string folder) => Open(folder).GetInt(CoinsManager.COINS);

    /// <summary>Adds coins; the change to allow for.</summary>
    public static int Give(string folder, int coins)
    {
        var prefs = Open(folder);
        prefs.SetInt(CoinsManager.COINS, prefs.GetInt(CoinsManager.COINS) + coins);
        Save(prefs);
        return coins;
    }

    /// <summary>Takes back every car but the first, chooses the first, and adds coins; the change to allow for (the cars' prices count as spent no longer).</summary>
    public static int TakeBackCarsAndGive(string folder, int coins)
    {
        var prefs = Open(folder);
        int refunded = 0;
        foreach (string item in ShopManager.ITEMS.Skip(1))
        {
            if (prefs.GetInt(ShopManager.ITEM + item) != 1) continue;
            refunded += prefs.GetInt(ShopManager.ITEMPRICE + item);
            prefs.SetInt(ShopManager.ITEM + item, 0);
        }
        prefs.SetInt(ShopManager.CURRENTITEM, 0);
        prefs.SetInt(CoinsManager.COINS, prefs.GetInt(CoinsManager.COINS) + coins);
        Save(prefs);
        return coins - refunded;
    }

    private static Preferences Open(string folder) => new(new JsonFilePrefsStorage(Path.Combine(folder, "prefs.json")), new GameLog());

    private static void Save(Preferences prefs)
    {
        if (!prefs.Save()) throw new IOException("the campaign could not write the store");
    }
}
