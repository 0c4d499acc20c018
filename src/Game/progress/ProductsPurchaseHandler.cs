using Platform;

namespace Game.Progress;

/// <summary>One product on the store screen: which catalogue product, with which picture.</summary>
public sealed class ProductDisplay
{
    public int ProductId;
    public Sprite? Icon;
}

/// <summary>
/// The product store screen: a cell per displayed product, each with a coin and a diamond button. A purchase
/// the balance can't pay opens that currency's not-enough dialogue.
/// </summary>
public sealed class ProductsPurchaseHandler : MonoBehaviour
{
    public ProductDisplay[] Products = [];
    public Transform? ProducUIParent;
    public GameObject? ProductUICell;
    public GameObject? NotEnoughCoinsDialogue, NotEnoughDiamondsDialogue;

    public ProductInfo[] ProductsGPSettings = [];

    protected override void Start()
    {
        ProductsGPSettings = DOLVGameplaySettings.getProducts();
        NotEnoughCoinsDialogue?.SetActive(false);
        NotEnoughDiamondsDialogue?.SetActive(false);
        if (ProducUIParent == null || ProductUICell == null) return;
        foreach (var display in Products)
        {
            if ((uint)display.ProductId >= (uint)ProductsGPSettings.Length)
            {
                Debug.LogWarning("ProductsPurchaseHandler: product " + MainBalances.Format(display.ProductId) + " is not in the catalogue");
                continue;
            }
            var cell = Instantiate(ProductUICell, ProducUIParent);
            cell.SetActive(true);
            var ui = cell.GetComponent<ProductUI>();
            if (ui == null) continue;
            var product = ProductsGPSettings[display.ProductId];
            product.Product = ui;
            product.RefreshPurchasedCount();
            product.RefreshCell();
            int id = display.ProductId;
            ui.CoinPurchaseButton?.onClick.AddListener(() => PurchaseProductWithCoinsWithProductId(id));
            ui.DiamondPurchaseButton?.onClick.AddListener(() => PurchaseProductWithDiamondsWithProductId(id));
            if (ui.Icon != null && display.Icon != null) ui.Icon.sprite = display.Icon;
        }
    }

    protected override void OnDestroy()
    {
        // The catalogue outlives the screen; its products must not keep pointing at destroyed cells.
        foreach (var product in ProductsGPSettings) product.Product = null;
    }

    public void PurchaseProductWithCoinsWithProductId(int id)
    {
        var product = Find(id);
        if (product == null || product.TryPurchaseWithCoins()) return;
        if (product.PurchaseWithCoins && product.IsAcquirable && MainBalances.Coins < product.PriceInCoins) NotEnoughCoinsDialogue?.SetActive(true);
    }

    public void PurchaseProductWithDiamondsWithProductId(int id)
    {
        var product = Find(id);
        if (product == null || product.TryPurchaseWithDiamonds()) return;
        if (product.PurchaseWithDiamonds && product.IsAcquirable && MainBalances.Diamonds < product.PriceInDiamonds) NotEnoughDiamondsDialogue?.SetActive(true);
    }

    private ProductInfo? Find(int id) => Array.Find(ProductsGPSettings, p => p.ProductId == id);
}
