using Platform;

namespace Game.Progress;

/// <summary>
/// One tier of random gifts: products, coin amounts and diamond amounts it may give. Each enabled kind is
/// equally likely; a kind that is switched off, or enabled with nothing valid listed, is never drawn.
/// </summary>
public sealed class RandomCardTier
{
    public const string NoGift = "No Gift";
    public const string NoGiftLeft = "No Gift Left";

    public int[] ProductIds = [];
    public int[] Coins = [];
    public int[] Diamonds = [];
    public int TierId;
    public bool GiveProduct = true, GiveCoins = true, GiveDiamonds = true;

    /// <summary>Pays one gift into the store and returns its message.</summary>
    public string GiveRandomGift()
    {
        var catalogue = DOLVGameplaySettings.getProducts();
        bool products = GiveProduct && ProductIds.Any(id => InCatalogue(catalogue, id));
        bool coins = GiveCoins && Coins.Length > 0;
        bool diamonds = GiveDiamonds && Diamonds.Length > 0;
        if (!products && !coins && !diamonds) return NoGift;
        string message;
        while (true)
        {
            int kind = Rng.Range(0, 3);
            if (kind == 0 && products)
            {
                int id = Pick(ProductIds);
                if (InCatalogue(catalogue, id) && catalogue[id].CanPurchase())
                {
                    message = MainBalances.GiveProduct(catalogue[id]);
                    break;
                }
                bool onlyProducts = !coins && !diamonds;
                if (onlyProducts && !ProductIds.Any(i => InCatalogue(catalogue, i) && catalogue[i].IsAcquirable)) return NoGiftLeft;
            }
            else if (kind == 1 && coins)
            {
                message = MainBalances.GiveCoins(Pick(Coins));
                break;
            }
            else if (kind == 2 && diamonds)
            {
                message = MainBalances.GiveDiamonds(Pick(Diamonds));
                break;
            }
        }
        Debug.Log(message);
        return message;
    }

    private static bool InCatalogue(ProductInfo[] catalogue, int id) => (uint)id < (uint)catalogue.Length;

    private static int Pick(int[] values) => values[Rng.Range(0, values.Length)];
}
