/*
 * Covers buying and using products, mostly on ProductInfo itself and at the end through the store
 * screen. The fixture's catalogue has product 0, a consumable giving five units for 60 coins;
 * product 1, a one-off for 3000 coins or 30 diamonds; and product 2, a one-off for 45 diamonds.
 * The tests seed a balance, buy, and read the remaining balance and the held count, which is
 * stored under Product plus the id. A refusal is reported by returning false.
 */
using Game.Progress;

namespace Game.Tests.Progress;

public class ProductPurchaseTests : RewardsFixture
{
    [Theory]
    [InlineData(100, true, 40, 5)]   // enough: one lot of five units, the price taken
    [InlineData(60, true, 0, 5)]     // exactly the price leaves nothing
    [InlineData(59, false, 59, 0)]   // too little: nothing changes
    public void BuyingAConsumableWithCoins(int coins, bool bought, int coinsAfter, int held)
    {
        Empty(() => PlayerPrefs.SetInt(PrefKeys.TotalCoins, coins));
        Assert.Equal(bought, Product(0).TryPurchaseWithCoins());
        Assert.Equal(coinsAfter, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(held, PlayerPrefs.GetInt("Product0"));
    }

    [Fact]
    public void ACoinPurchaseCountsTowardsTheRatingPromptAndADiamondOneDoesNot()
    {
        Game.Tests.Taxi.TaxiFixture.Host(() =>
        {
            var rating = new GameObject("Rating").AddComponent<Game.Ads.RatingSystem>();
            // The event name is also the key its count is stored under, as the last assertion
            // reads it. One counted purchase stays below the limit of 5.
            rating.RatingEvents = [new Game.Ads.RateEvent { RateEventName = "AnyCoinPurchase", RateEventLimit = 5 }];
        }, () =>
        {
            PlayerPrefs.SetInt(PrefKeys.TotalCoins, 100);
            PlayerPrefs.SetInt(PrefKeys.TotalDiamonds, 100);
        });
        Assert.True(Product(0).TryPurchaseWithCoins());
        // Only 40 coins are left against a price of 60. The refused attempt must not count either,
        // which is why the total is 1.
        Assert.False(Product(0).TryPurchaseWithCoins());
        Assert.True(Product(2).TryPurchaseWithDiamonds());
        Assert.Equal(1, PlayerPrefs.GetInt("AnyCoinPurchase"));
    }

    [Fact]
    public void AConsumableAddsUpAndIsUsedOneUnitAtATime()
    {
        Empty(() => PlayerPrefs.SetInt(PrefKeys.TotalCoins, 1000));
        var voucher = Product(0);
        Assert.True(voucher.TryPurchaseWithCoins());
        Assert.True(voucher.TryPurchaseWithCoins());
        // Two lots of five units each.
        Assert.Equal(10, PlayerPrefs.GetInt("Product0"));

        Assert.True(voucher.TryUse());
        // Buying adds a lot of five, but using takes a single unit.
        Assert.Equal(9, PlayerPrefs.GetInt("Product0"));
        Assert.Equal(9, Product(0).PurchasedCount);

        // With nothing held TryUse returns false and the count stays at 0 instead of going to -1.
        PlayerPrefs.SetInt("Product0", 0);
        Assert.False(Product(0).TryUse());
        Assert.Equal(0, PlayerPrefs.GetInt("Product0"));
    }

    [Fact]
    public void ANonConsumableIsBoughtOnceAndNeverUsedUp()
    {
        Empty(() => PlayerPrefs.SetInt(PrefKeys.TotalCoins, 10000));
        var sign = Product(1);
        Assert.True(sign.TryPurchaseWithCoins());
        // The 7000 coins left would pay for a second one, so this refusal comes from the sign
        // being held already.
        Assert.False(sign.TryPurchaseWithCoins());
        Assert.False(sign.TryPurchaseWithDiamonds());
        Assert.Equal(7000, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        Assert.Equal(1, PlayerPrefs.GetInt("Product1"));
        Assert.False(sign.TryUse());
        Assert.Equal(1, PlayerPrefs.GetInt("Product1"));
    }

    [Fact]
    public void DiamondsBuyOnlyWhatIsSoldForDiamonds()
    {
        Empty(() => PlayerPrefs.SetInt(PrefKeys.TotalDiamonds, 50));
        // 50 diamonds are at hand, but product 0 is not marked as sold for diamonds.
        Assert.False(Product(0).TryPurchaseWithDiamonds());
        Assert.True(Product(2).TryPurchaseWithDiamonds());
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.TotalDiamonds));
        Assert.Equal(1, PlayerPrefs.GetInt("Product2"));
        // Product 1 is sold for diamonds, but costs 30 and only 50 - 45 = 5 remain.
        Assert.False(Product(1).TryPurchaseWithDiamonds());
        Assert.Equal(5, PlayerPrefs.GetInt(PrefKeys.TotalDiamonds));
    }

    [Fact]
    public void TheStoreScreenOpensTheNotEnoughDialogueOfTheCurrencyThatFellShort()
    {
        ProductsPurchaseHandler store = null!;
        GameObject coinsShort = null!, diamondsShort = null!;
        var host = Game.Tests.Taxi.TaxiFixture.Host(() =>
        {
            store = new GameObject("Store").AddComponent<ProductsPurchaseHandler>();
            // Both dialogues start out active, so the check after the first step shows that the
            // screen hides them itself.
            store.NotEnoughCoinsDialogue = coinsShort = new GameObject("NotEnoughCoins");
            store.NotEnoughDiamondsDialogue = diamondsShort = new GameObject("NotEnoughDiamonds");
        }, () => PlayerPrefs.SetInt(PrefKeys.TotalCoins, 70));
        host.Step();
        Assert.False(coinsShort.activeSelf);

        store.PurchaseProductWithCoinsWithProductId(0);
        Assert.False(coinsShort.activeSelf);
        Assert.Equal(10, PlayerPrefs.GetInt(PrefKeys.TotalCoins));
        // The first purchase left 70 - 60 = 10 coins, so this one falls short and opens the coin
        // dialogue.
        store.PurchaseProductWithCoinsWithProductId(0);
        Assert.True(coinsShort.activeSelf);
        // No diamonds were seeded, so the price of 45 cannot be met.
        store.PurchaseProductWithDiamondsWithProductId(2);
        Assert.True(diamondsShort.activeSelf);
        Assert.Equal(5, PlayerPrefs.GetInt("Product0"));
    }
}
