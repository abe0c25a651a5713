using System.Globalization;
using Cloudrail.Engine;
using Cloudrail.Game.Progress;

namespace Cloudrail.Game.Ui;

/// <summary>
/// The garage's twelve cards: a lock with the price on each car not owned, a marker on the selected
/// one. Tapping a card selects an owned car, or buys one not owned and selects it.
/// </summary>
public sealed class ItemsController : Behaviour
{
    /// <summary>The twelve cards in item order (0 "DEFAULT", then "CAR1" to "CAR11").</summary>
    public GameObject[] itemCards = [];

    /// <summary>The marker of the selected car.</summary>
    public Sprite? spriteCurrent;

    /// <summary>The marker of every other car.</summary>
    public Sprite? spriteNone;

    /// <summary>What the screen shows of a tap beyond the cards: the coins missing, a purchase's moment; none on a bare screen.</summary>
    public GarageFeedback? feedback;

    /// <summary>Shows the balance, then every card's lock and marker.</summary>
    protected override void Start()
    {
        CoinsManager.UpdateUiCoins();
        LoadItems();
    }

    /// <summary>Lock and marker of every card in item order.</summary>
    public void LoadItems()
    {
        for (int itemPos = 0; itemPos < ShopManager.ITEMS.Count; itemPos++) LoadItem(itemPos);
    }

    /// <summary>Lock and marker of one card.</summary>
    public void LoadItem(int itemPos)
    {
        UnlockCard(itemPos);
        SelectCard(itemPos);
    }

    /// <summary>Hides the lock of an owned car; a car not owned keeps it, with its price.</summary>
    public void UnlockCard(int itemPos)
    {
        if (SceneObjects.Child(itemCards[itemPos], "LockIndicator") is not { } lockIndicator) return;
        if (ShopManager.IsItemBuy(ShopManager.ITEMS[itemPos]))
        {
            lockIndicator.SetActive(false);
            return;
        }
        LoadPrice(itemPos);
    }

    /// <summary>Writes the car's price on its lock.</summary>
    public void LoadPrice(int itemPos)
    {
        if (SceneObjects.ChildText(itemCards[itemPos], "LockIndicator/LockPrice") is { } price)
            price.Value = ShopManager.GetItemPrice(ShopManager.ITEMS[itemPos]).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The selected marker on the selected car's card, the other marker elsewhere.</summary>
    public void SelectCard(int itemPos)
    {
        if (SceneObjects.ChildImage(itemCards[itemPos], "CarImage/ImageSelected") is { } marker)
            marker.Sprite = ShopManager.IsCurrentItem(itemPos) ? spriteCurrent : spriteNone;
    }

    /// <summary>The markers of every card.</summary>
    public void RefreshSelect()
    {
        for (int itemPos = 0; itemPos < itemCards.Length; itemPos++) SelectCard(itemPos);
    }

    /// <summary>Selects an owned car; buys and selects one not owned when the coins allow.</summary>
    public void ButtonClick(int itemPos)
    {
        string item = ShopManager.ITEMS[itemPos];
        if (ShopManager.IsItemBuy(item))
        {
            ShopManager.SetCurrentItemPos(itemPos);
            RefreshSelect();
            return;
        }
        int before = CoinsManager.GetCoins();
        if (!ShopManager.BuyItem(item))
        {
            Log.Info("!!!!!TODO:dialog");
            feedback?.Missing(ShopManager.GetItemPrice(item) - before);
            return;
        }
        ShopManager.SetCurrentItemPos(itemPos);
        RefreshSelect();
        UnlockCard(itemPos);
        feedback?.Bought(itemCards[itemPos], before, CoinsManager.GetCoins());
    }

    public void GarageCar0() => ButtonClick(0);
    public void GarageCar1() => ButtonClick(1);
    public void GarageCar2() => ButtonClick(2);
    public void GarageCar3() => ButtonClick(3);
    public void GarageCar4() => ButtonClick(4);
    public void GarageCar5() => ButtonClick(5);
    public void GarageCar6() => ButtonClick(6);
    public void GarageCar7() => ButtonClick(7);
    public void GarageCar8() => ButtonClick(8);
    public void GarageCar9() => ButtonClick(9);
    public void GarageCar10() => ButtonClick(10);
    public void GarageCar11() => ButtonClick(11);
}
