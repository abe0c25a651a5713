using Cloudrail.Engine;
using Cloudrail.Game.Core;

namespace Cloudrail.Game.Progress;

/// <summary>
/// The garage items in the preferences store: per car whether it is owned and its price, and
/// which car is selected for driving. A car's position in <see cref="ITEMS"/> is its position everywhere.
/// </summary>
public sealed class ShopManager : Manager<ShopManager>
{
    /// <summary>Key prefix of an item's state (1 owned, anything else not).</summary>
    public const string ITEM = "ITEM";

    /// <summary>Key prefix of an item's price in coins.</summary>
    public const string ITEMPRICE = "ITEMPRICE";

    /// <summary>Store key of the selected car's position in the item list.</summary>
    public const string CURRENTITEM = "CURRENTITEM";

    /// <summary>The twelve item names in position order.</summary>
    public static readonly IReadOnlyList<string> ITEMS =
        ["DEFAULT", "CAR1", "CAR2", "CAR3", "CAR4", "CAR5", "CAR6", "CAR7", "CAR8", "CAR9", "CAR10", "CAR11"];

    // First-launch prices in item order; only the first car is owned from the start.
    private static readonly int[] FirstPrices = [0, 50, 100, 200, 300, 400, 500, 500, 500, 500, 500, 500];

    /// <inheritdoc/>
    protected override void Initialize() => InitializeManager();

    /// <summary>Writes the first-launch items and selection.</summary>
    public static void InitializeManager() => FirstLaunch();

    /// <summary>Each item without a state gets its first state and price; no selection selects the first car.</summary>
    public static void FirstLaunch()
    {
        for (int i = 0; i < ITEMS.Count; i++) InitItem(ITEMS[i], i == 0 ? 1 : 0, FirstPrices[i]);
        if (!PrefsStore.HasKey(CURRENTITEM)) SetCurrentItemPos(0);
    }

    /// <summary>Writes the item's state and price unless it already has a state.</summary>
    public static void InitItem(string itemName, int state, int coinPrice)
    {
        if (!PrefsStore.HasKey(ITEM + itemName)) SaveItem(itemName, state, coinPrice);
    }

    /// <summary>Writes the item's state and price; saves.</summary>
    public static void SaveItem(string itemName, int state, int coinPrice)
    {
        PrefsStore.SetInt(ITEM + itemName, state);
        PrefsStore.SetInt(ITEMPRICE + itemName, coinPrice);
        PrefsStore.Save();
    }

    /// <summary>The item's stored state; 0 when absent.</summary>
    public static int GetItemState(string itemName) => PrefsStore.GetInt(ITEM + itemName);

    /// <summary>True when the item is owned (its state is exactly 1).</summary>
    public static bool IsItemBuy(string itemName) => GetItemState(itemName) == 1;

    /// <summary>The item's stored price in coins; 0 when absent.</summary>
    public static int GetItemPrice(string itemName) => PrefsStore.GetInt(ITEMPRICE + itemName);

    /// <summary>
    /// Pays the price and marks the item owned, saving both; false when the balance is short,
    /// and then nothing changes. Ownership is not checked: the garage offers only cars not owned.
    /// </summary>
    public static bool BuyItem(string itemName)
    {
        if (!CoinsManager.RemoveCoins(GetItemPrice(itemName))) return false;
        SaveItem(itemName, 1, GetItemPrice(itemName));
        return true;
    }

    /// <summary>Selects the car at the position for driving; saves.</summary>
    public static void SetCurrentItemPos(int itemPosition)
    {
        PrefsStore.SetInt(CURRENTITEM, itemPosition);
        PrefsStore.Save();
    }

    /// <summary>The selected car's position, 0..11; 0 when none is stored.</summary>
    public static int GetCurrentItemPos() => PrefsStore.GetInt(CURRENTITEM);

    /// <summary>True when the position is the selected one.</summary>
    public static bool IsCurrentItem(int itemPos) => itemPos == GetCurrentItemPos();
}
