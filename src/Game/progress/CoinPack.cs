using Platform;

namespace Game.Progress;

/// <summary>
/// A coin pack of the store. The desktop edition has no payment provider, so a coin pack is exchanged for
/// diamonds, the game's own currency: nothing the game sells for coins can be had for nothing.
/// </summary>
public sealed class CoinPack
{
    public int Coins;
    public int PriceInDiamonds;

    /// <summary>Takes the diamonds and adds the coins in one store transaction; false when the diamonds fall short.</summary>
    public bool TryBuy()
    {
        int diamonds = MainBalances.Diamonds;
        Debug.Log("Coin pack " + MainBalances.Format(Coins) + " for " + MainBalances.Format(PriceInDiamonds) + " diamonds, holding " + MainBalances.Format(diamonds));
        if (PriceInDiamonds <= 0 || diamonds < PriceInDiamonds) return false;
        using (PlayerPrefs.Transaction())
        {
            MainBalances.AddDiamonds(-PriceInDiamonds);
            MainBalances.AddCoins(Coins);
        }
        return true;
    }
}

/// <summary>The store's coin packs and the not-enough-diamonds dialogue it opens when a pack can't be paid.</summary>
public sealed class CoinPackStore : MonoBehaviour
{
    public CoinPack[] Packs = [];
    public GameObject? NotEnoughDiamondsDialogue;

    protected override void Start() => NotEnoughDiamondsDialogue?.SetActive(false);

    public void BuyCoinPack(int index)
    {
        if ((uint)index >= (uint)Packs.Length) return;
        if (!Packs[index].TryBuy()) NotEnoughDiamondsDialogue?.SetActive(true);
    }
}
