using Game.Ads;
using Platform;

namespace Game.Progress;

/// <summary>
/// One product of the catalogue. Its held count lives under "Product" followed by <see cref="ProductId"/>;
/// every change is written at once. A consumable may be held in any number, anything else only once.
/// </summary>
public sealed class ProductInfo
{
    public int ProductId;
    public string ProductName = "";
    public bool Consumeable;
    public int AmmountToAddWhenPurchased = 1;
    public int PurchasedCount;
    public bool PurchaseWithCoins, PurchaseWithDiamonds;
    public int PriceInCoins, PriceInDiamonds;

    /// <summary>The product's store cell while a store screen shows it.</summary>
    public ProductUI? Product;

    private string Key => PrefKeys.Product(ProductId);

    /// <summary>Can the player still get this product (the check of <see cref="CanPurchase"/>, without its log line)?</summary>
    public bool IsAcquirable => Consumeable || PurchasedCount <= 0;

    public bool CanPurchase()
    {
        if (IsAcquirable) return true;
        Debug.Log("Non-Consumable Already Purchased, Cannot Purchase More");
        return false;
    }

    public void UpdatePurchase()
    {
        PurchasedCount = unchecked(PurchasedCount + AmmountToAddWhenPurchased);
        Store();
        Debug.Log("Updating Product " + Key + " " + MainBalances.Format(PlayerPrefs.GetInt(Key)));
    }

    public void RefreshPurchasedCount() => PurchasedCount = PlayerPrefs.GetInt(Key);

    /// <summary>The rating prompt's event for a purchase paid with coins.</summary>
    public const string CoinPurchaseRatingEvent = "AnyCoinPurchase";

    public bool TryPurchaseWithCoins()
    {
        if (!TryPurchase(PrefKeys.TotalCoins, " Total Coins ", PurchaseWithCoins, PriceInCoins)) return false;
        RatingSystem.Instance?.EventDidOccur(CoinPurchaseRatingEvent);
        return true;
    }

    public bool TryPurchaseWithDiamonds() => TryPurchase(PrefKeys.TotalDiamonds, " Total Diamonds ", PurchaseWithDiamonds, PriceInDiamonds);

    /// <summary>Uses up one held unit of a consumable; false (nothing changes) for a non-consumable or when none is held.</summary>
    public bool TryUse()
    {
        if (!Consumeable || PurchasedCount <= 0) return false;
        PurchasedCount--;
        Store();
        Debug.Log("Using Product " + Key + " " + MainBalances.Format(PurchasedCount));
        return true;
    }

    /// <summary>Shows the product on its store cell, if it has one.</summary>
    public void RefreshCell() => Product?.Show(this);

    /// <summary>The price and the product are one store transaction: a kill keeps both or neither.</summary>
    private bool TryPurchase(string balanceKey, string balanceLabel, bool sold, int price)
    {
        int balance = PlayerPrefs.GetInt(balanceKey);
        Debug.Log("Trying To Purchase " + ProductName + " Price  " + MainBalances.Format(price) + balanceLabel + MainBalances.Format(balance));
        if (!sold)
        {
            Debug.Log("Out 1");
            return false;
        }
        if (balance < price)
        {
            Debug.Log("Out 2");
            return false;
        }
        if (!CanPurchase())
        {
            Debug.Log("Out 3");
            return false;
        }
        using (PlayerPrefs.Transaction())
        {
            PlayerPrefs.SetInt(balanceKey, balance - price);
            UpdatePurchase();
        }
        return true;
    }

    private void Store()
    {
        PlayerPrefs.SetInt(Key, PurchasedCount);
        RefreshCell();
    }
}
