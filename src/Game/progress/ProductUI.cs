/*
 * Draws a catalogue product on one cell of the store screen. ProductsPurchaseHandler links the
 * cell to its product and sets the icon and button clicks; from then on ProductInfo.RefreshCell
 * calls Show after each stored change of the held count. The cell keeps no product data of its
 * own, and parts left null are skipped.
 */
using Platform;

namespace Game.Progress;

/// <summary>A product's cell on the product store screen; <see cref="Show"/> draws a product on it.</summary>
public sealed class ProductUI : MonoBehaviour
{
    public Text? PriceInCoins, PriceInDiamonds, Name, ConsumablePurchasedCount, Ammount, DebugStat;
    public GameObject? NonConsumableLockedImage, NonConsumablePurchasedImage;
    public Image? Icon;
    public Button? CoinPurchaseButton, DiamondPurchaseButton;

    public void Show(ProductInfo product)
    {
        SetText(Name, product.ProductName);
        SetText(Ammount, MainBalances.Format(product.AmmountToAddWhenPurchased) + " per purchase");
        bool held = product.PurchasedCount > 0;
        // False once a permanent product is held: with a count of 1, both buy buttons and both
        // prices vanish and the purchased picture replaces the lock.
        bool acquirable = product.IsAcquirable;
        SetActive(ConsumablePurchasedCount?.gameObject, product.Consumeable);
        if (product.Consumeable)
        {
            SetText(ConsumablePurchasedCount, "Held: " + MainBalances.Format(product.PurchasedCount));
            SetActive(NonConsumableLockedImage, false);
            SetActive(NonConsumablePurchasedImage, false);
        }
        else
        {
            SetActive(NonConsumableLockedImage, !held);
            SetActive(NonConsumablePurchasedImage, held);
        }
        Price(CoinPurchaseButton, PriceInCoins, product.PurchaseWithCoins && acquirable, product.PriceInCoins);
        Price(DiamondPurchaseButton, PriceInDiamonds, product.PurchaseWithDiamonds && acquirable, product.PriceInDiamonds);
    }

    private static void Price(Button? button, Text? price, bool shown, int amount)
    {
        SetActive(button?.gameObject, shown);
        SetActive(price?.gameObject, shown);
        if (shown) SetText(price, MainBalances.Format(amount));
    }

    private static void SetText(Text? text, string value)
    {
        // Writes only when the text differs, since Show sets every label again after each purchase
        // or use.
        if (text != null && text.text != value) text.text = value;
    }

    private static void SetActive(GameObject? go, bool active) => go?.SetActive(active);
}
